/*
 * Plays stage 19 of the second set in the back lane, with the checkpoint splitting it in two.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The walker between the alleys, the checkpoint, the friend, and back west.</summary>
internal sealed class SkipFriendWalkthrough() : StageWalkthrough(2, 19)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: BackLane.WestAlley);
        yield return pilot.SneakTo(BackLane.EastCorner, within: 0.3f);
        // Called from the east corner, once the walker is down and before the move to the skip.
        yield return pilot.Checkpoint();
        yield return pilot.SneakTo(BackLane.BehindSkip, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
