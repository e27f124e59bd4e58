/*
 * Cuts, wraps and measures the polygons from which floors are made. Clip and Hull build their
 * corners on the stack and pass them through Tidy, so either can answer with an empty array. Range
 * is how Clip and IsOutside compare a shape with a line. Nothing is kept between calls, and shapes
 * passed in are left unchanged.
 */
namespace Yardbird.Platform.Navigation;

/// <summary>Convex polygons on the plan, as anticlockwise arrays of corners. An empty array is no polygon.</summary>
internal static class ConvexShape
{
    /// <summary>The part of a shape where <paramref name="limit"/> is not above zero.</summary>
    public static Vector2[] Clip(Vector2[] shape, Incline limit)
    {
        var (lowest, highest) = Range(shape, limit);
        // An uncut shape comes back as the same array, which FloorPatch.SliceOff relies on to see
        // that nothing remains. An empty shape also leaves here, before its last corner is asked
        // for.
        if (highest <= Plan.Tolerance)
            return shape;
        if (lowest >= -Plan.Tolerance)
            return [];

        Span<Vector2> kept = stackalloc Vector2[shape.Length * 2];
        var count = 0;
        var from = shape[^1];
        foreach (var to in shape)
        {
            var (before, after) = (limit.At(from), limit.At(to));
            // A crossing needs both ends clear of the line; a nearer corner stands for it. With
            // before -1 and after 3, the cut is at -1 / -4, a quarter of the way.
            if (before * after < 0 && MathF.Min(MathF.Abs(before), MathF.Abs(after)) > Plan.Tolerance)
                kept[count++] = from + (to - from) * (before / (before - after));
            if (after <= Plan.Tolerance)
                kept[count++] = to;
            from = to;
        }
        return Tidy(kept[..count]);
    }

    /// <summary>The smallest shape round some points, which it reorders.</summary>
    public static Vector2[] Hull(Span<Vector2> points)
    {
        if (points.Length < 3)
            return [];
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        Span<Vector2> hull = stackalloc Vector2[points.Length * 2];
        var count = 0;
        for (var half = 0; half < 2; half++)
        {
            var start = count;
            foreach (var point in points)
            {
                // Popping on zero too drops points in line and duplicates.
                while (
                    count >= start + 2 && Plan.Cross(hull[count - 1] - hull[count - 2], point - hull[count - 1]) <= 0
                )
                    count--;
                hull[count++] = point;
            }
            // The last point of this half is the first of the next.
            count--;
            points.Reverse();
        }
        return Tidy(hull[..count]);
    }

    public static Incline[] Sides(Vector2[] shape)
    {
        var sides = new Incline[shape.Length];
        for (var i = 0; i < shape.Length; i++)
            sides[i] = Incline.Beyond(shape[i], shape[(i + 1) % shape.Length]);
        return sides;
    }

    /// <summary>Whether a shape lies wholly beyond one of another shape's sides.</summary>
    public static bool IsOutside(Vector2[] shape, Incline[] sides)
    {
        // An empty shape counts as outside any side, so FloorPatch.Without discards empty holes.
        // False doesn't prove overlap; it takes a test each way.
        foreach (var side in sides)
            if (Range(shape, side).Lowest >= -Plan.Tolerance)
                return true;
        return false;
    }

    public static float Area(Vector2[] shape)
    {
        var twice = 0f;
        // Triangles fan out from corner 0; fewer than three corners give 0.
        for (var i = 2; i < shape.Length; i++)
            twice += Plan.Cross(shape[i - 1] - shape[0], shape[i] - shape[0]);
        return twice / 2;
    }

    private static (float Lowest, float Highest) Range(Vector2[] shape, Incline value)
    {
        // Heights are linear, so the extremes lie at corners.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var corner in shape)
        {
            var here = value.At(corner);
            (lowest, highest) = (float.MinNative(lowest, here), float.MaxNative(highest, here));
        }
        return (lowest, highest);
    }

    /// <summary>Drops corners that rounding made: a side with no length has no trustworthy direction.</summary>
    private static Vector2[] Tidy(Span<Vector2> corners)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var previous = count > 0 ? corners[count - 1] : corners[^1];
            var across = (i + 1 < corners.Length ? corners[i + 1] : corners[0]) - previous;
            // Cross over length is the corner's distance from the line joining its neighbours; it
            // must exceed half the tolerance.
            if (Plan.Cross(corners[i] - previous, across) > across.Length() * Plan.Tolerance / 2)
                corners[count++] = corners[i];
        }
        return count < 3 ? [] : corners[..count].ToArray();
    }
}
