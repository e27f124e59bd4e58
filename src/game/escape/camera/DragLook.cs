namespace Yardbird.Game.Escape;

/// <summary>
/// The drag look that the escape's look scripts share: each frame's drag turns the view in exact proportion, within
/// its limits.
/// </summary>
public abstract class DragLook : Component
{
    public const float DegreesPerPixel = 0.14f;

    public float sensitivityX = 1;
    public float sensitivityY = 1;
    public float minimumX = -360,
        maximumX = 360;
    public float minimumY = -60,
        maximumY = 60;

    /// <summary>The sign given to the vertical drag.</summary>
    public int dir = 1;

    public float rotationX,
        rotationY;

    private Vector2 drag;

    public override int Order => RunOrder.Late + 1;

    /// <summary>This frame's drag over the look area, in pixels to the right and up.</summary>
    public void Dragged(Vector2 pixels) => drag += pixels;

    public static float Limit(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The drag gathered since the last frame, which starts the next afresh.</summary>
    protected Vector2 TakeDrag()
    {
        var pixels = drag;
        drag = default;
        return pixels;
    }

    /// <summary>Turns the view by a drag, at so many degrees a pixel; up the screen looks up.</summary>
    protected void Turn(Vector2 pixels, float degreesPerPixel)
    {
        rotationX += pixels.X * degreesPerPixel * sensitivityX;
        rotationY -= pixels.Y * degreesPerPixel * sensitivityY * dir;
        if (rotationX is >= 360 or <= -360)
            rotationX = 0;
        rotationX = Limit(rotationX, minimumX, maximumX);
        rotationY = Limit(rotationY, minimumY, maximumY);
    }
}
