namespace Yardbird.Content.Prison;

public sealed partial class Site
{
    private const float PlinthHeight = 0.7f;
    private const float ParapetHeight = 0.9f;
    private const float PierWidth = 0.6f;
    private const float GroundThickness = 0.3f;
    private const float OutdoorGrain = 2;

    private static readonly Surface Stonework = Surfaces.Concrete.Painted(0xD2CAB8);

    /// <summary>
    /// The outside of a block of rooms, with a flat roof to walk on. Where buildings touch, they merge.
    /// </summary>
    /// <param name="height">Of the roof: at least 0.4 m above the top ceiling.</param>
    public void Building(Plot plot, float height, Surface? walls = null)
    {
        var body = plot.Between(-GroundThickness, height);
        survey.Buildings.Add(body);
        IEnumerable<Bounds> Holes() => survey.Openings.Concat(survey.Buildings.Where(other => other != body));

        var roof = plot.Between(height - FloorThickness, height);
        Skin(roof, BoxFaces.Top, Surfaces.Asphalt.Painted(0x85878A), Holes, grain: 2 * OutdoorGrain);
        Mass(roof, Holes, Layers.Structure);
        foreach (var side in Sides.All)
        {
            var facade = plot.Strip(side, 0, Room.HalfWall);
            Skin(
                facade.Between(0, PlinthHeight),
                side.Face,
                Surfaces.Concrete.Painted(0x8E8B84),
                Holes,
                grain: OutdoorGrain
            );
            Skin(facade.Between(PlinthHeight, height), side.Face, walls ?? Surfaces.Brick, Holes, grain: OutdoorGrain);
            Mass(facade.Between(0, height), Holes, Layers.Structure);
            AddParapet(plot.Strip(side, -0.1f, 0.24f).Between(height, height + ParapetHeight), height, body);
        }
        foreach (var x in (float[])[plot.West, plot.East])
        foreach (var z in (float[])[plot.South, plot.North])
            AddPier(new(x, 0, z), height + ParapetHeight + 0.1f, body);
    }

    /// <summary>Level ground, except under buildings. It replaces any that was laid there before.</summary>
    /// <param name="grain">How finely light falls on it; coarser for far fields.</param>
    public void Ground(Plot plot, Surface surface, float grain = OutdoorGrain)
    {
        survey.Grounds.Add((plot, surface));
        var laid = survey.Grounds.Count;
        IEnumerable<Bounds> Holes() =>
            survey
                .Grounds.Skip(laid)
                .Select(later => later.Plot.Between(-1, 1))
                .Concat(survey.Buildings)
                .Concat(survey.Openings);

        var slab = plot.Between(-GroundThickness, 0);
        Skin(slab, BoxFaces.Top, surface, Holes, grain: grain);
        Mass(slab, Holes, Layers.Structure);
    }

    /// <summary>Barred windows in an outside wall, seen from both sides, at each of those X or Z.</summary>
    /// <param name="sill">Above the room's floor.</param>
    public void Windows(
        Room room,
        Side side,
        IEnumerable<float> along,
        float sill = 1.5f,
        float width = 1.4f,
        float height = 1.3f
    )
    {
        foreach (var at in along)
        {
            var inside = room.Wall(side, at);
            inside = inside with { Position = inside.Position + Vector3.Up * sill };
            Draw(inside, model => Glazing.Draw(model, new(width, height), Glazing.FromInside));
            Window(inside.Turned(180).Moved(ahead: 2 * Room.HalfWall), width, height);
        }
    }

    /// <summary>Windows evenly along a whole wall.</summary>
    public void Windows(Room room, Side side, float spacing, float sill = 1.5f, float width = 1.4f, float height = 1.3f)
    {
        var plot = room.Plot;
        Windows(
            room,
            side,
            side.RunsAlongX ? Spread(plot.West, plot.East, spacing) : Spread(plot.South, plot.North, spacing),
            sill,
            width,
            height
        );
    }

    /// <summary>A window seen only from outside. About half of them are lit after dark.</summary>
    public void Window(Place sill, float width = 1.4f, float height = 1.3f)
    {
        var at = sill.Position;
        var isLit = Noise.Hash((int)(at.X * 3 + at.Y * 7), (int)(at.Z * 3)) < 0.5f;
        Draw(sill, model => Glazing.Draw(model, new(width, height), isLit ? Glazing.Lit : Glazing.Dark));
    }

    /// <summary>A parapet gives way to a taller neighbour's wall, and to a roof of the same height.</summary>
    private void AddParapet(Bounds parapet, float roofHeight, Bounds body)
    {
        IEnumerable<Bounds> Holes() =>
            survey
                .Buildings.Where(other => other != body && other.Max.Y >= roofHeight)
                .Select(other => other with { Max = other.Max + Vector3.Up * ParapetHeight })
                .Concat(survey.Openings);
        Skin(parapet, BoxFaces.All, Stonework, Holes, grain: 2 * OutdoorGrain);
        Mass(parapet, Holes, Layers.Structure);
    }

    /// <summary>Covers a corner, from the ground or from the roof of whatever it stands against.</summary>
    private void AddPier(Vector3 corner, float top, Bounds body) =>
        Draw(model =>
        {
            var outwards = Vector3.CopySign(new(1, 0, 1), corner - body.Centre);
            var (inner, outer) = (corner - outwards * 0.1f, corner + outwards * PierWidth / 2);
            var pier = new Bounds(Vector3.Min(inner, outer), Vector3.Max(inner, outer) + Vector3.Up * top);
            var foot = survey
                .Buildings.Where(other => other != body && other.Grown(0.01f).Contains(corner))
                .Select(other => other.Max.Y)
                .DefaultIfEmpty()
                .Max();
            if (foot < top)
                Stonework.ApplyTo(model).Subdivide(OutdoorGrain).Block(pier.Min with { Y = foot }, pier.Max);
        });
}
