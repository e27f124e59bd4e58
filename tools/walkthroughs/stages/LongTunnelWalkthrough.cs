using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Quietly behind the older guard, the two below the wall from behind, and on to the key.</summary>
internal sealed class LongTunnelWalkthrough() : StageWalkthrough(1, 12)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: ServiceTunnel.SidePassageHide);
        yield return pilot.TakeDown(guardNear: ServiceTunnel.UnderTheWall);
        yield return pilot.SneakTo(ServiceTunnel.StreetGate.Front.Moved(ahead: 1), within: 0.2f);
    }
}
