namespace Yardbird.Content.Stages;

/// <summary>
/// The service tunnel under the wall, against the clock. From here on the player may drop stealth to run, but an older
/// guard at the first bend hears running feet, so he is passed at a walk behind his back. Beyond the wall gate one
/// guard walks in and out of the side passage and another stands over the key at the tunnel's far end, his back to the
/// way in.
/// </summary>
internal sealed class LongTunnel() : EscapeStage(1, 12)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Long tunnel", minutes: 3);
        stage.Hint("The older guard in the crossing listens: walk past his back, never run.");
        stage.Hint("Follow the walking guard into the side passage, and the one over the key faces away.", cost: 2);
        stage.Lesson("Stealth mode can now be dropped with G to run, but running is heard.");
        stage.StartAt(ServiceTunnel.Start);
        stage.Shut(ServiceTunnel.StreetGate, PumpHall.NorthDoor, PumpHall.EastDoor, TunnelStore.WestDoor);
        stage.OldGuard(ServiceTunnel.FirstBend.Moved(ahead: 5), "Knife");
        stage.Patrol("Knife", ServiceTunnel.UnderTheWall, ServiceTunnel.SidePassageHide.Moved(ahead: -1));
        stage.Post(ServiceTunnel.UnderTheWall.Moved(ahead: 7).Facing(Side.South), "Knife");
        stage.Cover(ServiceTunnel.BehindCrates);
        stage.Key(ServiceTunnel.StreetGate.Front.Moved(ahead: 1));
    }
}
