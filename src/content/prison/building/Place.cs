namespace Yardbird.Content.Prison;

/// <summary>
/// A spot to stand on and a way to face there. Levels are made of these. Each area names its own as static
/// properties, and the content check walks to every one.
/// </summary>
public readonly record struct Place(Vector3 Position, float Yaw)
{
    private const float StepFromTheWall = 0.7f;

    public Place(float x, float z, Side facing = Side.North, float y = 0)
        : this(new Vector3(x, y, z), facing.Yaw) { }

    public Quaternion Rotation => Rotations.Yaw(Yaw);
    public Vector3 Forward => Angles.Heading(Yaw);

    public static implicit operator Vector3(Place place) => place.Position;

    /// <summary>A few steps from here, as someone standing here would count them.</summary>
    public Place Moved(float ahead = 0, float right = 0) =>
        this with
        {
            Position = Position + Rotation.Rotate(new(right, 0, ahead)),
        };

    /// <summary>A step forward, for one who would stand here with his back to a wall: the camera needs room.</summary>
    public Place OutFromTheWall => Moved(ahead: StepFromTheWall);

    public Place Raised(float height) => this with { Position = Position + Vector3.Up * height };

    public Place Facing(Side side) => this with { Yaw = side.Yaw };

    public Place Facing(Vector3 point) => this with { Yaw = Angles.YawOf(point - Position) };

    public Place Turned(float degrees) => this with { Yaw = Yaw + degrees };
}

/// <summary>A named spot that nobody walks to: a desk top, a seat, a bunk or a bracket on a wall.</summary>
public readonly record struct Perch(Place Place)
{
    public Vector3 Position => Place.Position;

    public static implicit operator Place(Perch perch) => perch.Place;
}
