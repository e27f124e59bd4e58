using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the nook, the sniper's shot, the walker, and the east nook.</summary>
internal sealed class FlagPoleWalkthrough() : StageWalkthrough(2, 15)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(Forecourt.WestNook, within: 0.3f);
        yield return pilot.Snipe(guardNear: Forecourt.Centre.Moved(ahead: -5));
        yield return pilot.TakeDown(guardNear: Forecourt.EastEnd);
        yield return pilot.FollowObjective();
    }
}
