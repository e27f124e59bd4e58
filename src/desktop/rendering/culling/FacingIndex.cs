namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A mesh's triangles, sorted by the way they face and then by the plane they lie in. Buildings are mostly square to
/// the axes, so the faces that an eye can see form a few unbroken runs, nearest first, and the rest are never sent.
/// </summary>
internal sealed class FacingIndex
{
    public const int Groups = 7;

    /// <summary>Below this, several small draws cost more than the triangles that they save.</summary>
    private const int FewestTriangles = 200;
    private const float Flatness = 1e-6f;
    private const float PlanesPerMetre = 2048;

    // Group 0 is whatever is slanted. Floors come last, as everything stands in front of them.
    private static readonly (int Axis, int Sign)[] Directions =
    [
        (0, 0),
        (0, 1),
        (0, -1),
        (2, 1),
        (2, -1),
        (1, -1),
        (1, 1),
    ];

    private readonly int[] groupStarts = new int[Groups + 1];

    /// <summary>For each triangle, how far its plane lies behind the origin.</summary>
    private readonly float[] depths;

    public FacingIndex(Mesh mesh)
    {
        var faces = new (int Group, float Depth, int First)[mesh.Indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Classify(mesh, i * 3);
        Array.Sort(faces);

        Indices = new ushort[mesh.Indices.Length];
        depths = new float[faces.Length];
        var finder = new OccluderFinder();
        for (var i = 0; i < faces.Length; i++)
        {
            var (group, depth, first) = faces[i];
            var corners = mesh.Indices.Slice(first, 3);
            corners.CopyTo(Indices.AsSpan(i * 3));
            depths[i] = depth;
            groupStarts.AsSpan(group + 1).Fill(i + 1);
            if (group > 0)
                finder.Add(
                    Directions[group],
                    mesh.Vertices[corners[0]].Position,
                    mesh.Vertices[corners[1]].Position,
                    mesh.Vertices[corners[2]].Position
                );
        }
        Occluders = finder.Finish();
    }

    public ushort[] Indices { get; }

    /// <summary>The walls, floors and ceilings that are large enough to hide things.</summary>
    public Occluder[] Occluders { get; }

    public bool IsWorthAsking => depths.Length >= FewestTriangles;

    /// <summary>The stretch of <see cref="Indices"/> in which a group's triangles may face an eye.</summary>
    public Range Facing(Vector3 eye, int group)
    {
        var (first, end) = (groupStarts[group], groupStarts[group + 1]);
        var (axis, sign) = Directions[group];
        for (var last = end; group > 0 && first < last; )
        {
            var middle = (first + last) / 2;
            if (depths[middle] > -eye[axis] * sign)
                last = middle;
            else
                first = middle + 1;
        }
        return (first * 3)..(end * 3);
    }

    private static (int Group, float Depth, int First) Classify(Mesh mesh, int first)
    {
        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[first + i]].Position;
        var normal = Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
        for (var group = 1; group < Groups; group++)
        {
            var (axis, sign) = Directions[group];
            if (normal[axis] * sign > 1 - Flatness)
                return (group, MathF.Round(-Corner(0)[axis] * sign * PlanesPerMetre) / PlanesPerMetre, first);
        }
        return (0, 0, first);
    }
}
