namespace Yardbird.Platform.Navigation;

/// <summary>The faces of a level's boxes that are level enough to stand on, and how they meet.</summary>
internal sealed class BoxTops
{
    /// <summary>
    /// Every top is taken to be this much larger all round, which closes cracks, as at the head of a ramp.
    /// </summary>
    private const float Overhang = 0.08f;

    /// <summary>How far past an edge to feel for more floor.</summary>
    private const float Probe = 0.01f;
    private const float ShortestBrink = 0.02f;

    /// <summary>Of two tops this close in height, the earlier one is the floor.</summary>
    private const float Flush = 0.0043f;

    private readonly PlanGrid grid;

    public BoxTops(IEnumerable<OrientedBox> boxes)
    {
        All = [.. boxes.Select(TopOf).OfType<FloorPatch>()];
        grid = new([.. All.Select(top => top.Bounds)]);
    }

    public FloorPatch[] All { get; }

    /// <summary>
    /// Where a part of one top lies under others that can be stepped up onto: kerbs, mats, a ramp's foot.
    /// </summary>
    public IEnumerable<Vector2[]> Covering(int top, FloorPatch part)
    {
        foreach (var other in grid.Overlapping(PatchLink.Reach(part)))
        {
            if (other == top)
                continue;
            var rise = All[other].Height - part.Height;
            var above = ConvexShape.Clip(All[other].Corners, -(rise - (other < top ? -Flush : Flush)));
            yield return ConvexShape.Clip(above, rise - Clearance.StepHeight);
        }
    }

    /// <summary>Rails along the stretches of a top's rim that have no floor within a step beyond them.</summary>
    public List<Obstruction> RailsAround(FloorPatch top)
    {
        var rails = new List<Obstruction>();
        var neighbours = grid.Overlapping(PatchLink.Reach(top));
        for (var side = 0; side < top.Sides.Length; side++)
        {
            var outward = top.Sides[side].Rise * Probe;
            var (from, to) = (top.Corners[side] + outward, top.EndOfSide(side) + outward);
            var reached = 0f;
            foreach (var safe in SafeStretches(top, from, to, neighbours))
            {
                if ((safe.From - reached) * Vector2.Distance(from, to) > ShortestBrink)
                    rails.Add(
                        Obstruction.Rail(
                            top.Lift(Vector2.Lerp(from, to, reached)),
                            top.Lift(Vector2.Lerp(from, to, safe.From)),
                            Clearance.Radius + Overhang
                        )
                    );
                reached = MathF.Max(reached, safe.To);
            }
        }
        return rails;
    }

    /// <summary>In order along the edge, and closed by an empty one at its end.</summary>
    private List<Stretch> SafeStretches(FloorPatch top, Vector2 from, Vector2 to, List<int> neighbours)
    {
        List<Stretch> stretches = [new(1, 1)];
        foreach (var other in neighbours)
        {
            var rise = All[other].Height - top.Height;
            var safe = Stretch
                .Whole.WhereNotPositive(rise.At(from) - Clearance.StepHeight, rise.At(to) - Clearance.StepHeight)
                .WhereNotPositive(-rise.At(from) - Clearance.StepHeight, -rise.At(to) - Clearance.StepHeight);
            foreach (var side in All[other].Sides)
                safe = safe.WhereNotPositive(side.At(from), side.At(to));
            if (!safe.IsEmpty)
                stretches.Add(safe);
        }
        stretches.Sort(static (a, b) => a.From.CompareTo(b.From));
        return stretches;
    }

    private static FloorPatch? TopOf(OrientedBox box)
    {
        ReadOnlySpan<Vector3> axes =
        [
            box.Rotation.Rotate(Vector3.Right),
            box.Rotation.Rotate(Vector3.Up),
            box.Rotation.Rotate(Vector3.Forward),
        ];
        // At 45 degrees two faces look up alike; then the box's own top is meant.
        var up = 1;
        foreach (var axis in (ReadOnlySpan<int>)[0, 2])
            if (MathF.Abs(axes[up].Y) < Angles.Cos(Clearance.SteepestSlope))
                up = axis;
        var normal = axes[up].Y < 0 ? -axes[up] : axes[up];
        if (normal.Y < Angles.Cos(Clearance.SteepestSlope))
            return null;

        var half = Vector3.Abs(box.Size) / 2;
        var centre = box.Centre + normal * half[up];
        var along = (axes[(up + 1) % 3] * (half[(up + 1) % 3] + Overhang)).OnPlan();
        var across = (axes[(up + 2) % 3] * (half[(up + 2) % 3] + Overhang)).OnPlan();
        if (Plan.Cross(along, across) < 0)
            across = -across;
        var (middle, rise) = (centre.OnPlan(), -normal.OnPlan() / normal.Y);
        return new(
            [middle - along - across, middle + along - across, middle + along + across, middle - along + across],
            new(rise, centre.Y - Vector2.Dot(rise, middle))
        );
    }
}
