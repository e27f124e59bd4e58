namespace Yardbird.Game.Core;

/// <summary>A marker that keeps over a target on the screen, with the player's distance from it.</summary>
public sealed class exampleLOL : Component
{
    /// <summary>How far a target behind the camera is sent, so that its marker is off the screen.</summary>
    private const float Away = 10000;

    public SceneObject target = null!;
    public SceneObject player = null!;
    public Label distance = null!;

    protected override void OnLateFrame()
    {
        if (App.Stage.MainCamera is null)
            return;
        var seen = App.Ui.WorldToScreen(target.Position);
        var marker = Object.Require<Widget>();
        (marker.AnchorMin, marker.AnchorMax) = (Anchor.TopLeft, Anchor.TopLeft);
        marker.Offset = seen.Z < 0 ? seen.AsVector2() * Away : seen.AsVector2();
        distance.Text = $"{target.DistanceTo(player):0.0} m";
    }
}
