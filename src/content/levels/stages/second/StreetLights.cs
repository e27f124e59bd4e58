namespace Yardbird.Content.Stages;

/// <summary>
/// Outside at last, on the street at night: a plain-clothes man walks the crossing, and two police cars light the
/// road. Put him down, and the getaway car is marked.
/// </summary>
internal sealed class StreetLights() : EscapeStage(2, 12, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Street lights", minutes: 3);
        stage.Task("Take down the man on the crossing, then get to the getaway car.");
        stage.StartAt(Street.BehindBusStop);
        stage.PoliceCar(Street.EastRoad.Moved(ahead: 4).Facing(Side.West));
        stage.PoliceCar(Street.WestRoad.Moved(ahead: -6).Facing(Side.East));
        stage.MainPatrol("Knife", Street.Crossing.Moved(right: 6), Street.OutsideGate.Moved(ahead: -3));
        stage.PropBox(Street.BehindVan, PropsPickUp.Props.cash);
        stage.LevelClear(Street.Diner.Moved(ahead: 1.5f));
    }
}
