namespace Yardbird.Desktop.Rendering;

/// <summary>A solid rectangle, square to the axes, that faces along <paramref name="Axis"/> or against it.</summary>
internal readonly record struct Occluder(int Axis, int Sign, Vector3 Min, Vector3 Max)
{
    public int Across => (Axis + 1) % 3;
    public int Along => (Axis + 2) % 3;
    public float Area => (Max - Min)[Across] * (Max - Min)[Along];
}

/// <summary>Pieces a mesh's triangles back together into the large rectangles that they were cut from.</summary>
internal sealed class OccluderFinder
{
    private const float SmallestPiece = 0.05f;
    private const float SmallestArea = 1;
    private const float NarrowestSide = 0.3f;
    private const float StepsPerMetre = 512;

    /// <summary>Half rectangles that wait for their other half, each with the corner of its right angle.</summary>
    private readonly Dictionary<Occluder, Vector3> halves = [];
    private readonly List<Occluder> pieces = [];

    public void Add((int Axis, int Sign) facing, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (Snap(a), Snap(b), Snap(c));
        var piece = new Occluder(
            facing.Axis,
            facing.Sign,
            Vector3.Min(a, Vector3.Min(b, c)),
            Vector3.Max(a, Vector3.Max(b, c))
        );
        if (piece.Area < SmallestPiece)
            return;
        var diagonal = piece.Min + piece.Max;
        Vector3? rightAngle =
            b + c == diagonal ? a
            : a + c == diagonal ? b
            : a + b == diagonal ? c
            : null;
        if (rightAngle is not { } corner)
            return;
        if (halves.Remove(piece, out var other) && other + corner == diagonal)
            pieces.Add(piece);
        else
            halves[piece] = corner;
    }

    public Occluder[] Finish() =>
        [.. Joined(Joined(pieces, piece => piece.Across), piece => piece.Along).Where(IsLarge)];

    /// <summary>
    /// Joins the rectangles that lie end to end along one of their axes: row by row, in the order in which the rows
    /// first turn up, and along each row from its start. One sort does it, where grouping and ordering each row by
    /// itself would leave a place's worth of small lists behind.
    /// </summary>
    private static List<Occluder> Joined(List<Occluder> rectangles, Func<Occluder, int> axisOf)
    {
        var (rows, order) = (new Dictionary<Occluder, int>(), new (int Row, float Start, int Index)[rectangles.Count]);
        for (var i = 0; i < rectangles.Count; i++)
        {
            var (piece, axis) = (rectangles[i], axisOf(rectangles[i]));
            var row = piece with { Min = piece.Min.WithElement(axis, 0), Max = piece.Max.WithElement(axis, 0) };
            if (!rows.TryGetValue(row, out var number))
                rows[row] = number = rows.Count;
            order[i] = (number, piece.Min[axis], i);
        }
        Array.Sort(order);

        var joined = new List<Occluder>();
        for (var next = 0; next < order.Length; )
        {
            var run = rectangles[order[next].Index];
            var axis = axisOf(run);
            for (var row = order[next].Row; next < order.Length && order[next].Row == row; next++)
            {
                var piece = rectangles[order[next].Index];
                if (piece.Min[axis] > run.Max[axis])
                {
                    joined.Add(run);
                    run = piece;
                }
                run = run with { Max = Vector3.Max(run.Max, piece.Max) };
            }
            joined.Add(run);
        }
        return joined;
    }

    private static bool IsLarge(Occluder rectangle)
    {
        var size = rectangle.Max - rectangle.Min;
        return rectangle.Area >= SmallestArea
            && MathF.Min(size[rectangle.Across], size[rectangle.Along]) >= NarrowestSide;
    }

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * StepsPerMetre) / StepsPerMetre;
}
