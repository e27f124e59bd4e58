using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The admin corridor: a guard stands at the camera room, a laser grid crosses the crossroads, and the
/// records room's lock is the way on. One guard minds the far window.
/// </summary>
internal sealed class RecordsCorridor() : EscapeStage(1, 13, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Records corridor", minutes: 4);
        stage.Hint("The lasers cross the crossroads; their switch box is behind the lockers.");
        stage.Hint("Wait for the guard at the camera room to look away before crossing.", cost: 2);
        stage.StartAt(AdminCorridor.WestEnd);
        stage.Shut(
            SitePlan.AdminWestDoor,
            SitePlan.AdminEastDoor,
            AdminCorridor.BackHallGate,
            RecordsRoom.Door,
            CameraRoom.Door,
            GuardsRoom.Door,
            Lobby.Door,
            Armoury.Door,
            DutyOffice.Door
        );
        stage.Post(AdminCorridor.OutsideCameraRoom.Facing(Side.East), "Knife");
        var grid = AdminCorridor.Crossroads.Moved(right: 2);
        stage.Lasers(grid.Moved(ahead: 1.2f), grid.Moved(ahead: -1.2f), AdminCorridor.BehindLockers.Moved(ahead: 0.6f));
        stage.Post(AdminCorridor.EastEnd.Moved(ahead: 0.5f).Facing(Side.East), "Knife");
        stage.Terminal(
            Lock_Term.LockPickUp,
            RecordsRoom.Door.Front.Moved(ahead: 0.7f).Facing(Side.North),
            opens: RecordsRoom.Door
        );
    }
}
