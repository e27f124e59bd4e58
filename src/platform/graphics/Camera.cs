namespace Yardbird.Platform.Graphics;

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

    public override int Order => RunOrder.Platform;

    /// <summary>Where a point falls in the picture: X and Y from 0 to 1 from the top left, and Z metres ahead.</summary>
    public Vector3 ToPicture(Vector3 worldPoint, float aspect)
    {
        var local = Object.Rotation.Inverse().Rotate(worldPoint - Object.Position);
        var height = HeightAtOneMetre * MathF.Max(MathF.Abs(local.Z), 1e-4f);
        return new(0.5f + local.X / (height * aspect), 0.5f - local.Y / height, local.Z);
    }

    /// <summary>The ray through a point of the picture, given as <see cref="ToPicture"/> gives it.</summary>
    public Ray RayThrough(Vector2 point, float aspect)
    {
        var local = new Vector3((point.X - 0.5f) * HeightAtOneMetre * aspect, (0.5f - point.Y) * HeightAtOneMetre, 1);
        return new(Object.Position, Object.Rotation.Rotate(local.Normalised()));
    }

    private float HeightAtOneMetre => 2 * MathF.Tan(FieldOfView / 2 * Angles.ToRadians);

    protected override void OnEnabled() => App.Stage.Cameras.Add(this);

    protected override void OnDisabled() => App.Stage.Cameras.Remove(this);
}
