namespace Yardbird.Desktop.Rendering;

/// <summary>A mesh made ready for drawing, along with the short cuts that it allows.</summary>
internal sealed class Model(Mesh mesh) : IDisposable
{
    private readonly GpuMesh buffers = new();
    private int version = -1;
    private Range whole;
    private Range distant;
    private Range outline;

    /// <summary>Only for the solid, static meshes that make up a place.</summary>
    public FacingIndex? Facings { get; private set; }

    /// <summary>Uploads the mesh if it has changed, arranged for the way that this renderer uses it.</summary>
    public Model Refreshed(MeshRenderer user)
    {
        if (version == mesh.Version)
            return this;
        version = mesh.Version;
        whole = distant = outline = ..mesh.Indices.Length;
        Facings = user is { IsStatic: true, Material.Blending: Blending.Opaque } ? new FacingIndex(mesh) : null;
        if (user is SkinnedMeshRenderer)
        {
            var thinned = RoughMesh.Distant(mesh);
            buffers.Upload(mesh.Vertices, [.. mesh.Indices, .. thinned, .. RoughMesh.Outline(mesh)]);
            distant = whole.End..(mesh.Indices.Length + thinned.Count);
            outline = distant.End..;
        }
        else
            buffers.Upload(mesh.Vertices, Facings is null ? mesh.Indices : Facings.Indices);
        return this;
    }

    // Each way of drawing returns how many triangles it took.
    public int DrawWhole() => buffers.Draw(whole);

    public int DrawDistant() => buffers.Draw(distant);

    public int DrawOutline() => buffers.Draw(outline);

    /// <summary>Leaves out what is known to face away from an eye, which is given in the mesh's own space.</summary>
    public int DrawFacing(Vector3 eye)
    {
        if (Facings is null || !Facings.IsWorthAsking)
            return DrawWhole();
        var triangles = 0;
        for (var group = 0; group < FacingIndex.Groups; group++)
            triangles += buffers.Draw(Facings.Facing(eye, group));
        return triangles;
    }

    public void Dispose() => buffers.Dispose();
}
