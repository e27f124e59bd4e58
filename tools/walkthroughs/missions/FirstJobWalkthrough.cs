/*
 * Works through a fixed list of errands, mostly at named places instead of wherever the objective
 * points. Sneaking to a spot comes before what is done from it, such as taking cover, luring or
 * throwing smoke, so the order matters.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Does what each lesson teaches.</summary>
internal sealed class FirstJobWalkthrough() : MissionWalkthrough(1)
{
    /// <summary>A whole round of the patrol.</summary>
    public override float LongestDawdle => 55;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.SneakTo(FirstRound.Wire);
        yield return pilot.SneakTo(FirstRound.File);
        // A tighter reach than the other spots are given, as the next errand takes cover from
        // here.
        yield return pilot.SneakTo(FirstRound.BehindCrates, within: 0.3f);
        yield return pilot.TakeCover(seconds: 5);
        yield return pilot.SneakTo(FirstRound.ThrowingSpot);
        yield return pilot.Lure(to: FirstRound.Drum.Raised(0.5f));
        yield return pilot.SneakTo(WorksCompound.NorthGate.Front);
        yield return pilot.Hide(WorksCompound.BehindContainer, seconds: 3);
        yield return pilot.TakeDown(guardNear: FirstRound.LoiterersRest);
        yield return pilot.SneakTo(FirstRound.Screwdriver);
        yield return pilot.Checkpoint();

        yield return pilot.SneakTo(FirstRound.SmokeSpot);
        yield return pilot.ThrowSmoke(at: Courtyard.CompoundGate.Back);
        // From here the objectives lead again, but for one press on "Cigarettes" between them.
        yield return pilot.FollowObjective();
        yield return pilot.Press("Cigarettes");
        yield return pilot.FollowObjectives();
    }
}
