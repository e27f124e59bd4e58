using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The sniper's look: the drag turns his rig as the stealth player's does, but only while the hub allows touches, which
/// the sniper's screen does while its drag area is held. It has no aim mode.
/// </summary>
public sealed class MouseLookingSecondPlayer : DragLook
{
    private const float UsualFieldOfView = 60;

    private float startYaw;

    /// <summary>
    /// How far the view turns for a pixel of drag: a narrower view turns less, so that the scope stays steady.
    /// </summary>
    public float ViewDegreesPerPixel =>
        DegreesPerPixel * (Object.GetInChildren<Camera>()?.FieldOfView ?? UsualFieldOfView) / UsualFieldOfView;

    protected override void OnStarted()
    {
        startYaw = Object.Yaw;
        Face();
    }

    protected override void OnLateFrame()
    {
        var pixels = TakeDrag();
        if (!GameController.Instance.canTouch || DeltaTime <= 0)
            return;
        Turn(pixels, ViewDegreesPerPixel);
        Face();
    }

    /// <summary>Turned from the way he faced at the start, and pitched below the level.</summary>
    private void Face() => Object.Rotation = Rotations.Euler(rotationY, startYaw + rotationX, 0);
}
