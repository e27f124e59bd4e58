using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Behind the pillar for the checkpoint, the aisle walker, then the man at the post.</summary>
internal sealed class TrayReturnWalkthrough() : StageWalkthrough(2, 3)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(Canteen.BehindWestPillar, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.TakeDown(guardNear: Canteen.WestAisle);
        yield return pilot.TakeDown(guardNear: Canteen.GuardPost);
        yield return pilot.FollowObjective();
    }
}
