namespace Yardbird.Content.Stages;

/// <summary>
/// The service tunnel in uniform, where the camera sees no further than the lamps: an older guard listens at the
/// first bend, and the plans of the wall lie in the tunnel store. A checkpoint waits under the wall.
/// </summary>
internal sealed class UnderTheWall() : EscapeStage(2, 11)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.policeMan;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Under the wall", minutes: 3.5f);
        stage.Task("In police uniform: fetch the plans from the tunnel store, then get to the marker.");
        stage.StartAt(ServiceTunnel.Start);
        stage.Shut(ServiceTunnel.StreetGate, PumpHall.NorthDoor, PumpHall.EastDoor, TunnelStore.SouthDoor);
        stage.OpenAtStart(TunnelStore.WestDoor);
        stage.ViewDistance(60);
        stage.ViewDistanceFrom(ServiceTunnel.FirstBend.Moved(ahead: 3), 35, radius: 1.5f);
        stage.OldGuard(ServiceTunnel.FirstBend.Facing(Side.West), "Knife");
        stage.Post(ServiceTunnel.UnderTheWall.Facing(Side.South), "Knife");
        stage.CameraView(ServiceTunnel.NorthCamera, ServiceTunnel.BehindCrates.Moved(ahead: -2), radius: 1);
        stage.Checkpoint(ServiceTunnel.SidePassageHide);
        stage.Document(TunnelStore.AtWorkbench);
        stage.LevelClear(ServiceTunnel.Start.Moved(ahead: 2));
    }
}
