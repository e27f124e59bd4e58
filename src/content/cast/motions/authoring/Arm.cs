namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// One arm of a <see cref="Pose"/>. X, yaw and roll count outwards from the body's middle, so the same arm serves on
/// either side. A hand rides with the chest or is pinned in the figure's space, and keys flow from one to the other.
/// </summary>
public readonly record struct Arm
{
    private const float UpperLength = 0.28f;
    private const float ForearmLength = 0.25f;
    private const float UsualFlare = 15;
    private const float RelaxedGrip = 0.3f;

    internal Vector3 Offset { get; private init; }
    internal Vector3 Pin { get; private init; }
    internal float Pinned { get; private init; }
    internal Vector3 Aim { get; private init; }
    internal float Aimed { get; private init; }

    /// <summary>Degrees by which the elbow swings out from the ribs.</summary>
    internal float Flare { get; private init; }

    /// <summary>Degrees by which the forearm turns the palm down.</summary>
    internal float Twist { get; private init; }

    /// <summary>From 0, a flat hand, to 1, a fist.</summary>
    internal float Grip { get; private init; }

    public static Arm Hanging => Swung(-3, 18);

    /// <summary>The wrist that far from its shoulder, along the chest's axes.</summary>
    public static Arm Held(float x, float y, float z, float flare = UsualFlare) =>
        new()
        {
            Offset = new(x, y, z),
            Flare = flare,
            Grip = RelaxedGrip,
        };

    /// <summary>The wrist at a place in the figure's space, whatever the trunk does.</summary>
    public static Arm At(float x, float y, float z, float flare = UsualFlare) =>
        new()
        {
            Pin = new(x, y, z),
            Pinned = 1,
            Flare = flare,
            Grip = RelaxedGrip,
        };

    public static Arm At(Vector3 place, float flare = UsualFlare) => At(place.X, place.Y, place.Z, flare);

    /// <summary>Swung forward at the shoulder and bent at the elbow, both in degrees.</summary>
    public static Arm Swung(float shoulder, float elbow, float outwards = 0.065f) =>
        Held(
            outwards,
            -UpperLength * Angles.Cos(shoulder) - ForearmLength * Angles.Cos(shoulder + elbow),
            UpperLength * Angles.Sin(shoulder) + ForearmLength * Angles.Sin(shoulder + elbow)
        );

    public Arm Fist() => Gripping(1);

    public Arm Open() => Gripping(0);

    public Arm Gripping(float grip) => this with { Grip = grip };

    public Arm Twisted(float degrees) => this with { Twist = degrees };

    /// <summary>Sets the hand against the figure. At 0, 0, 0 it points ahead, thumb up; roll 90 is palm down.</summary>
    public Arm Pointing(float pitch = 0, float yaw = 0, float roll = 0) =>
        this with
        {
            Aim = new(pitch, yaw, roll),
            Aimed = 1,
        };

    public Arm Moved(float x, float y, float z) => this with { Offset = Offset + new Vector3(x, y, z) };
}
