namespace Yardbird.Game.Escape;

/// <summary>
/// Turns the camera rig by dragging over the screen, and in aim mode keeps the rig level while the aim camera takes the
/// pitch and the player turns with the view. A drag turns the view in exact proportion, in the frame it is made.
/// </summary>
public sealed class MouseLooking_TC : DragLook
{
    private const float Easing = 0.1f;
    private const float PlayerTurnShare = 0.5f;
    private const float AimTilt = 7.5f;
    private const float RestingAimPitch = 12.59f;
    private const float StunDecay = 1f / 20;

    /// <summary>A target pose from here up is a walk or a run, and the gun is carried rather than aimed.</summary>
    private const float AimsBelowPose = 0.7f;

    /// <summary>How far the spine leans over with each gun, in degrees of roll.</summary>
    private const float PistolCant = 10,
        RifleCant = -1.5f;

    public float stunY;

    public SceneObject Player = null!;

    /// <summary>His spine, bent half as far as he looks up or down while he stands and aims.</summary>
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

    public void On_ImagePointerDown() => ScreenPressed = true;

    public void On_ImagePointerUP() => ScreenPressed = false;

    public void Weapon_Wield() => Weapon_Weilded = true;

    public void Weapon_UnWield() => Weapon_Weilded = false;

    public void Stun(float val) => stunY = val;

    /// <summary>Faces the rig the way of a heading, as when the player is stood at the start.</summary>
    public void FaceHeading(float yaw) => (rotationX, rotationY) = (yaw, CR_Xval);

    protected override void OnEnabled() => rotationY = CR_Xval;

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0)
            return;
        sensitivityY = sensitivityX;
        stunY -= stunY * StunDecay;
        var pixels = TakeDrag();
        // Only a finger down on the look area turns the view.
        if (pixels != default && ScreenPressed)
        {
            Turn(pixels, DegreesPerPixel);
            CR_Xval = rotationY;
        }
        else if (!Weapon_Weilded)
            rotationY = Scalar.Lerp(rotationY, CR_Xval, Easing);
        var pitch = rotationY + stunY;
        Object.Rotation = Rotations.Euler(Weapon_Weilded ? 0 : pitch, rotationX, 0);
        Aim(pitch);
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
        Brace(pitch);
        var target = Rotations.Yaw(rotationX);
        Player.Rotation = Quaternion.Slerp(Player.Rotation, target, PlayerTurnShare);
    }

    /// <summary>Stood still he shows where the gun points and bends to it; on the move he only carries it.</summary>
    private void Brace(float pitch)
    {
        if (Player.Get<Player_BehaviourController>() is not { } player)
            return;
        var isAiming = player.PlayerCurrentState_Var < AimsBelowPose;
        player.PG_Aim.SetActive(isAiming);
        float? cant = player.PlayerState switch
        {
            Player_BehaviourController.State.Pistol => PistolCant,
            Player_BehaviourController.State.Rifle => RifleCant,
            _ => null,
        };
        if (isAiming && cant is { } roll && P_Body1 is not null)
            P_Body1.LocalRotation *= Rotations.Euler(pitch / 2, 0, roll);
    }
}
