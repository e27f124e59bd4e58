using System.Runtime.InteropServices;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// A whole person at one instant, in metres and degrees, for a figure of standard size that faces +Z. Start from one
/// of the <see cref="Stances"/> and change it <c>with</c> what differs. It is nothing but numbers, so poses mix freely.
/// </summary>
public readonly record struct Pose
{
    public Vector3 Hips { get; init; }

    /// <summary>
    /// Pitch, yaw and roll of the hips, and so of all above them. Pitch 90 lies face down, -90 face up.
    /// </summary>
    public Vector3 Lean { get; init; }

    /// <summary>Pitch, yaw and roll of the chest against the hips, shared along the spine.</summary>
    public Vector3 Bend { get; init; }

    /// <summary>Pitch, yaw and roll of the head against the figure, so a gaze holds while the body works.</summary>
    public Vector3 Look { get; init; }

    /// <summary>At 1, <see cref="Look"/> counts against the chest instead: a head that lolls or lies.</summary>
    public float Loll { get; init; }

    public Arm RightArm { get; init; }
    public Arm LeftArm { get; init; }
    public Leg RightLeg { get; init; }
    public Leg LeftLeg { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms
    {
        init => RightArm = LeftArm = value;
    }

    /// <summary>Sets both legs alike.</summary>
    public Leg Legs
    {
        init => RightLeg = LeftLeg = value;
    }

    public Pose Mirrored() =>
        this with
        {
            Hips = Hips with { X = -Hips.X },
            Lean = Mirror(Lean),
            Bend = Mirror(Bend),
            Look = Mirror(Look),
            RightArm = LeftArm,
            LeftArm = RightArm,
            RightLeg = LeftLeg,
            LeftLeg = RightLeg,
        };

    /// <summary>Moves the hips, and leaves the feet and any pinned hand where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    public Pose Bent(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            Bend = Bend + new Vector3(pitch, yaw, roll),
        };

    public Pose Looking(float pitch, float yaw = 0, float roll = 0) => this with { Look = new(pitch, yaw, roll) };

    /// <summary>Where a point is that lies that far from the root of the neck, along the chest's axes.</summary>
    public Vector3 FromNeck(float x, float y, float z) => Puppet.FromNeck(this, new(x, y, z));

    internal float[] ToNumbers() => MemoryMarshal.Cast<Pose, float>([this]).ToArray();

    internal static Pose FromNumbers(ReadOnlySpan<float> numbers) => MemoryMarshal.Cast<float, Pose>(numbers)[0];

    private static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
