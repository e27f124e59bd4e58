using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The guards by the booth and the walker, then the three locks in their order.</summary>
internal sealed class ThreeLocksWalkthrough() : StageWalkthrough(1, 18)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Rotunda.WestOfBooth);
        yield return pilot.TakeDown(guardNear: Rotunda.EastOfBooth);
        yield return pilot.TakeDown(guardNear: Rotunda.NorthWest);
        yield return pilot.SneakTo(Rotunda.WestConsole, within: 0.3f);
        yield return pilot.Terminal();
        yield return pilot.Terminal();
        yield return pilot.Terminal();
    }
}
