using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Both guards from behind, clear of the watched ground, and the key from the green truck.</summary>
internal sealed class LoadingBayWalkthrough() : StageWalkthrough(1, 4)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: LoadingYard.Centre.Moved(ahead: 5));
        yield return pilot.TakeDown(guardNear: LoadingYard.BeforeTheCabs);
        yield return pilot.SneakTo(LoadingYard.GreenTruck.Moved(ahead: -1.2f), within: 0.2f);
    }
}
