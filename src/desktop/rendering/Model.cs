namespace Yardbird.Desktop.Rendering;

/// <summary>A mesh made ready for drawing, along with the short cuts that it allows.</summary>
internal sealed class Model(Mesh mesh) : IDisposable
{
    private readonly GpuMesh buffers = new();
    private int arrangedVersion = -1;
    private int uploadedVersion = -1;
    private PackedLight[] uploadedLight = [];
    private ushort[]? arrangedIndices;
    private Range whole;
    private Range distant;
    private Range outline;

    /// <summary>Only for the solid, static meshes that make up a place.</summary>
    public FacingIndex? Facings { get; private set; }

    /// <summary>All that is left of the mesh is on the card, so this model must last as long as it does.</summary>
    public bool IsHandedOver => !mesh.HoldsShape;

    /// <summary>Sorts the triangles for the way that this renderer uses them. Any thread may do this.</summary>
    public Model Arranged(MeshRenderer user)
    {
        if (arrangedVersion == mesh.Version)
            return this;
        arrangedVersion = mesh.Version;
        whole = distant = outline = ..mesh.Indices.Length;
        Facings = FacingIndex.Suits(user) ? FacingIndex.Of(mesh) : null;
        arrangedIndices = Facings?.Indices;
        if (user is SkinnedMeshRenderer)
        {
            var thinned = RoughMesh.Distant(mesh);
            arrangedIndices = [.. mesh.Indices, .. thinned, .. RoughMesh.Outline(mesh)];
            distant = whole.End..(mesh.Indices.Length + thinned.Count);
            outline = distant.End..;
        }
        return this;
    }

    /// <summary>Uploads the mesh if it has changed, or else only its light if that has.</summary>
    /// <param name="light">Null if any will do, as for a shadow.</param>
    public Model Uploaded(PackedLight[]? light = null)
    {
        light ??= uploadedLight;
        if (uploadedVersion != mesh.Version)
            buffers.Upload(mesh.Vertices, arrangedIndices ?? mesh.Indices, light);
        else if (light != uploadedLight)
            buffers.UploadLight(light);
        (uploadedVersion, uploadedLight) = (mesh.Version, light);
        return this;
    }

    /// <summary>Uploads the mesh if need be, then frees the vertices and sorted triangles that the card has.</summary>
    /// <param name="light">Of the first scene to show it. Another's is uploaded alone.</param>
    public void HandOver(PackedLight[] light)
    {
        Uploaded(light);
        mesh.LetGoOfShape();
        Facings?.LetGoOfIndices();
        arrangedIndices = null;
    }

    // Each way of drawing returns how many triangles it took.
    public int DrawWhole() => buffers.Draw(whole);

    public int DrawAt(int level) => buffers.Draw(Facings?.All(level) ?? whole);

    public int DrawDistant() => buffers.Draw(distant);

    public int DrawOutline() => buffers.Draw(outline);

    /// <summary>Leaves out what is known to face away from an eye, which is given in the mesh's own space.</summary>
    /// <param name="level">Of <see cref="Detail"/>.</param>
    public int DrawFacing(Vector3 eye, int level)
    {
        if (Facings?.IsWorthAsking(level) != true)
            return DrawAt(level);
        var triangles = 0;
        for (var group = 0; group < FacingIndex.Groups; group++)
            triangles += buffers.Draw(Facings.Facing(eye, group, level));
        return triangles;
    }

    public void Dispose() => buffers.Dispose();
}
