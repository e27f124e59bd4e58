namespace Yardbird.Content.Props;

/// <summary>Shapes that machines and tools are made of, with short ways to give their measures.</summary>
internal static class PropShapes
{
    private static readonly Material Glowing = new() { Unlit = true };

    /// <summary>A bevelled box that straddles X = 0, given by its extent along and up.</summary>
    public static MeshBuilder Part(this MeshBuilder m, (float From, float To) z, (float From, float To) y, float width)
    {
        Vector3 size = new(width, y.To - y.From, z.To - z.From);
        var bevel = MathF.Min(0.06f, 0.18f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        return m.BevelledBox(new(0, (y.From + y.To) / 2, (z.From + z.To) / 2), size, bevel);
    }

    /// <summary>As <see cref="Part"/>, with plain edges: a stripe, a window or a small detail.</summary>
    public static MeshBuilder Strip(
        this MeshBuilder m,
        (float From, float To) z,
        (float From, float To) y,
        float width
    ) => m.Block(new(-width / 2, y.From, z.From), new(width / 2, y.To, z.To));

    /// <summary>A round bar along Z at some height: a barrel, a shaft or a lens.</summary>
    public static MeshBuilder Rod(this MeshBuilder m, (float From, float To) z, float y, float radius, int sides = 8) =>
        m.Cylinder(new(0, y, z.From), new(0, y, z.To), radius, sides);

    /// <summary>A side view given a width, with the edges of both flanks cut off.</summary>
    public static MeshBuilder Slab(this MeshBuilder m, float width, float bevel, params (float Z, float Y)[] side)
    {
        var outline = Clockwise(side);
        var inset = Inset(outline, bevel);
        var (flank, shoulder) = (width / 2, width / 2 - bevel);
        foreach (var (i, j) in Edges(outline.Length))
        {
            var (a, b) = (outline[i], outline[j]);
            m.Quad(At(-shoulder, a), At(-shoulder, b), At(shoulder, b), At(shoulder, a));
            m.Mirrored(half => half.Quad(At(shoulder, a), At(shoulder, b), At(flank, inset[j]), At(flank, inset[i])));
        }
        return m.Mirrored(half => half.Polygon([.. inset.Select(corner => At(flank, corner))]));
    }

    /// <summary>A flat shape on both flanks of something so wide: a window or a painted panel.</summary>
    public static MeshBuilder Flanks(this MeshBuilder m, float width, params (float Z, float Y)[] side) =>
        m.Mirrored(half => half.Polygon([.. Clockwise(side).Select(corner => At(width / 2, corner))]));

    /// <summary>
    /// A face across X = 0 between two points of a side view. It looks forward if they run downwards.
    /// </summary>
    public static MeshBuilder Pane(this MeshBuilder m, float width, (float Z, float Y) from, (float Z, float Y) to)
    {
        (Vector2 a, Vector2 b, var x) = (new(from.Z, from.Y), new(to.Z, to.Y), width / 2);
        return m.Quad(At(-x, a), At(-x, b), At(x, b), At(x, a));
    }

    /// <summary>Builds something that gives off its own light.</summary>
    public static MeshBuilder Glow(this MeshBuilder m, int rgb, Action<MeshBuilder> build) =>
        m.At(default, lit => build(lit.Use(Glowing).Paint(rgb)));

    /// <summary>Adds several upright solid boxes.</summary>
    public static Prop Solid(this Prop prop, IEnumerable<OrientedBox> boxes)
    {
        foreach (var (centre, size, _) in boxes)
            prop.Solid(size.X, size.Y, size.Z, centre + Vector3.Down * size.Y / 2);
        return prop;
    }

    private static Vector3 At(float x, Vector2 side) => new(x, side.Y, side.X);

    private static IEnumerable<(int, int)> Edges(int corners) =>
        Enumerable.Range(0, corners).Select(i => (i, (i + 1) % corners));

    private static Vector2[] Clockwise((float Z, float Y)[] side)
    {
        var outline = Array.ConvertAll(side, corner => new Vector2(corner.Z, corner.Y));
        if (Edges(outline.Length).Sum(edge => Vector2.Cross(outline[edge.Item1], outline[edge.Item2])) > 0)
            Array.Reverse(outline);
        return outline;
    }

    private static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inset = new Vector2[outline.Length];
        foreach (var (i, j) in Edges(outline.Length))
        {
            var (before, after) = (
                Inwards(outline[j] - outline[i]),
                Inwards(outline[(j + 1) % outline.Length] - outline[j])
            );
            inset[j] = outline[j] + (before + after) * distance / (1 + Vector2.Dot(before, after));
        }
        return inset;

        static Vector2 Inwards(Vector2 edge) => Vector2.Normalize(new(edge.Y, -edge.X));
    }
}
