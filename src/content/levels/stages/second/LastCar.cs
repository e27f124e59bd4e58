namespace Yardbird.Content.Stages;

/// <summary>
/// The last night: the warden's rifleman guards the getaway car on the street. The tunnel brings the player up
/// behind the bus stop; a police car lights the east road, and the checkpoint is at the crossing.
/// </summary>
internal sealed class LastCar() : EscapeStage(2, 20, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Last car", minutes: 4);
        stage.Task("Take down the rifleman by the getaway car, then get in.");
        stage.StartAt(Street.WestVerge);
        stage.PoliceCar(Street.EastRoad.Moved(ahead: 4).Facing(Side.West));
        stage.Patrol("Knife", Street.WestRoad, Street.Crossing.Moved(right: -2));
        stage.Checkpoint(Street.BehindVan);
        stage.MainGuard(Street.GetawayCar.Moved(ahead: -2.5f).Facing(Side.East), "Rifle");
        stage.Post(Street.Diner.Moved(ahead: 1.5f), "Knife");
        stage.LevelClear(Street.GetawayCar.Moved(ahead: -1));
    }
}
