namespace Yardbird.Platform.Graphics;

/// <summary>What a camera shows where there is nothing to see.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>What earlier cameras drew: for a weapon in the hand, which must never sink into a wall.</summary>
    Kept,
}

/// <summary>A part of a picture, in fractions of it from the top left.</summary>
public readonly record struct Viewport(float Left, float Top, float Width, float Height)
{
    public static Viewport Whole => new(0, 0, 1, 1);
}

/// <summary>A view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>From the top of the picture to the bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 400;

    /// <summary>Higher is drawn later, on top.</summary>
    public int Priority { get; set; }
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>When set, the view has no perspective, and takes in this many metres from top to bottom.</summary>
    public float? OrthographicHeight { get; set; }
    public Viewport Viewport { get; set; } = Viewport.Whole;
    public Backdrop Backdrop { get; set; }
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>
    /// When set, the camera draws into this instead of the window, for a widget or a material to show.
    /// </summary>
    public Texture? Picture { get; set; }

    /// <summary>Shows a place, over the whole window: neither an inset nor a layer on top of another view.</summary>
    public bool FillsWindow => Picture is null && Viewport == Viewport.Whole && Backdrop != Backdrop.Kept;

    public override int Order => RunOrder.Platform;

    /// <summary>
    /// Where a point falls in the picture: X and Y from 0 to 1 from the top left, and Z metres ahead.
    /// </summary>
    public Vector3 ToPicture(Vector3 worldPoint, float aspect)
    {
        var local = Object.Rotation.Inverse().Rotate(worldPoint - Object.Position);
        var height = OrthographicHeight ?? HeightAtOneMetre * MathF.Max(MathF.Abs(local.Z), 1e-4f);
        return new(0.5f + local.X / (height * aspect), 0.5f - local.Y / height, local.Z);
    }

    /// <summary>The ray through a point of the picture, given as <see cref="ToPicture"/> gives it.</summary>
    public Ray RayThrough(Vector2 point, float aspect)
    {
        var across = new Vector3((point.X - 0.5f) * aspect, 0.5f - point.Y, 0);
        if (OrthographicHeight is { } height)
            return new(Object.Position + Object.Rotation.Rotate(across * height), Object.Forward);
        var local = across * HeightAtOneMetre + Vector3.Forward;
        return new(Object.Position, Object.Rotation.Rotate(local.Normalised()));
    }

    /// <summary>
    /// From the world to a box that runs from -1 to 1 across and up, and from 0 to 1 into the distance.
    /// </summary>
    public Matrix4x4 WorldToClip(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up)
        * (
            OrthographicHeight is { } height
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, aspect, Near, Far)
        );

    private float HeightAtOneMetre => 2 * MathF.Tan(FieldOfView / 2 * Angles.ToRadians);

    protected override void OnEnabled() => App.Stage.Cameras.Add(this);

    protected override void OnDisabled() => App.Stage.Cameras.Remove(this);
}
