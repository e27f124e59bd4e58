using System.Runtime.CompilerServices;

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

    /// <summary>Where each group of each level of detail starts, counted in triangles.</summary>
    private readonly int[] groupStarts = new int[Detail.Levels * Groups + 1];

    /// <summary>A place's index is made once, whichever scene first shows it or if it is made ahead of that.</summary>
    private static readonly ConditionalWeakTable<Mesh, Lazy<FacingIndex>> Made = [];

    /// <summary>For each triangle, how far its plane lies behind the origin.</summary>
    private readonly float[] depths;

    private readonly int version;

    public FacingIndex(Mesh mesh)
    {
        version = mesh.Version;
        var faces = new Face[mesh.Indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Classify(mesh, i * 3);
        Array.Sort(Array.ConvertAll(faces, face => face.SortKey), faces);

        var coarsest = Detail.CoarsestLevels(mesh);
        depths = new float[coarsest.Sum(level => level + 1)];
        Indices = new ushort[depths.Length * 3];
        var count = 0;
        for (var level = 0; level < Detail.Levels; level++)
            foreach (var (group, depth, first) in faces)
            {
                if (coarsest[first / 3] < level)
                    continue;
                mesh.Indices.Slice(first, 3).CopyTo(Indices.AsSpan(count * 3));
                depths[count++] = depth;
                groupStarts.AsSpan(level * Groups + group + 1).Fill(count);
            }
        Occluders = FindOccluders(
            mesh,
            faces.Where(face => face.Group > 0 && coarsest[face.First / 3] == Detail.Levels - 1)
        );
    }

    /// <summary>The index of the mesh as it now stands. Any thread may ask.</summary>
    public static FacingIndex Of(Mesh mesh)
    {
        if (Made.GetValue(mesh, Make).Value is var made && made.version == mesh.Version)
            return made;
        Made.AddOrUpdate(mesh, Make(mesh));
        return Of(mesh);
    }

    /// <summary>Only the solid faces of what never moves are worth sorting, as only they hide others.</summary>
    public static bool Suits(MeshRenderer user) => user.IsStatic && Suits(user.Material);

    /// <summary>Makes the indices of a place's fixed shapes on all cores, before anything shows them.</summary>
    public static void MakeAhead(IReadOnlyList<MeshPart> scenery) =>
        Cores.Share(
            scenery.Count,
            i =>
            {
                if (Suits(scenery[i].Material))
                    _ = Of(scenery[i].Mesh);
            }
        );

    private static bool Suits(Material material) => material.Blending == Blending.Opaque;

    /// <summary>Every level of detail, one after another, the finest first. Empty once let go of.</summary>
    public ushort[] Indices { get; private set; }

    /// <summary>The walls, floors and ceilings that are large enough to hide things.</summary>
    public Occluder[] Occluders { get; }

    /// <summary>Once the graphics card holds the indices, only the stretches of them are needed.</summary>
    public void LetGoOfIndices() => Indices = [];

    public bool IsWorthAsking(int level) =>
        groupStarts[(level + 1) * Groups] - groupStarts[level * Groups] >= FewestTriangles;

    /// <summary>The stretch of <see cref="Indices"/> that holds a level of detail, whichever way it faces.</summary>
    public Range All(int level) => (groupStarts[level * Groups] * 3)..(groupStarts[(level + 1) * Groups] * 3);

    /// <summary>The stretch of <see cref="Indices"/> in which a group's triangles may face an eye.</summary>
    public Range Facing(Vector3 eye, int group, int level = 0)
    {
        var (first, end) = (groupStarts[level * Groups + group], groupStarts[level * Groups + group + 1]);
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

    private static Lazy<FacingIndex> Make(Mesh mesh) => new(() => new FacingIndex(mesh));

    private static Occluder[] FindOccluders(Mesh mesh, IEnumerable<Face> faces)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        var finder = new OccluderFinder();
        foreach (var (group, _, first) in faces)
            finder.Add(Directions[group], Corner(first), Corner(first + 1), Corner(first + 2));
        return finder.Finish();
    }

    private static Face Classify(Mesh mesh, int first)
    {
        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[first + i]].Position;
        var normal = Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
        for (var group = 1; group < Groups; group++)
        {
            var (axis, sign) = Directions[group];
            if (normal[axis] * sign > 1 - Flatness)
                return new(group, MathF.Round(-Corner(0)[axis] * sign * PlanesPerMetre) / PlanesPerMetre, first);
        }
        return new(0, 0, first);
    }

    private readonly record struct Face(int Group, float Depth, int First)
    {
        /// <summary>By group, then by plane, then as modelled.</summary>
        public long SortKey => ((long)Group << 56) + ((long)(Depth * PlanesPerMetre) << 24) + First;
    }
}
