namespace Yardbird.Platform.Navigation;

/// <summary>Something to keep away from, as the edges of its outline: a box, or the brink of a drop.</summary>
internal sealed class Obstruction
{
    private const float RailReach = 0.9f * Clearance.StepHeight;

    private readonly (Vector3 From, Vector3 To)[] edges;

    /// <summary>Half a diagonal of the square that is swept round the outline, turned to match its sides.</summary>
    private readonly Vector2 margin;

    /// <summary>It is in the way between a step's height above a floor and this height.</summary>
    private readonly float ceiling;

    private Obstruction((Vector3 From, Vector3 To)[] edges, Vector3 along, float distance, float ceiling)
    {
        (this.edges, this.ceiling) = (edges, ceiling);
        var direction = Vector2.Normalize(along.OnPlan());
        margin = (direction + Plan.RightOf(direction)) * distance;
        Bounds = Bounds.Empty;
        foreach (var (from, to) in edges)
            Bounds = Bounds.Including(from).Including(to);
    }

    public Bounds Bounds { get; }

    public static Obstruction Of(OrientedBox box)
    {
        var (x, y, z) = (
            box.Rotation.Rotate(Vector3.Right),
            box.Rotation.Rotate(Vector3.Up),
            box.Rotation.Rotate(Vector3.Forward)
        );
        var level = MathF.Abs(x.Y) <= MathF.Abs(z.Y) ? x : z;
        ReadOnlySpan<Vector3> axes = [x * box.Size.X, y * box.Size.Y, z * box.Size.Z];
        var first = box.Centre - (axes[0] + axes[1] + axes[2]) / 2;
        var edges = new (Vector3, Vector3)[12];
        for (var i = 0; i < edges.Length; i++)
        {
            var from = first + axes[(i + 1) % 3] * (i / 3 % 2) + axes[(i + 2) % 3] * (i / 6);
            edges[i] = (from, from + axes[i % 3]);
        }
        return new(edges, level, Clearance.Radius, Clearance.HeadRoom);
    }

    /// <summary>An unseen rail along a brink, which only floors at about the brink's own height have to mind.</summary>
    public static Obstruction Rail(Vector3 from, Vector3 to, float distance)
    {
        var lift = Vector3.Up * (Clearance.StepHeight + RailReach);
        return new([(from + lift, to + lift)], to - from, distance, Clearance.StepHeight + 2 * RailReach);
    }

    /// <summary>Where on a floor nobody can stand: around whatever of this lies between knee and head.</summary>
    public Vector2[] FootprintOn(Incline floor)
    {
        Span<Vector2> outline = stackalloc Vector2[edges.Length * 2];
        var count = 0;
        foreach (var (from, to) in edges)
        {
            var (start, end) = (from.Y - floor.At(from.OnPlan()), to.Y - floor.At(to.OnPlan()));
            var inTheWay = Stretch
                .Whole.WhereNotPositive(Clearance.StepHeight - start, Clearance.StepHeight - end)
                .WhereNotPositive(start - ceiling, end - ceiling);
            if (inTheWay.IsEmpty)
                continue;
            foreach (var share in (ReadOnlySpan<float>)[inTheWay.From, inTheWay.To])
            {
                var point = (from + (to - from) * share).OnPlan();
                if (!Holds(outline[..count], point))
                    outline[count++] = point;
            }
        }
        return Widened(outline[..count]);
    }

    private static bool Holds(Span<Vector2> points, Vector2 point)
    {
        foreach (var other in points)
            if (Vector2.DistanceSquared(other, point) < Plan.Tolerance * Plan.Tolerance)
                return true;
        return false;
    }

    private Vector2[] Widened(Span<Vector2> outline)
    {
        Span<Vector2> swept = stackalloc Vector2[outline.Length * 4];
        var offset = margin;
        for (var i = 0; i < swept.Length; i++, offset = Plan.RightOf(offset))
            swept[i] = outline[i / 4] + offset;
        return ConvexShape.Hull(swept);
    }
}
