namespace Yardbird.Platform.Graphics;

/// <summary>
/// Everything in a place that never moves, merged into few meshes. It never changes, so one can be kept and shared
/// by every scene and app. Its light is baked when it is first drawn; a run without a window never pays for that.
/// </summary>
public sealed class StaticGeometry
{
    private const float UsualCellSize = 24;

    private readonly Lighting? lighting;
    private readonly Lazy<Mesh[]> litMeshes;

    /// <param name="model">
    /// In world space. Light is blended across each face, so give every room its own floor and ceiling: one that
    /// runs on under a wall carries a little light through with it.
    /// </param>
    /// <param name="cellSize">Whatever belongs to no room is cut into squares of this size, to be culled apart.</param>
    public StaticGeometry(MeshBuilder model, Lighting? lighting = null, float cellSize = UsualCellSize)
        : this(MeshMerger.Merge(model, cellSize), lighting) { }

    private StaticGeometry(IReadOnlyList<MeshPart> parts, Lighting? lighting)
    {
        (Parts, this.lighting) = (parts, lighting);
        litMeshes = new(() =>
            lighting is null ? [.. parts.Select(part => part.Mesh)] : LightBaker.Bake(parts, lighting)
        );
    }

    /// <summary>As modelled, before any light is baked.</summary>
    public IReadOnlyList<MeshPart> Parts { get; }

    public bool IsBaked => litMeshes.IsValueCreated;

    /// <summary>The same shapes under other lamps: by night, or in a power cut.</summary>
    public StaticGeometry LitBy(Lighting other) => new(Parts, other);

    /// <summary>Shows it in the app's scene, and lets its light fall on everything that moves there.</summary>
    public SceneObject Place(App app, string name = "Scenery")
    {
        var scenery = app.World.Create(name);
        for (var i = 0; i < Parts.Count; i++)
            scenery.Add(new PartRenderer(this, i) { IsStatic = true, CastsShadow = Parts[i].CastsShadow });
        if (lighting is not null)
            app.Stage.LightField = new LightProbes(lighting);
        return scenery;
    }

    private sealed class PartRenderer(StaticGeometry geometry, int index)
        : MeshRenderer(geometry.Parts[index].Mesh, geometry.Parts[index].Material)
    {
        public override Mesh Mesh => geometry.litMeshes.Value[index];
        public override Bounds WorldBounds => geometry.Parts[index].Mesh.Bounds;
    }
}
