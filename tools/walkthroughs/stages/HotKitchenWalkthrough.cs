using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The worktop's guard, the grid behind the ranges, the sink's and the fridge's guards, and the key.</summary>
internal sealed class HotKitchenWalkthrough() : StageWalkthrough(1, 16)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Kitchen.AtWorktop);
        yield return pilot.Goggles();
        yield return pilot.HackLasers(Kitchen.BehindRanges);
        yield return pilot.Press("Continue");
        yield return pilot.Goggles();
        yield return pilot.TakeDown(guardNear: Kitchen.AtSink);
        yield return pilot.TakeDown(guardNear: Kitchen.AtFridge);
        yield return pilot.SneakTo(Kitchen.ByBackDoor, within: 0.2f);
    }
}
