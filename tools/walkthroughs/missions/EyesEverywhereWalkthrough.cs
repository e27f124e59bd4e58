/*
 * Follows objectives throughout, but stops after the second to mark on the cameras before the next
 * checkpoint; FollowObjectives then carries it to the end.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class EyesEverywhereWalkthrough() : MissionWalkthrough(7)
{
    public override float LongestDawdle => 40;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjective();
        yield return pilot.MarkOnCameras();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
