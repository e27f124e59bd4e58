namespace Yardbird.Platform.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes whatever it is first made to include.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}

/// <summary>A solid block at any angle: what levels are made of, for colliders, navigation and light alike.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    public OrientedBox(Vector3 centre, Vector3 size)
        : this(centre, size, Quaternion.Identity) { }

    public Bounds Bounds
    {
        get
        {
            var reach =
                Vector3.Abs(Rotation.Rotate(Vector3.Right * Size.X / 2))
                + Vector3.Abs(Rotation.Rotate(Vector3.Up * Size.Y / 2))
                + Vector3.Abs(Rotation.Rotate(Vector3.Forward * Size.Z / 2));
            return new(Centre - reach, Centre + reach);
        }
    }
}
