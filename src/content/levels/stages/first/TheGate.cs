namespace Yardbird.Content.Stages;

/// <summary>
/// The gatehouse, the last of it: a rifleman at the outer gate, a pistol at the inner, the lodge window over the
/// passage, and a camera's patch under the arch. The key to the getaway car is in the lodge.
/// </summary>
internal sealed class TheGate() : EscapeStage(1, 20, TimeOfDay.Night)
{
    /// <summary>The key lies in view of a window: it can be taken only once every guard is down.</summary>
    private const float KeyWatchedFor = 1.5f;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("The gate", minutes: 4);
        stage.Hint("The lodge window watches the passage until every guard is down.");
        stage.Hint("Take the walking guard in the forecourt before the two at the gates.", cost: 2);
        stage.StartAt(Forecourt.WestNook.Facing(Side.East));
        stage.Shut(Gatehouse.OuterGate, GateLodge.StreetDoor, SearchRoom.StreetDoor, SitePlan.AdminEntrance);
        stage.OpenAtStart(Gatehouse.InnerGate);
        stage.Post(Gatehouse.EastPost.Facing(Side.South), "Pistol");
        stage.Post(Gatehouse.WestPost.Facing(Side.South), "Rifle");
        stage.Patrol("Knife", Forecourt.Centre, Forecourt.EastEnd);
        stage.Window(Gatehouse.Middle.Moved(right: 1.6f), radius: 1);
        stage.CameraView(Gatehouse.Camera, Gatehouse.InsideOuterGate.Moved(ahead: -1), radius: 1.2f);
        stage.Window(GateLodge.AtKeys, radius: KeyWatchedFor);
        stage.Key(GateLodge.AtKeys);
    }
}
