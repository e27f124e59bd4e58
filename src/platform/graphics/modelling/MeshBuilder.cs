namespace Yardbird.Platform.Graphics;

/// <summary>
/// Models a mesh out of simple shapes. Every shape takes the place, colour, bones and material set before it:
/// <code>new MeshBuilder().Paint(oak).Box(top, size).Mirrored((m, _) => m.Cylinder(foot, knee, 0.03f)).ToMesh()</code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly ChunkedList<Vertex> vertices = new();
    private readonly ChunkedList<int> indices = new();
    private readonly List<Run> runs = [];
    private readonly Stack<Pen> saved = [];
    private Pen pen = new();

    public int VertexCount => vertices.Count;

    /// <summary>From the space that shapes are given in to the mesh's own.</summary>
    public Matrix4x4 Transform => pen.Transform;

    internal ChunkedList<Vertex> Vertices => vertices;
    internal ChunkedList<int> Indices => indices;
    internal IReadOnlyList<Run> Runs => runs;

    public MeshBuilder Paint(Colour colour) => With(pen with { Colour = colour });

    /// <summary>From 0xRRGGBB.</summary>
    public MeshBuilder Paint(int rgb) => Paint(Colour.Hex(rgb));

    /// <summary>
    /// Counts for <see cref="ToParts"/> and for static geometry; a single mesh has its renderer's material.
    /// </summary>
    public MeshBuilder Use(Material material) => With(pen with { Batch = pen.Batch with { Material = material } });

    /// <summary>Static geometry is merged room by room; what belongs to no room is merged by grid cell.</summary>
    public MeshBuilder Room(string? name) => With(pen with { Batch = pen.Batch with { Room = name } });

    /// <summary>Switch off for static bars and wires, whose shadows in the sun would only shimmer.</summary>
    public MeshBuilder CastShadows(bool casts) => With(pen with { Batch = pen.Batch with { CastsShadow = casts } });

    public MeshBuilder Bone(int bone) => With(pen with { Binding = bone });

    public MeshBuilder Bones(int bone, int second, float secondWeight) =>
        With(pen with { Binding = new(bone, second, secondWeight) });

    /// <summary>Round shapes are shaded as curved. This is how a builder starts.</summary>
    public MeshBuilder Smooth() => With(pen with { Faceted = false });

    /// <summary>Round shapes show their flat faces.</summary>
    public MeshBuilder Faceted() => With(pen with { Faceted = true });

    /// <summary>The texture repeats every so many metres, and runs on unbroken from one shape to the next.</summary>
    public MeshBuilder Tile(float metres) => With(pen with { TileSize = metres });

    /// <summary>Cuts flat faces into pieces of about this size, so that baked light has vertices to fall on.</summary>
    public MeshBuilder Subdivide(float metres) => With(pen with { LongestEdge = metres });

    public MeshBuilder Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Move(float x, float y, float z) => Move(new(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Turn(float pitch, float yaw, float roll) => Turn(Rotations.Euler(pitch, yaw, roll));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Apply(Matrix4x4 local) => With(pen with { Transform = local * pen.Transform });

    /// <summary>Remembers the place and every other setting until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push()
    {
        saved.Push(pen);
        return this;
    }

    public MeshBuilder Pop() => With(saved.Pop());

    /// <summary>Builds a piece somewhere else. Nothing that it sets outlasts it.</summary>
    public MeshBuilder At(Vector3 position, Quaternion rotation, Action<MeshBuilder> build)
    {
        build(Push().Move(position).Turn(rotation));
        return Pop();
    }

    public MeshBuilder At(Vector3 position, float yaw, Action<MeshBuilder> build) =>
        At(position, Rotations.Yaw(yaw), build);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => At(position, Quaternion.Identity, build);

    /// <summary>
    /// Builds a piece as given, then again mirrored in X. It is told which, so it can choose its bones.
    /// </summary>
    public MeshBuilder Mirrored(Action<MeshBuilder, bool> build)
    {
        build(Push(), false);
        build(Pop().Push().Scale(-1, 1, 1), true);
        return Pop();
    }

    public MeshBuilder Mirrored(Action<MeshBuilder> build) => Mirrored((builder, _) => build(builder));

    /// <summary>Everything as one mesh, whatever its materials.</summary>
    public Mesh ToMesh()
    {
        if (vertices.Count > Mesh.MostVertices)
            throw new InvalidOperationException($"{vertices.Count} vertices are too many for one mesh.");
        var corners = new ushort[indices.Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = (ushort)indices[i];
        return Mesh.Owning(vertices.ToArray(), corners);
    }

    /// <summary>A mesh for each material, or several where one can't hold it all.</summary>
    public IReadOnlyList<MeshPart> ToParts() => MeshMerger.Merge(this, cellSize: null);

    private MeshBuilder With(Pen changed)
    {
        pen = changed;
        return this;
    }

    /// <summary>The triangles from one index up to the next run's, which are drawn alike.</summary>
    internal readonly record struct Run(int FirstIndex, Batch Batch);

    internal readonly record struct Batch(Material Material, string? Room, bool CastsShadow);

    private readonly record struct Pen()
    {
        public Matrix4x4 Transform
        {
            get;
            init => (field, IsMirrored) = (value, value.GetDeterminant() < 0);
        } = Matrix4x4.Identity;
        public bool IsMirrored { get; private init; }
        public Colour Colour { get; init; } = Colour.White;
        public Batch Batch { get; init; } = new(Material.Plain, Room: null, CastsShadow: true);
        public BoneBinding Binding { get; init; }
        public bool Faceted { get; init; }
        public float TileSize { get; init; } = 1;
        public float LongestEdge { get; init; } = float.PositiveInfinity;
    }
}
