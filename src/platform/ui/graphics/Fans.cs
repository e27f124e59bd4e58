namespace Yardbird.Platform.Ui;

/// <summary>The outlines that pictures are cut to. Each fills a buffer and returns the part that it used.</summary>
internal static class Fans
{
    public const int MostPoints = 4 * PointsPerCorner;

    private const int PointsPerCorner = 17;

    public static Span<Vector2> Rounded(Span<Vector2> points, Vector2 size, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        var perCorner = radius > 0 ? PointsPerCorner : 1;
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = size / 2 + Corner(corner) * (size / 2 - new Vector2(radius));
            for (var i = 0; i < perCorner; i++)
                points[count++] = centre + Clockwise(90 * (corner + i / (PointsPerCorner - 1f))) * radius;
        }
        return points[..count];
    }

    /// <summary>The part of a rectangle that a hand has swept, clockwise from the top.</summary>
    public static Span<Vector2> Swept(Span<Vector2> points, Vector2 size, float degrees)
    {
        var count = 0;
        points[count++] = size / 2;
        points[count++] = size * Anchor.Top;
        for (var corner = 0; 45 + 90 * corner < degrees; corner++)
            points[count++] = size / 2 * (Vector2.One + Corner(corner));
        var hand = Clockwise(degrees);
        points[count++] = size / 2 * (Vector2.One + hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        return points[..count];
    }

    /// <summary>Clockwise from the top right, each side -1 or 1.</summary>
    private static Vector2 Corner(int index) => new(index < 2 ? 1 : -1, index is 1 or 2 ? 1 : -1);

    private static Vector2 Clockwise(float degrees) => new(Angles.Sin(degrees), -Angles.Cos(degrees));
}
