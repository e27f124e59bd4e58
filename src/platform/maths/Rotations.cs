namespace Yardbird.Platform.Maths;

/// <summary>
/// Rotations in degrees. In <c>a * b</c>, <c>b</c> applies first, so a child's is <c>parent * local</c>.
/// </summary>
public static class Rotations
{
    private const float NearlyOne = 0.999999f;

    /// <summary>Applies roll, then pitch (positive looks down), then yaw.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Angles.ToRadians, pitch * Angles.ToRadians, roll * Angles.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Angles.ToRadians);

    /// <summary>Faces along <paramref name="forward"/> without rolling.</summary>
    public static Quaternion Looking(Vector3 forward) => Euler(Angles.PitchOf(forward), Angles.YawOf(forward), 0);

    /// <summary>The shortest turn that takes one direction onto the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -NearlyOne)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll as X, Y and Z, each in -180..180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.Forward);
        var right = rotation.Rotate(Vector3.Right);
        // Looking straight up or down, yaw and roll are one turn: call all of it yaw.
        if (MathF.Abs(forward.Y) > NearlyOne)
            return new(Angles.PitchOf(forward), Angles.Delta(90, Angles.YawOf(right)), 0);
        var roll = MathF.Atan2(right.Y, rotation.Rotate(Vector3.Up).Y) * Angles.ToDegrees;
        return new(Angles.PitchOf(forward), Angles.YawOf(forward), roll);
    }

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = from.Inverse() * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Angles.ToDegrees;
    }

    public static Quaternion BlendedTo(this Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(amount)));
}
