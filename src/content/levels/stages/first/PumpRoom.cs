namespace Yardbird.Content.Stages;

/// <summary>
/// The pump hall under the yard, everything at once: a camera sweeping the aisles, a laser grid at the south end, a
/// dog by the switchgear and two guards. The key is on the foreman's desk.
/// </summary>
internal sealed class PumpRoom() : EscapeStage(1, 19, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Pump room", minutes: 4);
        stage.StartAt(PumpHall.NorthWestCorner);
        stage.Shut(PumpHall.NorthDoor, PumpHall.EastDoor, PumpHall.SouthDoor);
        stage.SweepingCamera(PumpHall.Camera);
        var grid = PumpHall.SouthEnd.Moved(ahead: 3.5f);
        stage.Lasers(grid.Moved(right: -5), grid.Moved(right: 3), PumpHall.WestAisle.Moved(ahead: -3));
        stage.Dog(PumpHall.AtSwitchgear.Moved(ahead: -1.5f));
        stage.Post(PumpHall.BetweenPumps, "Knife");
        stage.Patrol("Pistol", PumpHall.EastAisle, PumpHall.EastAisle.Moved(ahead: -4));
        stage.Key(PumpHall.AtDesk.Moved(ahead: -0.8f));
    }
}
