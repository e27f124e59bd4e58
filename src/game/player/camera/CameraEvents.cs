namespace Yardbird.Game.Player;

/// <summary>Cuts to a close view of a takedown, and back again, when the player's clips say so.</summary>
public sealed class CameraEvents : Component
{
    /// <summary>With less of its distance than this to stand in, the close view is not worth the cut.</summary>
    private const float LeastRoom = 0.85f;

    public SceneObject takedownCamera = null!;

    /// <summary>In the figure's own space: where the camera stands, on either side, and what it looks at.</summary>
    public Vector3 viewpoint = new(2.4f, 1.45f, 1.2f);
    public Vector3 subject = new(0, 0.95f, 0.6f);

    public void CameraChange()
    {
        if (takedownCamera.IsActiveSelf)
            return;
        // The side that the player's own camera is on goes first, so that left and right stay as they were.
        var side = App.Stage.MainCamera is { } current && Object.ToLocal(current.Object.Position).X < 0 ? -1 : 1;
        takedownCamera.SetActive(TryToStand(side) || TryToStand(-side));
    }

    public void EndingCameraChange() => takedownCamera.SetActive(false);

    private bool TryToStand(int side)
    {
        var (target, wanted) = (Object.ToWorld(subject), Object.ToWorld(viewpoint with { X = viewpoint.X * side }));
        var boom = new CameraBoom(App.Physics, Layers.BlocksSight | Layers.Grille, furniture: LayerMask.None);
        takedownCamera.Position = boom.Towards(target, wanted);
        takedownCamera.LookAt(target);
        return takedownCamera.Position.DistanceTo(target) >= wanted.DistanceTo(target) * LeastRoom;
    }
}
