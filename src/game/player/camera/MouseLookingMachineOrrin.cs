namespace Yardbird.Game.Player;

/// <summary>
/// Turns its object by a finger on the allowed part of the screen. A reference point trails the finger, and the view
/// turns by how far the finger is ahead of it. Either its own object takes both axes, easing after them, or it takes
/// the pitch and a root object the yaw.
/// </summary>
public sealed class MouseLookingMachineOrrin : Component
{
    /// <summary>Shares of the gap to the finger that the reference point closes each frame, in each mode.</summary>
    private const float TrailByIndex = 0.4f;
    private const float TrailFreely = 0.5f;

    /// <summary>How fast the object eases after its turn when it takes both axes, per second.</summary>
    private const float Easing = 2.5f;

    private const float StunDecay = 1f / 20;
    private const float WholeTurn = 360;

    /// <summary>The gain of both axes.</summary>
    public float sensitivityX = 1;

    /// <summary>Made equal to <see cref="sensitivityX"/> every frame.</summary>
    public float sensitivityY = 1;

    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -60;
    public float maximumY = 60;

    /// <summary>Tracks one finger on the left of the screen; otherwise takes any on its right two thirds.</summary>
    public bool leftTouch = true;

    /// <summary>
    /// Turns its own object on both axes, eased; otherwise the pitch here and the yaw on <see cref="forRoot"/>.
    /// </summary>
    public bool bothAxis = true;

    /// <summary>The yaw and the pitch, in degrees.</summary>
    public float rotationX;
    public float rotationY;

    /// <summary>Whose rotation at start is the base of every turn.</summary>
    public SceneObject Rotation = null!;

    /// <summary>The sign given to the finger's movement up and down.</summary>
    public int dir = -1;

    public SceneObject? forRoot;

    private float rotationXtemp;
    private float rotationYtemp;
    private Quaternion originalRotation = Quaternion.Identity;

    /// <summary>A kick of pitch, which dies away by a twentieth of itself every frame.</summary>
    private float stunY;

    private Vector2 controllerPositionTemp;
    private Vector2 controllerPositionNext;

    /// <summary>The tracked finger among this frame's touches, or -1.</summary>
    private int index = -1;

    public override int Order => RunOrder.Late;

    /// <summary>Forgets the finger that it tracks.</summary>
    public void ChangePosition() => index = -1;

    public void Stun(float val) => stunY = val;

    public float GetRotationX() => rotationX;

    public float GetRotationY() => rotationY;

    /// <summary>Brings an angle that has gone a turn too far back by one turn, then limits it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -WholeTurn)
            angle += WholeTurn;
        if (angle > WholeTurn)
            angle -= WholeTurn;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnStarted()
    {
        if (Object.Get<RigidBody>() is { } body)
            body.FreezeRotation = true;
        originalRotation = Rotation.Rotation;
    }

    protected override void OnFrame()
    {
        var touches = App.Input.Touches;
        if (touches.IsEmpty)
            index = -1;
        sensitivityY = sensitivityX;
        stunY -= stunY * StunDecay;
        if (!Follow(touches))
            return;
        if (touches.Length == 1 && index != 0)
            StartFrom(touches[0].Position, 0);
        if (rotationX is >= WholeTurn or <= -WholeTurn)
            rotationX = rotationXtemp = 0;
        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY, maximumY);
        Show();
        (rotationXtemp, rotationYtemp) = (rotationX, rotationY);
    }

    /// <summary>Walks the touches. False when a tracked finger was lifted, which costs this frame's turn.</summary>
    private bool Follow(ReadOnlySpan<ScreenTouch> touches)
    {
        var size = App.Input.WindowSize;
        var width = (int)size.X;
        for (var i = 0; i < touches.Length; i++)
        {
            var touch = touches[i];
            var x = touch.Position.X;
            if (leftTouch ? x > size.X / 3.3f + width / 2 : x < width / 2 - width / 6)
                continue;
            if (touch.Phase == FingerPhase.Began)
            {
                StartFrom(touch.Position, leftTouch ? i : index);
                return true;
            }
            if (!leftTouch)
            {
                Step(touch.Position, TrailFreely);
                return true;
            }
            if (i != index)
                return true;
            Step(touch.Position, TrailByIndex);
            if (touch.Phase != FingerPhase.Ended)
                return true;
            if (touches.Length == 2 && index == 0)
                StartFrom(touches[1].Position, 0);
            else if (touches.Length == 1)
                StartFrom(touches[0].Position, 0);
            else
                return true;
            return false;
        }
        return true;
    }

    private void StartFrom(Vector2 point, int tracked) =>
        (controllerPositionTemp, controllerPositionNext, index) = (point, point, tracked);

    /// <summary>Turns by the finger's lead over the reference point, which then closes part of the gap.</summary>
    private void Step(Vector2 point, float trail)
    {
        controllerPositionNext = point;
        var lead = controllerPositionNext - controllerPositionTemp;
        rotationX = rotationXtemp + DeltaTime * sensitivityX * lead.X;
        rotationY = rotationYtemp - DeltaTime * sensitivityY * lead.Y * dir;
        controllerPositionTemp += trail * lead;
    }

    private void Show()
    {
        var yaw = Rotations.Yaw(rotationX);
        var pitch = Rotations.About(Vector3.Left, rotationY + stunY);
        if (bothAxis)
        {
            var wanted = originalRotation * yaw * pitch;
            Object.LocalRotation = Object.LocalRotation.BlendedTo(wanted, DeltaTime * Easing);
            return;
        }
        Object.LocalRotation = originalRotation * pitch;
        forRoot?.LocalRotation = originalRotation * yaw;
    }
}
