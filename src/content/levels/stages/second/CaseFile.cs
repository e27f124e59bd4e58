using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The admin corridor at night: the records room's lock must be picked, and the case file lies in cabinet K. A
/// guard watches by the camera room; a checkpoint is kept by the lockers.
/// </summary>
internal sealed class CaseFile() : EscapeStage(2, 16, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Case file", minutes: 4);
        stage.Task("Pick the records room's lock and take the case file, then get to the marker.");
        stage.StartAt(AdminCorridor.WestEnd);
        stage.Shut(ClosedOff.AdminCorridor);
        stage.Post(AdminCorridor.OutsideCameraRoom.Facing(Side.East), "Knife");
        stage.Post(AdminCorridor.EastEnd.Moved(ahead: 0.5f).Facing(Side.East), "Knife");
        stage.Checkpoint(AdminCorridor.BehindLockers);
        stage.Terminal(
            Lock_Term.LockPickUp,
            RecordsRoom.Door.Front.Moved(ahead: 0.7f).Facing(Side.North),
            opens: RecordsRoom.Door
        );
        stage.Document(RecordsRoom.CabinetK);
        stage.LevelClear(AdminCorridor.WestEnd);
    }
}
