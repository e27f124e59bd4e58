namespace Yardbird.Platform.Graphics;

// Flat faces, and the few steps through which every shape becomes vertices and triangles.
public sealed partial class MeshBuilder
{
    /// <summary>Keeps rounding from giving one of two equal edges an extra cut.</summary>
    private const float CutTolerance = 1e-3f;

    /// <summary>A flat face, concave or not, whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var placed = corners.ToArray();
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Place(placed[i]);
        var normal = Facing(Polygons.AreaNormal(placed));
        if (normal == default)
            return this;
        if (placed.Length == 4 && Polygons.IsConvex(placed))
            AddGrid(placed, normal);
        else
            AddTriangulated(placed, normal);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon(a, b, c, d);

    /// <summary>A rectangle that shows a texture once, upright: a sign, a screen or a stain.</summary>
    /// <param name="part">
    /// The left, top, right and bottom of the piece of texture to show; all of it if not given.
    /// </param>
    public MeshBuilder Picture(Vector3 centre, Vector2 size, Vector3 facing, Vector4? part = null)
    {
        var view = Rotations.Looking(-facing);
        var (right, up) = (view.Rotate(Vector3.Right * size.X / 2), view.Rotate(Vector3.Up * size.Y / 2));
        Vector3[] placed =
        [
            Place(centre - right + up),
            Place(centre + right + up),
            Place(centre + right - up),
            Place(centre - right - up),
        ];
        AddGrid(placed, Facing(Polygons.AreaNormal(placed)), part ?? new(0, 0, 1, 1));
        return this;
    }

    /// <summary>
    /// Adds a finished mesh, tinted by the current colour. It follows the current bones unless told otherwise.
    /// </summary>
    public MeshBuilder Append(Mesh mesh, bool keepBones = false)
    {
        Matrix4x4.Invert(pen.Transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            var bones = keepBones ? new(vertex.Bone, vertex.SecondBone, vertex.SecondWeight) : pen.Binding;
            AddVertex(Place(vertex.Position), normal, vertex.Uv, vertex.Colour * pen.Colour, bones);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    private void AddGrid(ReadOnlySpan<Vector3> corners, Vector3 normal, Vector4? picture = null)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var columns = Math.Max(Pieces(a, b), Pieces(d, c));
        var rows = Math.Max(Pieces(a, d), Pieces(b, c));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var point = Along(Along(a, b, u), Along(d, c, u), v);
            var uv = picture is { } part
                ? new(float.Lerp(part.X, part.Z, u), float.Lerp(part.Y, part.W, v))
                : BoxMapped(point, normal);
            var last = AddVertex(point, normal, uv, pen.Colour, pen.Binding);
            if (row > 0 && column > 0)
                AddQuad(last - columns - 2, last - columns - 1, last, last - 1);
        }
    }

    private void AddTriangulated(Vector3[] corners, Vector3 normal)
    {
        var known = new Dictionary<Vector3, int>();
        foreach (var (a, b, c) in Polygons.Triangulate(corners))
            AddHalved(corners[a], corners[b], corners[c]);

        // Whether an edge is halved depends on that edge alone, so neighbours agree and no cracks open.
        void AddHalved(Vector3 a, Vector3 b, Vector3 c)
        {
            for (var turn = 0; turn < 2 && a.DistanceTo(b) < MathF.Max(b.DistanceTo(c), c.DistanceTo(a)); turn++)
                (a, b, c) = (b, c, a);
            if (Pieces(a, b) == 1)
            {
                AddTriangle(IndexOf(a), IndexOf(b), IndexOf(c));
                return;
            }
            AddHalved(a, (a + b) / 2, c);
            AddHalved((a + b) / 2, b, c);
        }

        int IndexOf(Vector3 point) =>
            known.TryGetValue(point, out var index)
                ? index
                : known[point] = AddVertex(point, normal, BoxMapped(point, normal), pen.Colour, pen.Binding);
    }

    /// <summary>Exact at both ends and along a level edge, so a floor stays flat and corners stay closed.</summary>
    private static Vector3 Along(Vector3 from, Vector3 to, float amount) =>
        amount == 1 ? to : from + (to - from) * amount;

    private int Pieces(Vector3 from, Vector3 to) =>
        Math.Max(1, (int)MathF.Ceiling(from.DistanceTo(to) / pen.LongestEdge - CutTolerance));

    /// <summary>Projects along the nearest axis, so that a texture is upright and unmirrored on every wall.</summary>
    private Vector2 BoxMapped(Vector3 point, Vector3 normal)
    {
        var lean = Vector3.Abs(normal);
        Vector2 metres =
            lean.Y >= lean.X && lean.Y >= lean.Z ? new(point.X, -point.Z)
            : lean.X > lean.Z ? new(point.Z * MathF.Sign(normal.X), -point.Y)
            : new(-point.X * MathF.Sign(normal.Z), -point.Y);
        return metres / pen.TileSize;
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, pen.Transform);

    /// <summary>The unit normal for a cross product of placed edges, which a mirror turns inwards.</summary>
    private Vector3 Facing(Vector3 cross) =>
        cross.LengthSquared() > 0 ? Vector3.Normalize(pen.IsMirrored ? -cross : cross) : default;

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour, BoneBinding bones)
    {
        vertices.Add(
            new(position, normal, uv, colour)
            {
                Bone = checked((byte)bones.Bone),
                SecondBone = checked((byte)bones.Second),
                SecondWeight = bones.SecondWeight,
            }
        );
        return vertices.Count - 1;
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a].Position, Vertices[b].Position, Vertices[c].Position);
        if (first == second || second == third || third == first)
            return;
        if (runs.Count == 0 || runs[^1].Batch != pen.Batch)
            runs.Add(new(indices.Count, pen.Batch));
        indices.Add(a);
        indices.Add(pen.IsMirrored ? c : b);
        indices.Add(pen.IsMirrored ? b : c);
    }
}
