namespace Yardbird.Content.Stages;

/// <summary>
/// The depot at dusk: a friend who got out first waits in the clearing behind the stacks. The gate booth's window
/// watches the entrance, a dog walks the west lane, and the checkpoint is on the warehouse apron.
/// </summary>
internal sealed class StackYard() : EscapeStage(2, 13, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Stack yard", minutes: 3.5f);
        stage.Task("Reach your friend in the clearing, then get to the marker.");
        stage.StartAt(Depot.NorthWestCorner);
        stage.Shut(Depot.MainGate, Depot.EastGate, Depot.LaneGate);
        stage.Window(Depot.BehindGateBarrier.Moved(ahead: -1.5f), radius: 1.8f);
        stage.Dog(Depot.WestLane, Depot.WestLane, Depot.WestLane.Moved(ahead: -6));
        stage.Post(Depot.StackLaneWest.Facing(Side.South), "Knife");
        stage.Post(Depot.BehindTruck.Facing(Side.East), "Pistol");
        stage.Checkpoint(Depot.Crossroads);
        stage.Friend(Depot.Clearing, runsTo: Depot.SouthEastCorner, look: 1);
        stage.LevelClear(Depot.ByTunnelHut);
    }
}
