namespace Yardbird.Content.Stages;

/// <summary>
/// The service tunnel under the wall, against the clock. From here on the player may drop stealth to run, but an older
/// guard at the first bend hears running feet; the key is at the tunnel's far end.
/// </summary>
internal sealed class LongTunnel() : EscapeStage(1, 12)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Long tunnel", minutes: 3);
        stage.Hint("Keep to stealth past the older guard at the first bend.");
        stage.Hint("The side passage hides you while the walking guard turns back.", cost: 2);
        stage.Lesson("Stealth mode can now be dropped with G to run, but running is heard.");
        stage.StartAt(ServiceTunnel.Start);
        stage.Shut(ServiceTunnel.StreetGate, PumpHall.NorthDoor, PumpHall.EastDoor, TunnelStore.WestDoor);
        stage.OldGuard(ServiceTunnel.FirstBend.Facing(Side.West), "Knife");
        stage.Post(ServiceTunnel.UnderTheWall.Facing(Side.South), "Knife");
        stage.Patrol(
            "Knife",
            ServiceTunnel.SidePassageHide.Moved(ahead: -1),
            ServiceTunnel.UnderTheWall.Moved(ahead: -6)
        );
        stage.Cover(ServiceTunnel.BehindCrates);
        stage.Key(ServiceTunnel.StreetGate.Front.Moved(ahead: 1));
    }
}
