using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The camera room's guard, goggles on for the grid, the end guard, and the lock.</summary>
internal sealed class RecordsCorridorWalkthrough() : StageWalkthrough(1, 13)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: AdminCorridor.OutsideCameraRoom);
        yield return pilot.Goggles();
        yield return pilot.HackLasers(AdminCorridor.BehindLockers.Moved(ahead: 0.6f));
        yield return pilot.Press("Continue");
        yield return pilot.Goggles();
        yield return pilot.TakeDown(guardNear: AdminCorridor.EastEnd);
        yield return pilot.Terminal();
    }
}
