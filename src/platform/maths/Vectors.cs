namespace Yardbird.Platform.Maths;

/// <summary>The world is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    /// <summary>The same vector with no height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Length one, or zero for a vector with no direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : default;

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalised() * maxLength : vector;

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float maxStep) =>
        from.DistanceTo(to) <= maxStep ? to : from + (to - from).Normalised() * maxStep;

    /// <summary>A blend that never overshoots, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
    public static Vector3 BlendedTo(this Vector3 from, Vector3 to, float amount) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(amount));

    public static Vector3 OnPlane(this Vector3 vector, Vector3 unitNormal) =>
        vector - unitNormal * Vector3.Dot(vector, unitNormal);
}
