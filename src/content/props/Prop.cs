namespace Yardbird.Content.Props;

/// <summary>
/// A modelled thing, standing on its origin with its front towards +Z. It can be merged into a site or shown on an
/// object that moves. It is modelled when first needed, and then shared.
/// </summary>
public sealed class Prop(Action<MeshBuilder> model)
{
    private readonly Lazy<IReadOnlyList<MeshPart>> parts = new(() =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToParts();
    });

    private readonly List<OrientedBox> solids = [];
    private readonly List<BakedLamp> lamps = [];

    public IReadOnlyList<MeshPart> Parts => parts.Value;

    /// <summary>What people bump into, paths go round and the minimap shows.</summary>
    public IReadOnlyList<OrientedBox> Solids => solids;

    /// <summary>The light that it gives when it is part of a site.</summary>
    public IReadOnlyList<BakedLamp> Lamps => lamps;

    /// <summary>
    /// Adds a solid box whose underside's middle is at <paramref name="foot"/>. Only where the prop is declared.
    /// </summary>
    public Prop Solid(float width, float height, float depth, Vector3 foot = default)
    {
        solids.Add(new(foot + Vector3.Up * height / 2, new(width, height, depth)));
        return this;
    }

    /// <summary>Adds a lamp. Only where the prop is declared.</summary>
    public Prop Shining(BakedLamp lamp)
    {
        lamps.Add(lamp);
        return this;
    }

    /// <summary>Shows it on an object, with nothing to bump into.</summary>
    public SceneObject ShowOn(SceneObject item)
    {
        foreach (var part in Parts)
            item.Add(new MeshRenderer(part.Mesh, part.Material));
        return item;
    }

    /// <summary>Stands it in a level's way: seen, solid, and cut out of the paths.</summary>
    public SceneObject StandOn(SceneObject item)
    {
        item.Layer = Layers.Furniture;
        foreach (var part in Parts)
            item.Add(new MeshRenderer(part.Mesh, part.Material) { StandsOnFloor = true });
        foreach (var box in solids)
        {
            item.Add(BoxCollider.Of(box));
            item.Add(new NavigationObstacle { Centre = box.Centre, Size = box.Size });
        }
        return item;
    }
}
