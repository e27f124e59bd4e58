/*
 * Follows three objectives one by one, with a checkpoint after each of the first two, and ends on
 * WinTheFight instead of a further objective.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class BricksRingWalkthrough() : MissionWalkthrough(10)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjective();
        yield return pilot.WinTheFight();
    }
}
