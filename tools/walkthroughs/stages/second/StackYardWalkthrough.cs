using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the crossroads for the checkpoint, the two by the stacks, the friend, and the tunnel hut.</summary>
internal sealed class StackYardWalkthrough() : StageWalkthrough(2, 13)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(Depot.Crossroads, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.TakeDown(guardNear: Depot.StackLaneWest);
        yield return pilot.TakeDown(guardNear: Depot.BehindTruck);
        yield return pilot.SneakTo(Depot.Clearing, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
