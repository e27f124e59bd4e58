namespace Yardbird.Platform.Physics;

/// <summary>How two shapes lie to each other.</summary>
/// <param name="Width">Negative where they overlap.</param>
/// <param name="Normal">The way from the second shape to the first.</param>
/// <param name="Point">The nearest point of the second shape.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    private const float Tiny = 1e-6f;

    /// <summary>
    /// Solved in closed form, which stays exact where a small shape meets a floor as wide as the level.
    /// </summary>
    /// <param name="enough">Of a gap wider than this, the caller needs to know no more than that.</param>
    public static Gap Between(in Shape a, in Shape b, float enough = float.MaxValue)
    {
        if (b.IsBox)
            return a.IsBox ? BoxToBox(a, b, enough) : RoundToBox(a, b);
        if (!a.IsBox)
            return RoundToRound(a, b);
        var back = RoundToBox(b, a);
        return new(back.Width, -back.Normal, back.Point + back.Normal * back.Width);
    }

    private static Gap RoundToRound(in Shape a, in Shape b)
    {
        var across = Vector3.Cross(a.Extents, b.Extents);
        var squared = across.LengthSquared();
        var along =
            squared < Tiny * Tiny ? 0 : Vector3.Dot(Vector3.Cross(b.Centre - a.Centre, b.Extents), across) / squared;
        var onB = b.OnSegment(a.Centre + a.Extents * Math.Clamp(along, -1, 1));
        var way = a.OnSegment(onB) - onB;
        var length = way.Length();
        var normal = length > Tiny ? way / length : Vector3.Right;
        return new(length - a.Radius - b.Radius, normal, onB + normal * b.Radius);
    }

    private static Gap RoundToBox(in Shape round, in Shape box)
    {
        var centre = box.ToLocal(round.Centre);
        var half = box.Rotation.Inverse().Rotate(round.Extents);
        var core = centre + half * NearestAlong(centre, half, box.Extents);
        var onBox = Vector3.Clamp(core, -box.Extents, box.Extents);
        var length = core.DistanceTo(onBox);
        if (length > Tiny)
            return new(length - round.Radius, box.Rotation.Rotate((core - onBox) / length), box.ToWorld(onBox));

        // The segment itself is in the box: leave by the nearest face.
        var depths = box.Extents + Vector3.Abs(half) - Vector3.Abs(centre);
        var face =
            depths.X < depths.Y && depths.X < depths.Z ? 0
            : depths.Z < depths.Y ? 2
            : 1;
        return new(-depths[face] - round.Radius, box.Axis(face) * MathF.CopySign(1, centre[face]), box.ToWorld(onBox));
    }

    /// <summary>
    /// Where, from -1 to 1, a segment comes nearest to a box about the origin. The slope of the squared distance
    /// rises in straight pieces that meet at the box's planes, so the piece that crosses zero holds the answer.
    /// </summary>
    private static float NearestAlong(Vector3 centre, Vector3 half, Vector3 extents)
    {
        var (low, lowSlope, high, highSlope) = (-1f, Slope(-1), 1f, Slope(1));
        if (lowSlope >= 0 || highSlope <= 0)
            return lowSlope >= 0 ? low : high;

        var (near, far) = ((-extents - centre) / half, (extents - centre) / half);
        foreach (var plane in (ReadOnlySpan<float>)[near.X, near.Y, near.Z, far.X, far.Y, far.Z])
        {
            if (!(plane > low && plane < high))
                continue;
            var slope = Slope(plane);
            if (slope < 0)
                (low, lowSlope) = (plane, slope);
            else
                (high, highSlope) = (plane, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);

        float Slope(float along)
        {
            var point = centre + half * along;
            return Vector3.Dot(point - Vector3.Clamp(point, -extents, extents), half);
        }
    }

    /// <summary>The widest gap along any axis that could separate two boxes.</summary>
    private static Gap BoxToBox(in Shape a, in Shape b, float enough)
    {
        // In b's axes, where its own faces need no turning.
        var turned = a with
        {
            Centre = b.ToLocal(a.Centre),
            Rotation = b.Rotation.Inverse() * a.Rotation,
        };
        var (x, y, z, extents) = (turned.Axis(0), turned.Axis(1), turned.Axis(2), b.Extents);
        var (width, normal) = (float.MinValue, Vector3.Up);
        foreach (var own in (ReadOnlySpan<Vector3>)[x, y, z])
            Try(own);
        foreach (var other in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Try(other);
            foreach (var own in (ReadOnlySpan<Vector3>)[x, y, z])
                Try(Vector3.Cross(own, other));
        }
        if (width > enough)
            return new(width, default, default);
        return new(width, b.Rotation.Rotate(normal), b.ClosestPoint(a.ClosestPoint(b.ClosestPoint(a.Centre))));

        void Try(Vector3 axis)
        {
            var squared = axis.LengthSquared();
            if (squared < Tiny || width > enough)
                return;
            var apart = Vector3.Dot(turned.Centre, axis);
            var inOwn = new Vector3(Vector3.Dot(x, axis), Vector3.Dot(y, axis), Vector3.Dot(z, axis));
            var reach = Vector3.Dot(Vector3.Abs(inOwn), turned.Extents) + Vector3.Dot(Vector3.Abs(axis), extents);
            var scale = 1 / MathF.Sqrt(squared);
            var gap = (MathF.Abs(apart) - reach) * scale;
            if (gap > width)
                (width, normal) = (gap, axis * MathF.CopySign(scale, apart));
        }
    }
}
