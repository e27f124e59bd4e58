using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The guard by the camera room, the lockers' checkpoint, the lock, the file and back.</summary>
internal sealed class CaseFileWalkthrough() : StageWalkthrough(2, 16)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: AdminCorridor.OutsideCameraRoom);
        yield return pilot.SneakTo(AdminCorridor.BehindLockers, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.Terminal();
        yield return pilot.SneakTo(RecordsRoom.CabinetK, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}
