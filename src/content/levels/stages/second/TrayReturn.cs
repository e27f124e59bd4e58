namespace Yardbird.Content.Stages;

/// <summary>
/// Supper in the canteen: the guard at the servery post is the man to put down. Another walks the aisles; the
/// stage keeps a checkpoint by the far table once it is reached.
/// </summary>
internal sealed class TrayReturn() : EscapeStage(2, 3)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Tray return", minutes: 4);
        stage.Task("Take down the guard at the servery post, then get to the marker.");
        stage.StartAt(Canteen.SouthWestCorner.Facing(Side.North));
        stage.Shut(Canteen.NorthDoor, Canteen.SouthDoor, SitePlan.CorridorToCanteen);
        stage.Patrol("Knife", Canteen.WestAisle, Canteen.EastAisle);
        stage.Checkpoint(Canteen.BehindWestPillar);
        stage.MainGuard(Canteen.GuardPost.Facing(Side.West), "Knife");
        stage.PropBox(Canteen.SouthEastCorner, PropsPickUp.Props.health);
        stage.LevelClear(Canteen.NorthWestCorner);
    }
}
