namespace Yardbird.Content.Prison;

/// <summary>Something to bump into, and the layer that says what else it stops.</summary>
public readonly record struct Solid(OrientedBox Box, Layer Layer);

/// <summary>
/// The words that an area of the prison is built with. Each brings its looks, its collider, its footprint on the
/// paths and its shape on the minimap. The order doesn't matter: holes are cut once every area has spoken.
/// </summary>
public sealed partial class Site
{
    /// <summary>Baked light is kept at points this far apart.</summary>
    private const float LightGrain = 1.5f;

    /// <summary>A long room's furniture is culled in stretches of this length.</summary>
    private const float CullingStretch = 16;

    private readonly Survey survey;
    private readonly List<Action<MeshBuilder>> drawings = [];
    private readonly List<Func<IEnumerable<Solid>>> solids = [];

    internal Site(Survey survey) => this.survey = survey;

    /// <summary>Stands a prop somewhere, with its front the way that the place faces.</summary>
    public void Put(Prop prop, Place place, Colour? tint = null)
    {
        Draw(
            place,
            model =>
            {
                foreach (var part in prop.Parts)
                    model
                        .Use(part.Material)
                        .CastShadows(part.CastsShadow)
                        .Paint(tint ?? Colour.White)
                        .Append(part.Mesh);
            }
        );
        foreach (var box in prop.Solids)
            Block(place, box, Layers.Furniture);
        foreach (var lamp in prop.Lamps)
            Light(lamp.Carried(place.Position, place.Rotation));
    }

    public void Put(Prop prop, float x, float z, Side facing = Side.North, float y = 0) =>
        Put(prop, new Place(x, z, facing, y));

    public void Put(Prop prop, float x, float z, float yaw, float y = 0) => Put(prop, new Place(new(x, y, z), yaw));

    /// <summary>The same prop several times, each a step further than the last.</summary>
    public void Row(Prop prop, Place first, int count, float stepX = 0, float stepZ = 0)
    {
        for (var i = 0; i < count; i++)
            Put(prop, first with { Position = first.Position + new Vector3(stepX, 0, stepZ) * i });
    }

    /// <summary>Models something that is only seen, about a place of its own.</summary>
    public void Draw(Place place, Action<MeshBuilder> draw) =>
        drawings.Add(model =>
            model.At(place.Position, place.Yaw, m => draw(m.Room(ChunkAt(place.Moved(ahead: 0.1f)))))
        );

    /// <summary>Models something that is only seen, in the world's own space, and in no room.</summary>
    public void Draw(Action<MeshBuilder> draw) => drawings.Add(model => model.At(default, draw));

    /// <summary>Something unseen to bump into.</summary>
    public void Block(OrientedBox box, Layer layer) => solids.Add(() => [new(box, layer)]);

    /// <summary>A lamp with no fitting. Out of doors, it is lit only after dark.</summary>
    public void Light(BakedLamp lamp) => survey.Lamps.Add(lamp);

    /// <summary>A solid box of some surface, which doorways cut through.</summary>
    public void Slab(Bounds box, Surface surface, Layer? layer = null)
    {
        Skin(box, BoxFaces.All, surface, () => survey.Openings, () => ChunkAt(box.Centre));
        Mass(box, () => survey.Openings, layer ?? Layers.Structure);
    }

    /// <summary>Takes a piece out of any wall, floor, ceiling, roof or ground that it passes right through.</summary>
    public void Hole(Bounds hole) => survey.Openings.Add(hole);

    internal List<Solid> ListSolids() => [.. solids.SelectMany(some => some())];

    internal MeshBuilder Model()
    {
        var model = new MeshBuilder();
        drawings.ForEach(draw => draw(model));
        return model;
    }

    private void Block(Place place, OrientedBox box, Layer layer) =>
        Block(new(place.Position + place.Rotation.Rotate(box.Centre), box.Size, place.Rotation * box.Rotation), layer);

    private void Skin(
        Bounds box,
        BoxFaces faces,
        Surface surface,
        Func<IEnumerable<Bounds>> holes,
        Func<string?>? chunk = null,
        float grain = LightGrain
    ) =>
        Draw(model =>
        {
            surface.ApplyTo(model).Room(chunk?.Invoke()).Subdivide(grain);
            foreach (var piece in Carving.Cut(box, holes(), joined: false))
                model.Block(piece.Min, piece.Max, faces);
        });

    private void Mass(Bounds box, Func<IEnumerable<Bounds>> holes, Layer layer) =>
        solids.Add(() =>
            Carving.Cut(box, holes(), joined: true).Select(piece => new Solid(new(piece.Centre, piece.Size), layer))
        );

    private string? ChunkAt(Vector3 point) =>
        survey.RoomAt(point) is { } room
            ? $"{room.Name} {MathF.Floor(point.X / CullingStretch)} {MathF.Floor(point.Z / CullingStretch)}"
            : null;
}
