using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>East of the booth's window, away from the dog, the two by the stacks, and the key.</summary>
internal sealed class DepotYardWalkthrough() : StageWalkthrough(1, 14)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Depot.StackLaneWest);
        yield return pilot.TakeDown(guardNear: Depot.BehindTruck);
        yield return pilot.SneakTo(Depot.Clearing, within: 0.2f);
    }
}
