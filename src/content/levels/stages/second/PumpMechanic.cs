namespace Yardbird.Content.Stages;

/// <summary>
/// Under the ground at night: a friend hides between the pumps. A laser grid crosses the south end, and the hall's
/// camera sweeps the floor; reach him, and he runs for the north-west corner.
/// </summary>
internal sealed class PumpMechanic() : EscapeStage(2, 10, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Pump mechanic", minutes: 3);
        stage.Task("Reach your friend between the pumps, then get to the marker.");
        stage.StartAt(PumpHall.NorthWestCorner);
        stage.Shut(PumpHall.NorthDoor, PumpHall.EastDoor, PumpHall.SouthDoor);
        stage.SweepingCamera(PumpHall.Camera);
        stage.CameraView(new(PumpHall.NorthEnd.Raised(2.6f)), PumpHall.NorthEnd.Moved(ahead: 2.5f), radius: 1.2f);
        var grid = PumpHall.SouthEnd.Moved(ahead: 3.5f);
        stage.Lasers(grid.Moved(right: -5), grid.Moved(right: 3), PumpHall.WestAisle.Moved(right: 3));
        stage.Post(PumpHall.EastAisle.Facing(Side.East), "Knife");
        stage.Friend(PumpHall.BetweenPumps, runsTo: PumpHall.NorthWestCorner, look: 5);
        stage.LevelClear(PumpHall.NorthEnd);
    }
}
