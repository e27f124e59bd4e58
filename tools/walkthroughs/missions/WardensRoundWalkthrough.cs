using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class WardensRoundWalkthrough() : MissionWalkthrough(8)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.TakeDownTheMarked();

        // The card lies where the warden fell, so it may be picked up on the spot.
        yield return pilot.FollowObjective();
        if (!pilot.Mode.IsAsking)
            yield return pilot.FollowObjective();
        yield return pilot.UseKeypad();
        yield return pilot.Press("Retrieve the Files");
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
