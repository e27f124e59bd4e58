namespace Yardbird.Game.Kit;

/// <summary>The player's legs: they take him where the stick points, as the view sees it.</summary>
public sealed class Walker : Component
{
    public const float WalkSpeed = 2.4f;
    public const float RunSpeed = 4.8f;
    public const float CrouchSpeed = 1.6f;
    public const float StandingHeight = 1.8f;
    public const float CrouchedHeight = 1.25f;

    /// <summary>Up to a walk in five frames, and from a run to a halt within a third of a metre.</summary>
    private const float Acceleration = 30;
    private const float Braking = 40;
    private const float FastestFall = 30;

    /// <summary>Coming down any slower than this is only a step.</summary>
    private const float GentlestLanding = 3.5f;

    private Vector3 momentum;
    private float viewYaw;
    private bool wasCrouchHeld;
    private bool wasSprintHeld;

    /// <summary>He has come down from a height, at that many metres a second.</summary>
    public event Action<float>? Landed;
    public event Action? StanceChanged;

    /// <summary>The stick: X to the right and Y ahead, no longer than 1.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>The stick as a direction in the world.</summary>
    public Vector3 Wish { get; private set; }

    /// <summary>Over the ground, after the walls have had their say.</summary>
    public Vector3 Velocity { get; private set; }
    public float FallSpeed { get; private set; }
    public bool IsCrouched { get; private set; }
    public bool IsSprinting { get; private set; }
    public bool IsMoving => Stick != default;
    public bool IsGrounded => Body.Controller.IsGrounded;

    /// <summary>While set, the view can be swung round without steering him.</summary>
    public bool KeepsCourse { get; set; }

    /// <summary>Something else carries him, as a cover path's agent does: his legs neither steer nor fall.</summary>
    public bool IsCarried { get; set; }

    /// <summary>
    /// Set by a cover path: he faces along the cover, as <see cref="coverRotation"/> says, not where he looks.
    /// </summary>
    public bool coverWalk;
    public Quaternion coverRotation = Quaternion.Identity;

    public override int Order => KitOrder.Walking;

    private PlayerBody Body => field ??= Object.Require<PlayerBody>();

    private float TopSpeed =>
        IsCrouched ? CrouchSpeed
        : IsSprinting ? RunSpeed
        : WalkSpeed;

    /// <summary>Stops dead, without the usual half step.</summary>
    public void Halt() => (momentum, Velocity) = (default, default);

    /// <summary>Gets up from a crouch, if there is the headroom.</summary>
    public void StandUp() => SetCrouched(false);

    protected override void OnFrame()
    {
        if (DeltaTime <= 0)
            return;
        ReadStick(Body.Input);
        ReadStance(Body.Input);
        if (IsCarried)
            (momentum, Velocity, FallSpeed) = (default, default, 0);
        else
            Move(Body.Controller);
    }

    private void ReadStick(InputControl input)
    {
        var stick = new Vector2(input.moveX, input.moveY);
        var push = stick.Length();
        Stick = push < input.deadzone || Body.IsRestarting ? default : stick / MathF.Max(1, push);
        if (!KeepsCourse)
            viewYaw = Body.Look.Yaw;
        Wish = Rotations.Yaw(viewYaw).Rotate(new(Stick.X, 0, Stick.Y));
    }

    /// <summary>Each press of crouch changes the stance, and breaking into a run ends a crouch.</summary>
    private void ReadStance(InputControl input)
    {
        var wantsToRun = input.sprintHold && IsMoving;
        if (input.crouchHold && !wasCrouchHeld)
            SetCrouched(!IsCrouched);
        else if (wantsToRun && !wasSprintHeld)
            StandUp();
        (wasCrouchHeld, wasSprintHeld) = (input.crouchHold, wantsToRun);
        IsSprinting = wantsToRun && !IsCrouched && !Body.IsAiming;
    }

    private void SetCrouched(bool crouched)
    {
        if (crouched == IsCrouched || !Body.Controller.TrySetHeight(crouched ? CrouchedHeight : StandingHeight))
            return;
        IsCrouched = crouched;
        StanceChanged?.Invoke();
    }

    private void Move(CharacterController capsule)
    {
        momentum = momentum.MovedTowards(Wish * TopSpeed, (IsMoving ? Acceleration : Braking) * DeltaTime);
        FallSpeed = MathF.Min(FallSpeed - App.Physics.Gravity.Y * DeltaTime, FastestFall);
        capsule.Move((momentum + Vector3.Down * FallSpeed) * DeltaTime);
        Velocity = capsule.Velocity.Flat();
        if (!capsule.IsGrounded)
            return;
        if (FallSpeed > GentlestLanding)
            Landed?.Invoke(FallSpeed);
        FallSpeed = 0;
    }
}
