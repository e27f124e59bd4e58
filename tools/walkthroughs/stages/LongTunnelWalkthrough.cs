using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>
/// At a walk behind the older guard, after the walker into the side passage, then the guard over the key.
/// </summary>
internal sealed class LongTunnelWalkthrough() : StageWalkthrough(1, 12)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: ServiceTunnel.SidePassageHide);
        yield return pilot.TakeDown(guardNear: ServiceTunnel.UnderTheWall.Moved(ahead: 7));
        yield return pilot.SneakTo(ServiceTunnel.StreetGate.Front.Moved(ahead: 1), within: 0.2f);
    }
}
