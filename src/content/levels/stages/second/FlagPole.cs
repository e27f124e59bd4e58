namespace Yardbird.Content.Stages;

/// <summary>
/// The forecourt at night, seen from the gate's end of the admin roof: the officer on the forecourt is the sniper's;
/// the gate posts hold a pistol and a rifle, and the lodge's window watches the arch.
/// </summary>
internal sealed class FlagPole() : EscapeStage(2, 15, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Flag pole", minutes: 3);
        stage.Task("Reach the west nook: the sniper will take the officer in the forecourt. Then get to the marker.");
        stage.StartAt(Forecourt.WestEnd.Facing(Side.East));
        stage.Shut(Gatehouse.OuterGate, GateLodge.StreetDoor, SearchRoom.StreetDoor, SitePlan.AdminEntrance);
        stage.MainGuard(Forecourt.Centre.Moved(ahead: -5).Facing(Side.North), "Pistol");
        stage.Patrol("Knife", Forecourt.Centre, Forecourt.EastEnd);
        stage.Window(Gatehouse.Middle.Moved(right: 1.6f), radius: 1);
        stage.Window(Forecourt.Centre.Moved(ahead: -4), radius: 2);
        stage.HandOver(Forecourt.WestNook, perch: AdminRoof.GateSniper);
        stage.LevelClear(Forecourt.EastNook);
    }
}
