/*
 * Plays mission 4 by following two objectives, stashing the drugs and passing a checkpoint, then
 * leaves the rest to FollowObjectives.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class WordWithTheWardenWalkthrough() : MissionWalkthrough(4)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        yield return pilot.Use("Stash drugs");
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}
