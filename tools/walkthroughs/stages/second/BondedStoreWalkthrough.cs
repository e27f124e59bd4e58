using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The switch box by the entrance, then down the west aisle to the box.</summary>
internal sealed class BondedStoreWalkthrough() : StageWalkthrough(2, 14)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.HackLasers(Warehouse.Entrance.Moved(right: 3));
        yield return pilot.SneakTo(Warehouse.SouthWestCorner, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
