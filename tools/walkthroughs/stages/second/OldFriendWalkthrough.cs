using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The walker on the paths from behind, on to the friend, and round to the marker.</summary>
internal sealed class OldFriendWalkthrough() : StageWalkthrough(2, 1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Courtyard.WestPath);
        yield return pilot.SneakTo(Courtyard.UnderTree, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
