namespace Yardbird.Desktop.Painting;

internal static class Curves
{
    /// <summary>How far, in pixels, a straight piece may stray from the circle that it stands for.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>Keeps the tip of a very sharp corner from shooting off.</summary>
    private const float LongestMitre = 2;

    /// <summary>A unit step, in degrees clockwise from the top.</summary>
    public static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angles.ToRadians);
        return new(sin, -cos);
    }

    /// <summary>How many straight pieces make this much of a circle look round.</summary>
    public static int StepsFor(float radiusInPixels, float degrees) =>
        (int)MathF.Ceiling(degrees * Angles.ToRadians * MathF.Sqrt(radiusInPixels / (8 * Tolerance)));

    /// <summary>Moves a path's corner so that both of its edges shift one unit to the left.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (into, outOf) = (LeftOf(corner - before), LeftOf(after - corner));
        return (into + outOf) / MathF.Max(1 + Vector2.Dot(into, outOf), 2 / (LongestMitre * LongestMitre));
    }

    private static Vector2 LeftOf(Vector2 edge) => edge == default ? default : Vector2.Normalize(new(edge.Y, -edge.X));
}
