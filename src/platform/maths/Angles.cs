namespace Yardbird.Platform.Maths;

/// <summary>Angles in degrees. Yaw 0 faces +Z and yaw 90 faces +X.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>The shortest turn from one angle to the other, in -180..180.</summary>
    public static float Delta(float from, float to) => Scalar.Repeat(to - from + 180, 360) - 180;

    public static float Lerp(float from, float to, float amount) => from + Delta(from, to) * Scalar.Clamp01(amount);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Scalar.MoveTowards(from, from + Delta(from, to), maxStep);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>Positive when the direction points down.</summary>
    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * ToDegrees;

    /// <summary>The level unit vector that a yaw faces.</summary>
    public static Vector3 Heading(float yaw) => new(Sin(yaw), 0, Cos(yaw));

    public static float Between(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;
}
