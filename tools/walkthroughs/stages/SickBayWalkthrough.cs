using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Under the camera's arc, both guards from behind, then the back door.</summary>
internal sealed class SickBayWalkthrough() : StageWalkthrough(1, 15)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Infirmary.AtFirstBed);
        yield return pilot.TakeDown(guardNear: Infirmary.AtLastBed);
        yield return pilot.Terminal();
    }
}
