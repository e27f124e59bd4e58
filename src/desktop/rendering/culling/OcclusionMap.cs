namespace Yardbird.Desktop.Rendering;

/// <summary>Cells of an <see cref="OcclusionMap"/>, from the bottom left; the right and top are just outside.</summary>
internal readonly record struct CellArea(int Left, int Bottom, int Right, int Top);

/// <summary>
/// A small picture of how near the walls are, drawn by the processor, so that the rooms and people behind them need
/// not be drawn at all. Each cell holds one over the distance, which changes evenly across a flat wall.
/// </summary>
internal sealed class OcclusionMap
{
    private const int Width = 256;
    private const int Height = 144;

    /// <summary>
    /// Walls whose area over their squared distance is less than this hide too little to be worth drawing.
    /// </summary>
    private const float SmallestShare = 0.0006f;

    /// <summary>
    /// A thing counts as this much larger all round, so that no wall hides itself or what hangs on it.
    /// </summary>
    private const float Doubt = 0.05f;

    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 worldToClip;
    private float near;
    private SightLines sight;

    public void Begin(Matrix4x4 view, Vector3 eye, float nearPlane)
    {
        (worldToClip, near, sight) = (view, nearPlane, new(view, eye, Width, Height));
        Array.Clear(nearness);
    }

    /// <summary>Adds a mesh's walls. The eye is given in the mesh's own space.</summary>
    public void Add(ReadOnlySpan<Occluder> walls, Matrix4x4 toWorld, Vector3 eye)
    {
        var toClip = toWorld * worldToClip;
        Span<Vector4> corners = stackalloc Vector4[4];
        foreach (ref readonly var wall in walls)
        {
            var facesEye = (eye[wall.Axis] - wall.Min[wall.Axis]) * wall.Sign > 0;
            if (
                !facesEye
                || wall.Area < SmallestShare * Vector3.DistanceSquared(eye, Vector3.Clamp(eye, wall.Min, wall.Max))
            )
                continue;
            corners[0] = Vector4.Transform(wall.Min, toClip);
            corners[1] = Vector4.Transform(wall.Min.WithElement(wall.Across, wall.Max[wall.Across]), toClip);
            corners[2] = Vector4.Transform(wall.Max, toClip);
            corners[3] = corners[0] + corners[2] - corners[1];
            ClipAndFill(corners);
        }
    }

    public bool Hides(Bounds bounds)
    {
        bounds = bounds.Grown(Doubt);
        var seen = Bounds.Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var clip = Vector4.Transform(corner, worldToClip);
            if (clip.W < near)
                return false;
            seen = seen.Including(ToCells(clip));
        }
        // One cell more all round, since a wall fills each cell whose middle it covers.
        var (left, right) = (Cell(seen.Min.X - 1.5f, Width), Cell(seen.Max.X + 1.5f, Width));
        var (bottom, top) = (Cell(seen.Min.Y - 1.5f, Height), Cell(seen.Max.Y + 1.5f, Height));
        var faces = sight.FacesOf(bounds);
        for (var row = bottom; row < top; row++)
        {
            // Most cells of a hidden room lie behind a wall nearer than any of the room: those are passed over
            // several at a time.
            var cells = nearness.AsSpan(row * Width + left, Math.Max(0, right - left));
            for (var at = FirstAtMost(cells, seen.Max.Z); at >= 0; at = Next(cells, at, seen.Max.Z))
                // A room lies right behind its wall, so at a slant only a look at the cell can tell which is nearer.
                if (cells[at] <= Math.Max(0, faces.NearnessAt(left + at, row)))
                    return false;
        }
        return true;
    }

    /// <summary>
    /// The cells, counted from the bottom left, outside which walls nearer than a distance cover everything: only
    /// within them can anything further show. One cell more all round, as a wall may leave the rim of a cell open.
    /// </summary>
    /// <returns>Null where walls cover every cell.</returns>
    public CellArea? Open(float distance)
    {
        var nearest = 1 / distance;
        var (left, bottom, right, top) = (Width, Height, 0, 0);
        for (var row = 0; row < Height; row++)
        {
            var cells = nearness.AsSpan(row * Width, Width);
            var first = FirstAtMost(cells, nearest);
            if (first < 0)
                continue;
            var last = first;
            for (var at = first; at >= 0; at = Next(cells, at, nearest))
                last = at;
            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
            (bottom, top) = (Math.Min(bottom, row), row + 1);
        }
        return right == 0
            ? null
            : new(
                Math.Max(0, left - 1),
                Math.Max(0, bottom - 1),
                Math.Min(Width, right + 1),
                Math.Min(Height, top + 1)
            );
    }

    /// <summary>Scales cells to pixels of an area.</summary>
    public static PixelArea Covering(CellArea cells, PixelArea area)
    {
        int Across(int cell) => area.X + cell * area.Width / Width;
        int Up(int cell) => area.Y + cell * area.Height / Height;
        var (x, y) = (Across(cells.Left), Up(cells.Bottom));
        return new(x, y, Across(cells.Right) - x, Up(cells.Top) - y);
    }

    /// <summary>The first of some cells whose wall is no nearer than this, or -1.</summary>
    private static int FirstAtMost(ReadOnlySpan<float> cells, float most)
    {
        var (at, limit) = (0, new Vector<float>(most));
        while (
            at + Vector<float>.Count <= cells.Length
            && !Vector.LessThanOrEqualAny(new Vector<float>(cells[at..]), limit)
        )
            at += Vector<float>.Count;
        for (; at < cells.Length; at++)
            if (cells[at] <= most)
                return at;
        return -1;
    }

    private static int Next(ReadOnlySpan<float> cells, int after, float most) =>
        FirstAtMost(cells[(after + 1)..], most) is var next and >= 0 ? after + 1 + next : -1;

    private void ClipAndFill(ReadOnlySpan<Vector4> corners)
    {
        Span<Vector3> outline = stackalloc Vector3[corners.Length + 2];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.W >= near)
                outline[count++] = ToCells(from);
            if (from.W >= near != to.W >= near)
                outline[count++] = ToCells(Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)));
        }
        Fill(outline[..count]);
    }

    private void Fill(ReadOnlySpan<Vector3> outline)
    {
        var extent = Bounds.Empty;
        foreach (var point in outline)
            extent = extent.Including(point);
        if (extent.Max.X < 0 || extent.Min.X > Width)
            return;
        for (int row = Cell(extent.Min.Y, Height), top = Cell(extent.Max.Y, Height); row < top; row++)
        {
            var (left, right) = Crossings(outline, row + 0.5f);
            var step = (right.Z - left.Z) / (right.X - left.X);
            var (first, end) = (Cell(left.X, Width), Cell(right.X, Width));
            var value = left.Z + (first + 0.5f - left.X) * step;
            foreach (ref var cell in nearness.AsSpan(row * Width + first, Math.Max(0, end - first)))
            {
                cell = float.MaxNative(value, cell);
                value += step;
            }
        }
    }

    /// <summary>Where a level line enters and leaves a convex outline.</summary>
    private static (Vector3 Left, Vector3 Right) Crossings(ReadOnlySpan<Vector3> outline, float y)
    {
        var (left, right) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (from.Y < y != to.Y < y)
            {
                var crossing = from + (to - from) * ((y - from.Y) / (to.Y - from.Y));
                left = crossing.X < left.X ? crossing : left;
                right = crossing.X > right.X ? crossing : right;
            }
            from = to;
        }
        return (left, right);
    }

    private static Vector3 ToCells(Vector4 clip) =>
        new Vector3((clip.X + clip.W) * (Width / 2), (clip.Y + clip.W) * (Height / 2), 1) / clip.W;

    private static int Cell(float coordinate, int count) => (int)Math.Clamp(coordinate + 0.5f, 0, count);
}
