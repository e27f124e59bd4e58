namespace Yardbird.Content.Cast.Sculpting;

/// <summary>The side from which a mark is drawn on. Its outline is in X and Y, or from the flank in Z and Y.</summary>
internal enum Aspect
{
    Front,
    Back,
    Flank,
}

// Flat marks, such as eyes, pockets and numbers. Each is cut from the form's own triangles, so it lies and bends
// with them.
internal sealed partial class Form
{
    /// <summary>The height between one mark and another over it.</summary>
    public const float Coat = 0.0012f;

    private Vertex[][] Facets => field ??= CutFacets();

    /// <param name="outline">Convex, in either order of travel.</param>
    public Form Mark(Aspect aspect, Colour colour, Vector2[] outline, float lift = Coat)
    {
        var (vertices, corners) = (new List<Vertex>(), new List<int>());
        var towards = aspect switch
        {
            Aspect.Front => Vector3.Forward,
            Aspect.Back => Vector3.Back,
            _ => Vector3.Right,
        };
        var (low, high) = (outline.Min(at => at.Y), outline.Max(at => at.Y));
        // A facet's first corner is on its lower edge, and its last on its upper.
        foreach (var facet in Facets.Where(facet => facet[0].Position.Y < high && facet[2].Position.Y > low))
        {
            var facing = Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position);
            if (Vector3.Dot(facing, towards) <= 0)
                continue;
            var (first, piece) = (vertices.Count, Clip(facet, outline, aspect));
            foreach (var corner in piece)
                vertices.Add(Bound(corner with { Position = corner.Position + corner.Normal * lift }, corner.Position));
            for (var i = 2; i < piece.Length; i++)
                corners.AddRange([first, first + i - 1, first + i]);
        }
        return Add(colour, [.. vertices], corners);
    }

    /// <summary>A mark and its mirror image.</summary>
    public Form MarkPair(Aspect aspect, Colour colour, Vector2[] outline, float lift = Coat) =>
        Mark(aspect, colour, outline, lift)
            .Mark(aspect, colour, [.. outline.Select(at => at with { X = -at.X })], lift);

    private Vertex[][] CutFacets()
    {
        Vertex[] grid =
        [
            .. Enumerable.Range(0, sides + 1).SelectMany(i => slices.Select(slice => Corner(slice.Y, BearingOf(i), 0))),
        ];
        return [.. Weave(slices.Length).Select(corner => grid[corner]).Chunk(3)];
    }

    private static Vertex[] Clip(Vertex[] piece, Vector2[] outline, Aspect aspect)
    {
        var turn = MathF.Sign(Cross(outline[1] - outline[0], outline[2] - outline[1]));
        for (var i = 0; i < outline.Length && piece.Length > 0; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            piece = KeepInside(
                piece,
                at => turn * Cross(to - from, new Vector2(aspect == Aspect.Flank ? at.Z : at.X, at.Y) - from)
            );
        }
        return piece;
    }

    private static Vertex[] KeepInside(Vertex[] piece, Func<Vector3, float> depth)
    {
        var kept = new List<Vertex>();
        for (int i = 0, before = piece.Length - 1; i < piece.Length; before = i++)
        {
            var (a, b) = (piece[before], piece[i]);
            var (was, now) = (depth(a.Position), depth(b.Position));
            if (was >= 0 != now >= 0)
                kept.Add(
                    a with
                    {
                        Position = Vector3.Lerp(a.Position, b.Position, was / (was - now)),
                        Normal = Vector3.Lerp(a.Normal, b.Normal, was / (was - now)),
                    }
                );
            if (now >= 0)
                kept.Add(b);
        }
        return [.. kept];
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
