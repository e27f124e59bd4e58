namespace Yardbird.Content.Stages;

/// <summary>
/// The depot beyond the wall: a dog walks the west lane, the gate booth's window looks over the entrance, and two
/// guards stand among the stacks. The key is in the clearing behind them.
/// </summary>
internal sealed class DepotYard() : EscapeStage(1, 14, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Depot yard", minutes: 3.5f);
        stage.Hint("The gate booth's window watches the entrance until both guards are down.");
        stage.Hint("The dog walks the west lane: cross while he is at its far end.", cost: 2);
        stage.StartAt(Depot.NorthWestCorner);
        stage.Shut(Depot.MainGate, Depot.EastGate, Depot.LaneGate);
        stage.Window(Depot.BehindGateBarrier.Moved(ahead: -1.5f), radius: 1.8f);
        stage.Dog(Depot.WestLane, Depot.WestLane, Depot.WestLane.Moved(ahead: -6));
        stage.Post(Depot.StackLaneWest.Facing(Side.South), "Knife");
        stage.Post(Depot.BehindTruck.Facing(Side.East), "Knife");
        stage.Cover(Depot.BehindCrates);
        stage.Key(Depot.Clearing);
    }
}
