namespace Yardbird.Game.Kit;

/// <summary>
/// Where the player looks. It turns in exact proportion to the drag, in the frame in which the drag is made.
/// </summary>
public sealed class LookRig : Component
{
    /// <summary>At a sensitivity of 1.</summary>
    public const float DegreesPerPixel = 0.14f;
    public const float RestingPitch = 11;
    public const float LeastSensitivity = 0.1f;
    public const float MostSensitivity = 10;

    private const float PixelsPerUnit = 10;

    /// <summary>
    /// The share of a shot's kick still owed that each second gives back: most of it within a third of one.
    /// </summary>
    private const float KickReturn = 7;
    private const float SettledSquared = 1e-6f;

    private float sensitivity = 1;

    /// <summary>Degrees of yaw and pitch that shots have thrown the view, not yet given back.</summary>
    private Vector2 kickOwed;

    public bool LookEnabled { get; set; }

    /// <summary>This frame's drag, in tens of pixels to the right and up.</summary>
    public Vector2 LookInput { get; private set; }

    public float Yaw
    {
        get;
        set => field = Angles.Delta(0, value);
    }

    /// <summary>Positive looks down.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, PitchLimits.Up, PitchLimits.Down);
    } = RestingPitch;

    public (float Up, float Down) PitchLimits { get; private set; } = (-90, 90);

    /// <summary>A narrowed view turns as much slower, so that the same drag moves the picture as far.</summary>
    public float ViewScale { get; set; } = 1;
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>Kept from one game to the next.</summary>
    public float Sensitivity
    {
        get => sensitivity;
        set => App.Store.SetFloat(StoreKeys.Sensitivity, sensitivity = Usable(value));
    }

    public override int Order => KitOrder.Looking;

    public void SetMouseData(Vector2 dragPixels) => LookInput = dragPixels / PixelsPerUnit;

    public void LimitPitch(float up, float down)
    {
        PitchLimits = (up, down);
        Pitch = Math.Clamp(Pitch, up, down);
    }

    public void Face(Quaternion rotation)
    {
        var ahead = rotation.Rotate(Vector3.Forward);
        (Yaw, Pitch, kickOwed) = (Angles.YawOf(ahead), Angles.PitchOf(ahead), Vector2.Zero);
    }

    /// <summary>
    /// Throws the view up, and a little aside, as a shot does; it settles back by itself over the next moments, so
    /// that a burst leaves the aim where the player held it.
    /// </summary>
    public void Kick(float up, float aside)
    {
        var (yaw, pitch) = (Yaw, Pitch);
        (Yaw, Pitch) = (yaw + aside, pitch - up);
        kickOwed += new Vector2(Angles.Delta(yaw, Yaw), Pitch - pitch);
    }

    /// <summary>Looks the way that someone with this yaw does, from a little above.</summary>
    public void FallInBehind(float yaw) => (Yaw, Pitch, kickOwed) = (yaw, RestingPitch, Vector2.Zero);

    protected override void OnStarted() => sensitivity = Usable(App.Store.GetFloat(StoreKeys.Sensitivity, sensitivity));

    protected override void OnFrame()
    {
        if (LookEnabled && DeltaTime > 0)
        {
            var turn = LookInput * (PixelsPerUnit * DegreesPerPixel * sensitivity * ViewScale);
            Yaw += turn.X;
            Pitch -= turn.Y;
        }
        LookInput = default;
        SettleKick();
    }

    private void SettleKick()
    {
        if (kickOwed == Vector2.Zero || DeltaTime <= 0)
            return;
        var back = kickOwed * Scalar.Decay(KickReturn, DeltaTime);
        (Yaw, Pitch) = (Yaw - back.X, Pitch - back.Y);
        kickOwed = (kickOwed - back).LengthSquared() < SettledSquared ? Vector2.Zero : kickOwed - back;
    }

    private float Usable(float wanted) =>
        float.IsFinite(wanted) && wanted > 0 ? Math.Clamp(wanted, LeastSensitivity, MostSensitivity) : sensitivity;
}
