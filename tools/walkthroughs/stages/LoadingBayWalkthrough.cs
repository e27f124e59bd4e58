using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Round the watched ground by the trucks, to the key.</summary>
internal sealed class LoadingBayWalkthrough() : StageWalkthrough(1, 4)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(LoadingYard.SouthWestCorner);
        yield return pilot.SneakTo(LoadingYard.GreenTruck.Moved(ahead: -1.2f), within: 0.2f);
    }
}
