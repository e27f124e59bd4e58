/*
 * Plays mission 2 as a run of errands: a tail, one objective, a photo and a checkpoint, with
 * FollowObjectives for the rest.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class TheLocksmithWalkthrough() : MissionWalkthrough(2)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Tail(distance: 10);
        yield return pilot.FollowObjective();
        yield return pilot.Press("Take a photo");
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
