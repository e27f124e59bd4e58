using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The guard in the east aisle, the friend, and the north end.</summary>
internal sealed class PumpMechanicWalkthrough() : StageWalkthrough(2, 10)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: PumpHall.EastAisle);
        yield return pilot.SneakTo(PumpHall.BetweenPumps, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
