using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The forecourt's walker, the two at the gates from behind, and the key in the lodge.</summary>
internal sealed class TheGateWalkthrough() : StageWalkthrough(1, 20)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Forecourt.Centre);
        yield return pilot.TakeDown(guardNear: Gatehouse.EastPost);
        yield return pilot.TakeDown(guardNear: Gatehouse.WestPost);
        yield return pilot.SneakTo(GateLodge.AtKeys, within: 0.2f);
    }
}
