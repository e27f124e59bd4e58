namespace Yardbird.Desktop.Rendering;

// What the shaders are told. Each struct goes over as one array of vectors, which shaders/common.glsl names again.

/// <summary>What holds for a whole view.</summary>
internal readonly struct ViewUniforms
{
    /// <summary>The clock is wrapped, so that a float stays exact enough for drifting clouds.</summary>
    private const double SecondsToWrap = 4000;

    public readonly Matrix4x4 WorldToClip,
        WorldToShadow;
    public readonly Vector4 EyeAndFog,
        SunwardAndTime,
        SunAndStars,
        SkyLight,
        GroundLight,
        Zenith,
        Horizon,
        Clouds;
    public readonly Vector4 ForwardRay,
        RightRay,
        UpRay;

    public ViewUniforms(View view, Matrix4x4 worldToShadow)
    {
        var (air, lens) = (view.Stage.Atmosphere, view.Camera.Object);
        var up = view.IsUpsideDown ? -1 : 1;
        var toOpenGlDepth = Matrix4x4.CreateScale(1, up, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        WorldToClip = view.WorldToClip * toOpenGlDepth;
        WorldToShadow = worldToShadow;
        EyeAndFog = new(view.Eye, view.HasPerspective ? air.FogDensity : 0);
        SunwardAndTime = new(air.TowardsSun.Normalised(), (float)(view.Camera.App.Clock.Time % SecondsToWrap));
        SunAndStars = new(Linear(air.Sun), air.Stars);
        (SkyLight, GroundLight) = (new(Linear(air.SkyLight), 0), new(Linear(air.GroundLight), 0));
        (Zenith, Horizon, Clouds) = (air.Zenith.Rgba, air.Horizon.Rgba, air.Clouds.Rgba);
        var spread = MathF.Tan(view.Camera.FieldOfView / 2 * Angles.ToRadians);
        (ForwardRay, RightRay, UpRay) = (
            new(lens.Forward, 0),
            new(lens.Right * spread * view.Aspect, 0),
            new(lens.Up * spread * up, 0)
        );
    }

    /// <summary>Light adds up as the square of what the screen shows, near enough.</summary>
    public static Vector3 Linear(Colour colour) => colour.Rgb * colour.Rgb;
}

/// <summary>What holds for one mesh.</summary>
internal struct ItemUniforms(Matrix4x4 toWorld)
{
    public Matrix4x4 ToWorld = toWorld;
    public Vector4 Tint;
    public Vector4 Light;
    public float Cover = 1;
    public float LampCount;
    public float FloorHeight;
    public float Strength;
}

internal readonly struct LampUniforms
{
    /// <summary>The share of a spot's cone that has its full light.</summary>
    private const float SpotCore = 0.8f;

    public readonly Vector4 PlaceAndFalloff,
        Light,
        Cone;

    public LampUniforms(Lamp lamp)
    {
        PlaceAndFalloff = new(lamp.Object.Position, 1 / (lamp.Range * lamp.Range));
        Light = new(ViewUniforms.Linear(lamp.Colour) * lamp.Intensity, 0);
        Cone = Vector4.UnitW;
        if (lamp.SpotAngle is not { } angle)
            return;
        var (edge, core) = (Angles.Cos(angle / 2), Angles.Cos(angle / 2 * SpotCore));
        Cone = new Vector4(-lamp.Object.Forward, -edge) / (core - edge);
    }
}

/// <summary>A bone's matrix, turned on its side to save a vector.</summary>
internal readonly struct BoneUniforms
{
    public readonly Vector4 X,
        Y,
        Z;

    public BoneUniforms(Matrix4x4 skin)
    {
        var columns = Matrix4x4.Transpose(skin);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
    }
}
