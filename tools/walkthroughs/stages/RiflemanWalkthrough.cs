using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The bench's guard and the bay's, then the rifleman, keeping clear of the older guard's round.</summary>
internal sealed class RiflemanWalkthrough() : StageWalkthrough(1, 11)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Workshop.BehindWorkbench);
        yield return pilot.TakeDown(guardNear: Workshop.InLoadingBay);
        yield return pilot.TakeDown(guardNear: Workshop.AtDrill);
    }
}
