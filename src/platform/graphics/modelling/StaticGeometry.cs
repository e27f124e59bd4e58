namespace Yardbird.Platform.Graphics;

/// <summary>
/// Everything in a place that never moves, merged into few meshes. It never changes, so one can be kept and shared
/// by every scene and app. It is modelled and lit when it is first drawn; a run without a window pays for neither.
/// </summary>
public sealed class StaticGeometry
{
    private const float UsualCellSize = 24;

    private readonly Lazy<MeshPart[]> parts;
    private readonly Lazy<LightBake>? bake;

    /// <summary>This and each other light that its shapes are seen in, all of which share this list.</summary>
    private readonly List<StaticGeometry> alike;

    /// <param name="model">
    /// In world space. Light is blended across each face, so give every room its own floor and ceiling: one that
    /// runs on under a wall carries a little light through with it.
    /// </param>
    /// <param name="cellSize">Whatever belongs to no room is cut into squares of this size, to be culled apart.</param>
    public StaticGeometry(MeshBuilder model, Lighting? lighting = null, float cellSize = UsualCellSize)
        : this([() => model], lighting, cellSize) { }

    /// <summary>For a large place, whose areas are modelled side by side on all cores.</summary>
    /// <param name="keptLight">Where the light is kept once baked, for the next launch.</param>
    public StaticGeometry(
        IReadOnlyList<Func<MeshBuilder>> areas,
        Lighting? lighting,
        float cellSize = UsualCellSize,
        KeptFile? keptLight = null
    )
        : this(new Lazy<MeshPart[]>(() => Model(areas, cellSize)), lighting, keptLight, []) { }

    private StaticGeometry(Lazy<MeshPart[]> parts, Lighting? lighting, KeptFile? keptLight, List<StaticGeometry> alike)
    {
        (this.parts, Lighting, this.alike) = (parts, lighting, alike);
        bake = lighting is null ? null : new(() => new LightBake(Parts, lighting, keptLight));
        lock (alike)
            alike.Add(this);
    }

    public IReadOnlyList<MeshPart> Parts => parts.Value;

    internal Lighting? Lighting { get; }
    internal LightBake? Bake => bake?.Value;

    /// <summary>
    /// Its shapes have their light under every lamp that they are seen by, so that only the renderer will read them
    /// again.
    /// </summary>
    internal bool IsBakedThroughout
    {
        get
        {
            lock (alike)
                return alike.TrueForAll(shapes =>
                    shapes.bake is not { } light || (light.IsValueCreated && light.Value.IsWhole)
                );
        }
    }

    /// <summary>The same shapes under other lamps: by night, or in a power cut.</summary>
    public StaticGeometry LitBy(Lighting other, KeptFile? keptLight = null) => new(parts, other, keptLight, alike);

    /// <summary>
    /// Reads the light if it was kept, so that the first picture needn't, or else sets a core to bake it. Any thread
    /// may do this.
    /// </summary>
    public void ReadKeptLight() => Bake?.BakeAhead();

    /// <summary>Shows it in the app's scene, and lets its light fall on everything that moves there.</summary>
    /// <param name="tintOf">Colours each material for this scene alone.</param>
    public SceneObject Place(App app, Func<Material, Colour>? tintOf = null)
    {
        var scenery = app.World.Create(nameof(Scenery));
        scenery.Add(new Scenery(this, tintOf));
        if (Lighting is not null)
            app.Stage.LightField = new LightProbes(Lighting);
        return scenery;
    }

    private static MeshPart[] Model(IReadOnlyList<Func<MeshBuilder>> areas, float cellSize)
    {
        var merged = new List<MeshPart>[areas.Count];
        Cores.Share(areas.Count, i => merged[i] = MeshMerger.Merge(areas[i](), cellSize));
        return [.. merged.SelectMany(area => area)];
    }
}
