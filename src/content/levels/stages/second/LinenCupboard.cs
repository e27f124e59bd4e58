namespace Yardbird.Content.Stages;

/// <summary>
/// The laundry in the afternoon: the governor's papers were hidden among the linen. A guard minds the washers, his eye
/// on the folding table and the way to the west end, and another walks the dryers; take the papers from the shelves and
/// leave by the west end.
/// </summary>
internal sealed class LinenCupboard() : EscapeStage(2, 2)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Linen cupboard", minutes: 3);
        stage.Task("Find the papers on the linen shelves, then get to the marker.");
        stage.StartAt(Laundry.EastEnd.Facing(Side.West));
        stage.Shut(Laundry.Door, Workshop.WestLaundryDoor, Workshop.EastLaundryDoor);
        stage.Post(Laundry.AtWashers.Moved(ahead: -0.6f).Facing(Side.East).Turned(22), "Knife");
        stage.Patrol("Knife", Laundry.AtDryers.Moved(ahead: -1.4f), Laundry.AtDryers.Moved(ahead: -1.4f, right: -6));
        stage.Cover(Laundry.BehindSheets);
        stage.PropBox(Laundry.BehindCart, PropsPickUp.Props.cash);
        stage.Document(Laundry.AtLinenShelves);
        stage.LevelClear(Laundry.WestEnd);
    }
}
