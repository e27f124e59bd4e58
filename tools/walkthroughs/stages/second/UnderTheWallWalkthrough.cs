using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Quietly past the older guard to the side passage, the store, and back.</summary>
internal sealed class UnderTheWallWalkthrough() : StageWalkthrough(2, 11)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(ServiceTunnel.SidePassageHide, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.SneakTo(TunnelStore.AtWorkbench, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
