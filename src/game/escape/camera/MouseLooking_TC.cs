namespace Yardbird.Game.Escape;

/// <summary>
/// Turns the camera rig by dragging over the screen, and in aim mode keeps the rig level while the aim camera takes the
/// pitch and the player turns with the view. A drag turns the view in exact proportion, in the frame it is made.
/// </summary>
public sealed class MouseLooking_TC : Component
{
    public const float DegreesPerPixel = 0.14f;

    private const float Easing = 0.1f;
    private const float PlayerTurnShare = 0.5f;
    private const float AimTilt = 7.5f;
    private const float RestingAimPitch = 12.59f;
    private const float StunDecay = 1f / 20;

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
    public float stunY;

    public SceneObject Player = null!;
    public SceneObject? P_Body1;

    /// <summary>The aim camera, which takes the pitch in aim mode.</summary>
    public SceneObject AimCam = null!;

    public bool ScreenPressed;

    /// <summary>A gun is out.</summary>
    public bool Weapon_Weilded { get; private set; }

    /// <summary>The rig's pitch after the last drag, which it eases back to.</summary>
    public float CR_Xval;

    /// <summary>The aim camera's pitch while nothing drags in aim mode.</summary>
    public float Xval;

    private Vector2 drag;

    public override int Order => RunOrder.Late + 1;

    /// <summary>This frame's drag over the look area, in pixels to the right and up.</summary>
    public void Dragged(Vector2 pixels) => drag += pixels;

    public void On_ImagePointerDown() => ScreenPressed = true;

    public void On_ImagePointerUP() => ScreenPressed = false;

    public void Weapon_Wield() => Weapon_Weilded = true;

    public void Weapon_UnWield() => Weapon_Weilded = false;

    public void Stun(float val) => stunY = val;

    /// <summary>Faces the rig the way of a heading, as when the player is stood at the start.</summary>
    public void FaceHeading(float yaw) => (rotationX, rotationY) = (yaw, CR_Xval);

    public static float Limit(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnEnabled() => rotationY = CR_Xval;

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0)
            return;
        sensitivityY = sensitivityX;
        stunY -= stunY * StunDecay;
        if (drag != default)
            Turn(drag);
        else if (!Weapon_Weilded)
            rotationY = Scalar.Lerp(rotationY, CR_Xval, Easing);
        drag = default;
        var pitch = rotationY + stunY;
        Object.Rotation = Rotations.Euler(Weapon_Weilded ? 0 : pitch, rotationX, 0);
        Aim(pitch);
    }

    private void Turn(Vector2 pixels)
    {
        rotationX += pixels.X * DegreesPerPixel * sensitivityX;
        rotationY -= pixels.Y * DegreesPerPixel * sensitivityY * dir;
        if (rotationX is >= 360 or <= -360)
            rotationX = 0;
        rotationX = Limit(rotationX, minimumX, maximumX);
        rotationY = Limit(rotationY, minimumY, maximumY);
        CR_Xval = rotationY;
    }

    /// <summary>
    /// The aim camera looks half as far up or down as the rig would, and a little lower. The pitch is read signed, so
    /// that looking far down can't come out as looking up and flip the view.
    /// </summary>
    private void Aim(float pitch)
    {
        if (!Weapon_Weilded)
        {
            AimCam.LocalRotation = Rotations.Euler(RestingAimPitch, 0, 0);
            return;
        }
        Xval = pitch / 2 + AimTilt;
        AimCam.LocalRotation = Rotations.Euler(Xval, 0, 0);
        var target = Rotations.Yaw(rotationX);
        Player.Rotation = Quaternion.Slerp(Player.Rotation, target, PlayerTurnShare);
    }
}
