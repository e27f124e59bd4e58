/*
 * Takes down the marked first, marks on the cameras between two objectives, and finishes with the
 * workout on the starred machine, not with an objective.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class InsideManWalkthrough() : MissionWalkthrough(16)
{
    public override float LongestDawdle => 40;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.TakeDownTheMarked();
        yield return pilot.FollowObjective();
        yield return pilot.MarkOnCameras();
        yield return pilot.FollowObjective();
        yield return pilot.WorkOutOnTheStarredMachine();
    }
}
