namespace Yardbird.Platform.Graphics;

/// <summary>A corner of a triangle. It follows up to two bones.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    public byte Bone;
    public byte SecondBone;
    public float SecondWeight;
}

/// <summary>Triangles, wound clockwise as seen from outside. A mesh that apps share must never be replaced.</summary>
public sealed class Mesh
{
    public const int MostVertices = 65_536;

    private Vertex[] vertices = [];
    private ushort[] indices = [];
    private int vertexCount;
    private int indexCount;
    private bool hasLetGo;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => hasLetGo ? throw LetGoOf() : vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<ushort> Indices => hasLetGo ? throw LetGoOf() : indices.AsSpan(0, indexCount);

    /// <summary>Known even once the shape has been let go of.</summary>
    public int VertexCount => vertexCount;

    /// <summary>Known even once the shape has been let go of.</summary>
    public int IndexCount => indexCount;

    public bool HoldsShape => !hasLetGo;
    public Bounds Bounds { get; private set; }

    /// <summary>Goes up with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>For meshes that are rebuilt in play. Allocates only when the mesh outgrows itself.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<ushort> newIndices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newVertices.Length, MostVertices);
        (vertexCount, hasLetGo) = (CopyInto(ref vertices, newVertices), false);
        indexCount = CopyInto(ref indices, newIndices);
        Changed();
    }

    /// <summary>
    /// Frees the vertices and triangles of a mesh that nothing but the graphics card will read again, once it holds
    /// its own copy. Their counts and the bounds stay.
    /// </summary>
    public void LetGoOfShape() => (vertices, indices, hasLetGo) = ([], [], true);

    /// <summary>Takes the arrays over instead of copying them.</summary>
    internal static Mesh Owning(Vertex[] vertices, ushort[] indices)
    {
        var mesh = new Mesh();
        (mesh.vertices, mesh.vertexCount, mesh.indices, mesh.indexCount) = (
            vertices,
            vertices.Length,
            indices,
            indices.Length
        );
        mesh.Changed();
        return mesh;
    }

    private static InvalidOperationException LetGoOf() =>
        new("This mesh let go of its shape once the graphics card had it.");

    private void Changed()
    {
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position);
        Version++;
    }

    private static int CopyInto<T>(ref T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            storage = new T[Math.Max(items.Length, storage.Length * 2)];
        items.CopyTo(storage);
        return items.Length;
    }
}
