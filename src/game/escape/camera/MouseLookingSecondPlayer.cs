using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The sniper's look: the drag turns his rig as the stealth player's does, but only while the hub allows touches, which
/// the sniper's screen does while its drag area is held. It has no aim mode.
/// </summary>
public sealed class MouseLookingSecondPlayer : Component
{
    public float sensitivityX = 1;
    public float sensitivityY = 1;
    public float minimumX = -360,
        maximumX = 360;
    public float minimumY = -60,
        maximumY = 60;

    /// <summary>The sign given to the vertical drag.</summary>
    public int dir = 1;

    /// <summary>Degrees to the right of the way he faced at the start, and below the level.</summary>
    public float rotationX,
        rotationY;

    private float startYaw;
    private Vector2 drag;

    public override int Order => RunOrder.Late + 1;

    /// <summary>How far the view turns for a pixel of drag, at full sensitivity; narrower views turn less.</summary>
    public float DegreesPerPixel =>
        MouseLooking_TC.DegreesPerPixel * (Object.GetInChildren<Camera>()?.FieldOfView ?? 60) / 60;

    /// <summary>This frame's drag over the look area, in pixels to the right and up.</summary>
    public void Dragged(Vector2 pixels) => drag += pixels;

    protected override void OnStarted()
    {
        startYaw = Object.Yaw;
        Turn();
    }

    protected override void OnLateFrame()
    {
        var pixels = drag;
        drag = default;
        if (!GameController.Instance.canTouch || DeltaTime <= 0)
            return;
        rotationX = MouseLooking_TC.Limit(rotationX + pixels.X * DegreesPerPixel * sensitivityX, minimumX, maximumX);
        rotationY = MouseLooking_TC.Limit(
            rotationY - pixels.Y * DegreesPerPixel * sensitivityY * dir,
            minimumY,
            maximumY
        );
        Turn();
    }

    private void Turn() => Object.Rotation = Rotations.Euler(rotationY, startYaw + rotationX, 0);
}
