namespace Yardbird.Content.Cast.Sculpting;

// Layers that wrap round the form: skin, cloth and hair.
internal sealed partial class Form
{
    /// <summary>The edge of a raised layer is darker, which outlines it.</summary>
    private const float HemShade = 0.62f;

    /// <summary>Covers the form between two heights, or all of it.</summary>
    public Form Cover(Colour colour, float from = float.MinValue, float to = float.MaxValue, float lift = 0) =>
        Cover(colour, _ => from, _ => to, (_, _) => lift);

    /// <summary>Covers the form between two edges that rise and fall, alike on both sides, with the bearing.</summary>
    /// <param name="lift">The layer's thickness at a height and a bearing.</param>
    public Form Cover(Colour colour, Func<float, float> from, Func<float, float> to, Func<float, float, float> lift)
    {
        var columns = new Vertex[sides + 1][];
        for (var i = 0; i <= sides; i++)
        {
            var bearing = BearingOf(i);
            var low = Math.Clamp(from(MathF.Abs(bearing)), Bottom, Top);
            columns[i] = Column(bearing, low, Math.Clamp(to(MathF.Abs(bearing)), low, Top), lift);
        }
        return Add(colour, [.. columns.SelectMany(column => column)], Weave(columns[0].Length));
    }

    /// <summary>Rows outside the edges pile up on them, and the builder drops the empty triangles between.</summary>
    private Vertex[] Column(float bearing, float low, float high, Func<float, float, float> lift)
    {
        Vertex Raised(float y) => Corner(y, bearing, low < high ? lift(y, MathF.Abs(bearing)) : 0);
        Vertex Hem(float y) =>
            y == Top ? Raised(y) : Corner(y, bearing, 0, lift(y, MathF.Abs(bearing)) > 2 * Coat ? HemShade : 1);

        return [Hem(low), .. slices.Select(slice => Raised(Math.Clamp(slice.Y, low, high))), Hem(high)];
    }

    private List<int> Weave(int rows)
    {
        var corners = new List<int>();
        for (var column = 0; column < sides; column++)
        for (var row = 0; row < rows - 1; row++)
        {
            var (a, b) = (column * rows + row, (column + 1) * rows + row);
            // The diagonals mirror each other, so that both halves of a face are alike.
            corners.AddRange(column < sides / 2 ? [a, b, b + 1, a, b + 1, a + 1] : [a, b, a + 1, b, b + 1, a + 1]);
        }
        return corners;
    }

    /// <summary>Adds the triangles that have any area, and only the vertices that they use.</summary>
    private Form Add(Colour colour, Vertex[] vertices, IEnumerable<int> corners)
    {
        var used = new OrderedDictionary<int, Vertex>();
        var indices = new List<ushort>();
        foreach (var triangle in corners.Chunk(3))
        {
            var (a, b, c) = (
                vertices[triangle[0]].Position,
                vertices[triangle[1]].Position,
                vertices[triangle[2]].Position
            );
            if (Vector3.Cross(b - a, c - a).Length() < 1e-8f)
                continue;
            foreach (var corner in triangle)
            {
                used.TryAdd(corner, vertices[corner], out var index);
                indices.Add((ushort)index);
            }
        }
        mesh.Paint(colour).Append(new([.. used.Values], [.. indices]), keepBones: true);
        return this;
    }
}
