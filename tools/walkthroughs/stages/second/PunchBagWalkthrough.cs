/*
 * Plays stage 5 of the second set in the gym, visiting the same three posts in the same order as
 * GunmanWalkthrough.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The bench's knife, the walker, and the gunman from behind.</summary>
internal sealed class PunchBagWalkthrough() : StageWalkthrough(2, 5)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        // Waits for 2 here, where GunmanWalkthrough waits for 1.
        yield return pilot.Wait(2);
        yield return pilot.TakeDown(guardNear: Gym.AtBenchPress);
        yield return pilot.TakeDown(guardNear: Gym.EastMat);
        yield return pilot.TakeDown(guardNear: Gym.AtPunchBag);
        yield return pilot.FollowObjective();
    }
}
