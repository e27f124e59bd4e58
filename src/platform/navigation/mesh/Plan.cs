namespace Yardbird.Platform.Navigation;

/// <summary>The world seen from above, where a point is its X and Z.</summary>
internal static class Plan
{
    /// <summary>Points this near a line count as on it.</summary>
    public const float Tolerance = 0.001f;

    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Vector2.Dot(point - from, along) / (along.LengthSquared() + float.Epsilon);
        return from + along * Scalar.Clamp01(share);
    }

    public static bool Overlap(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X
        && a.Max.X >= b.Min.X
        && a.Min.Z <= b.Max.Z
        && a.Max.Z >= b.Min.Z
        && a.Min.Y <= b.Max.Y
        && a.Max.Y >= b.Min.Y;
}

/// <summary>A value that changes evenly over the plan: the height of a floor, or the distance beyond a line.</summary>
internal readonly record struct Incline(Vector2 Rise, float AtOrigin)
{
    /// <summary>The distance to the right of the line through two points.</summary>
    public static Incline Beyond(Vector2 from, Vector2 to)
    {
        var outward = Plan.RightOf(Vector2.Normalize(to - from));
        return new(outward, -Vector2.Dot(outward, from));
    }

    public static Incline operator -(Incline a) => new(-a.Rise, -a.AtOrigin);

    public static Incline operator -(Incline a, Incline b) => new(a.Rise - b.Rise, a.AtOrigin - b.AtOrigin);

    public static Incline operator -(Incline a, float drop) => new(a.Rise, a.AtOrigin - drop);

    public float At(Vector2 point) => Rise.X * point.X + Rise.Y * point.Y + AtOrigin;
}

/// <summary>A part of a segment, as shares of its length.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public static Stretch Whole => new(0, 1);

    public bool IsEmpty => From > To;

    /// <summary>What is left where a value, given at the segment's two ends, is not above zero.</summary>
    public Stretch WhereNotPositive(float atStart, float atEnd)
    {
        if (atStart <= 0 && atEnd <= 0)
            return this;
        if (atStart > 0 && atEnd > 0)
            return new(1, 0);
        var crossing = atStart / (atStart - atEnd);
        return atStart > 0 ? new(MathF.Max(From, crossing), To) : new(From, MathF.Min(To, crossing));
    }
}
