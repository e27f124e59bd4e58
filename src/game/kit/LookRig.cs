namespace Yardbird.Game.Kit;

/// <summary>Where the player looks. It turns in exact proportion to the drag, in the frame in which the drag is made.</summary>
public sealed class LookRig : Component
{
    /// <summary>At a sensitivity of 1.</summary>
    public const float DegreesPerPixel = 0.14f;
    public const float RestingPitch = 11;
    public const float LeastSensitivity = 0.1f;
    public const float MostSensitivity = 10;

    private const float PixelsPerUnit = 10;

    private float sensitivity = 1;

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
        (Yaw, Pitch) = (Angles.YawOf(ahead), Angles.PitchOf(ahead));
    }

    /// <summary>Looks the way that someone with this yaw does, from a little above.</summary>
    public void FallInBehind(float yaw) => (Yaw, Pitch) = (yaw, RestingPitch);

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
    }

    private float Usable(float wanted) =>
        float.IsFinite(wanted) && wanted > 0 ? Math.Clamp(wanted, LeastSensitivity, MostSensitivity) : sensitivity;
}
