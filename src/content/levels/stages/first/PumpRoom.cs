namespace Yardbird.Content.Stages;

/// <summary>
/// The pump hall under the yard, everything at once: a camera sweeping the aisles, a laser grid at the south end, a
/// dog by the switchgear and two guards, one with a pistol. The key is on the foreman's desk.
/// </summary>
internal sealed class PumpRoom() : EscapeStage(1, 19, TimeOfDay.Night)
{
    /// <summary>The key lies in view of a window: it can be taken only once every guard is down.</summary>
    private const float KeyWatchedFor = 1.5f;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Pump room", minutes: 4);
        stage.Hint("The older guard at the switchgear listens: keep to stealth near him.");
        stage.Hint("The lasers at the south end have their box in the west aisle.", cost: 2);
        stage.StartAt(PumpHall.NorthWestCorner);
        stage.Shut(PumpHall.NorthDoor, PumpHall.EastDoor, PumpHall.SouthDoor);
        stage.SweepingCamera(PumpHall.Camera);
        var grid = PumpHall.SouthEnd.Moved(ahead: 3.5f);
        stage.Lasers(grid.Moved(right: -5), grid.Moved(right: 3), PumpHall.WestAisle.Moved(right: 3));
        stage.OldGuard(PumpHall.AtSwitchgear, "Knife");
        stage.Post(PumpHall.BetweenPumps, "Knife");
        stage.Post(PumpHall.EastAisle.Facing(Side.East), "Pistol");
        stage.Window(PumpHall.AtDesk.Moved(ahead: -0.8f), radius: KeyWatchedFor);
        stage.Key(PumpHall.AtDesk.Moved(ahead: -0.8f));
    }
}
