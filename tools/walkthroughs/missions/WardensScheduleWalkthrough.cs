/*
 * Plays mission 11 in two legs split by checkpoints, then leaves the rest to FollowObjectives.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class WardensScheduleWalkthrough() : MissionWalkthrough(11)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        // Marking comes before the takedown, since the next errand goes for the marked.
        yield return pilot.MarkOnCameras();
        yield return pilot.TakeDownTheMarked();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
