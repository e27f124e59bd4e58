namespace Yardbird.Platform.Navigation;

/// <summary>A flat, convex piece of floor: within it, any two points are a straight walk apart.</summary>
internal sealed class FloorPatch
{
    public FloorPatch(Vector2[] corners, Incline height)
    {
        (Corners, Height, Sides) = (corners, height, ConvexShape.Sides(corners));
        Bounds = Bounds.Empty;
        foreach (var corner in corners)
            Bounds = Bounds.Including(Lift(corner));
    }

    public Vector2[] Corners { get; }

    /// <summary>How far a point lies beyond each side; side i starts at corner i.</summary>
    public Incline[] Sides { get; }
    public Incline Height { get; }
    public Bounds Bounds { get; }

    /// <summary>The room that a walker anywhere on this patch takes up, with some to spare.</summary>
    public Bounds Surroundings =>
        Bounds.Including(Bounds.Max + Vector3.Up * Clearance.HeadRoom).Grown(2 * Clearance.Radius);

    public Vector2 EndOfSide(int side) => Corners[side + 1 == Corners.Length ? 0 : side + 1];

    public Vector3 Lift(Vector2 point) => point.AtHeight(Height.At(point));

    public Vector3 Nearest(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        for (var side = 0; side < Sides.Length; side++)
        {
            if (Sides[side].At(point) <= 0)
                continue;
            var candidate = Plan.NearestOnSegment(Corners[side], EndOfSide(side), point);
            var gap = Vector2.DistanceSquared(candidate, point);
            if (gap < least)
                (nearest, least) = (candidate, gap);
        }
        return Lift(nearest);
    }

    /// <summary>
    /// What is left of this patch around some holes. Long holes go first, so that walls part the rooms.
    /// </summary>
    public List<FloorPatch> Without(List<Vector2[]> holes)
    {
        List<FloorPatch> pieces = [this];
        holes.RemoveAll(hole => ConvexShape.IsOutside(hole, Sides));
        foreach (var hole in holes.OrderByDescending(ConvexShape.Area))
        {
            var sides = ConvexShape.Sides(hole);
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (ConvexShape.IsOutside(piece.Corners, sides) || ConvexShape.IsOutside(hole, piece.Sides))
                    continue;
                pieces.RemoveAt(i);
                piece.SliceOff(sides, pieces);
            }
        }
        return pieces;
    }

    /// <summary>Cuts along each side of a hole and keeps what falls outside, the largest slice first.</summary>
    private void SliceOff(Incline[] sides, List<FloorPatch> slices)
    {
        for (var rest = Corners; rest.Length > 0; )
        {
            var (largest, largestArea, cut) = (Array.Empty<Vector2>(), 0f, default(Incline));
            foreach (var side in sides)
            {
                var slice = ConvexShape.Clip(rest, -side);
                var area = ConvexShape.Area(slice);
                if (area > largestArea)
                    (largest, largestArea, cut) = (slice, area, side);
            }
            if (largest.Length == 0)
                return;
            slices.Add(new(largest, Height));
            rest = largest == rest ? [] : ConvexShape.Clip(rest, cut);
        }
    }
}
