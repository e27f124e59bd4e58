/*
 * Follows two objectives one at a time up to a checkpoint, then hands over to FollowObjectives for
 * the finish.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class BadMedicineWalkthrough() : MissionWalkthrough(3)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
