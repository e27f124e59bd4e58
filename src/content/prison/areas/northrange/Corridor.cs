/*
 * Lays out the long hall between the prison's west and east ends: its room, four barred gates,
 * standing places, camera perches and fittings. Build adds the building and room, loops over the
 * gates, then calls BuildHalf once for each side, which calls AddButtress for its piers. BuildHalf
 * multiplies distances from the middle by 1 or -1, so one list of numbers serves both halves. Many
 * coordinates are written by hand against the wall faces at z 19.15 and 22.85, so moving a wall
 * means revisiting them.
 */
namespace Yardbird.Content.Prison;

/// <summary>The main corridor, from one side of the prison to the other. Four gates divide it.</summary>
public static class Corridor
{
    /// <summary>
    /// The gates stand south of the middle, to leave bars to slide across. This line is clear all the way.
    /// </summary>
    private const float Walk = 20.6f;
    /// <summary>
    /// Lies between the face of a buttress at 21.95 and the north wall at 22.85. Each niche stands
    /// 1 farther from the middle than a buttress, such as 28 beside the one at 27, so the two lists
    /// must move together.
    /// </summary>
    private const float Niche = 22.3f;

    private static readonly Room Room = new(
        "Corridor",
        SitePlan.Corridor,
        new()
        {
            Floor = Surfaces.Paving.Painted(0x8C9290) with { TileSize = 3 },
            Dado = Surfaces.Blockwork.Painted(0x5A7896),
            Trim = Colour.Hex(0x28384C),
            Brightness = 0.7f,
            LampSpacing = 8.3f,
        }
    );

    public static Doorway FarWestGate { get; } = GateAt(-38);
    public static Doorway WestGate { get; } = GateAt(-12);
    public static Doorway EastGate { get; } = GateAt(12);
    public static Doorway FarEastGate { get; } = GateAt(38);

    public static Place WestEnd { get; } = new(-52, Walk, Side.East);
    public static Place OutsideCanteen { get; } = new(-46, Walk, Side.East);
    public static Place WestJunction { get; } = new(-32, Walk, Side.East);
    public static Place West { get; } = new(-24, Walk, Side.East);
    public static Place OutsideBlockA { get; } = new(-16, Walk, Side.East);
    public static Place Middle { get; } = new(0, Walk);
    public static Place OutsideBlockB { get; } = new(16, Walk, Side.West);
    public static Place East { get; } = new(24, Walk, Side.West);
    public static Place EastJunction { get; } = new(32, Walk, Side.West);
    public static Place OutsideGym { get; } = new(46, Walk, Side.West);
    public static Place EastEnd { get; } = new(52, Walk, Side.West);
    public static Place FarWestNiche { get; } = new(-43, Niche, Side.South);
    public static Place WestNiche { get; } = new(-28, Niche, Side.South);
    public static Place MiddleWestNiche { get; } = new(-7, Niche, Side.South);
    public static Place MiddleEastNiche { get; } = new(7, Niche, Side.South);
    public static Place EastNiche { get; } = new(28, Niche, Side.South);
    public static Place FarEastNiche { get; } = new(43, Niche, Side.South);
    public static Perch WestCamera { get; } = new(new(-24, 22.85f, Side.South, 2.7f));
    public static Perch EastCamera { get; } = new(new(24, 22.85f, Side.South, 2.7f));

    internal static void Build(Site site)
    {
        site.Building(SitePlan.Corridor, 4.2f);
        site.Add(Room);
        foreach (var gate in (Doorway[])[FarWestGate, WestGate, EastGate, FarEastGate])
        {
            site.Add(gate);
            // The bars span from wall face to wall face at the gate's x. The lamp's 0.7 is added
            // to the world x, so it hangs east of the gate in both halves.
            site.Bars(new(gate.Foot.X, 0, 19.15f), new(gate.Foot.X, 0, 22.85f), Room.Height);
            site.Put(Steelwork.Bulkhead, Room.Wall(Side.North, gate.Foot.X + 0.7f));
            site.FloorText("STOP", gate.Front.Moved(-0.3f), 0.35f);
            site.FloorText("STOP", gate.Back.Moved(-0.3f), 0.35f);
        }
        Fittings.Pipe(site, 0x9A4A38, 0.07f, new(-53.8f, 3.28f, 19.4f), new(53.8f, 3.28f, 19.4f));
        BuildHalf(site, -1, "A", 0x2F7A74);
        BuildHalf(site, 1, "B", 0xA84C30);
        site.Sign("ROTUNDA", Room.Wall(Side.North, 0), 3.16f, 0.18f);
        // These x values repeat those of places above, such as -46 for OutsideCanteen, so a sign
        // and its place must move together.
        foreach (
            var (x, name) in ((float, string)[])
                [(-46, "CANTEEN"), (-32, "WEST WING"), (0, "YARD"), (32, "EAST WING"), (46, "GYM")]
        )
            site.Sign(name, Room.Wall(Side.South, x), x == 0 ? 3.08f : 2.9f, 0.15f);
    }

    private static Doorway GateAt(float x) => new(x, 20.2f, Side.East, Leaf.Bars, 1.75f);

    /// <param name="east">1 for the east half and -1 for the west.</param>
    private static void BuildHalf(Site site, int east, string block, int colour)
    {
        // Both take a distance from the middle: North(20) is x 20 in the east half and -20 in the
        // west.
        Place North(float x) => Room.Wall(Side.North, east * x);
        Place South(float x) => Room.Wall(Side.South, east * x);

        foreach (var x in (float[])[6, 20, 27, 34.5f, 42, 48.5f])
            AddButtress(site, east * x);
        site.Windows(Room, Side.South, ((float[])[8.5f, 16, 22, 26]).Select(x => east * x));
        // Starting 0.5 from the middle leaves a gap of 1 between the two blocks' colours. At z
        // 21.5 the line passes in front of the buttresses, which begin at 21.95.
        site.FloorLine(colour, 0.16f, new(east * 0.5f, 0, 21.5f), new(east * 53, 0, 21.5f));
        foreach (var x in (float[])[16, 52])
            site.Sign($"BLOCK {block}", North(x).Moved(right: -0.8f), 2.95f, 0.2f, colour);
        site.Stencil($"BLOCK {block}", North(23.5f), 2.1f, 0.55f, colour);
        site.Stencil("NO RUNNING", North(45.2f), 2.1f, 0.35f);
        site.Put(Seating.Bench, North(23.5f).Moved(0.3f));
        site.Put(Fittings.NoticeBoard, North(3.8f));
        site.Put(Fittings.Extinguisher, North(10.5f));
        site.Put(Fittings.FuseBox, North(36.4f));
        site.Put(Fittings.Vent, North(30));
        site.Put(Fittings.Clock, South(19));
        site.Put(Fittings.Radiator, South(16));
        site.Put(Shelving.Bin, North(21).Moved(0.35f));
        site.Put(east < 0 ? Association.LinenCage : Shelving.Lockers, North(31.5f).Moved(east < 0 ? 0.5f : 0.26f));
        site.Put(east < 0 ? Association.VendingMachine : Association.LinenCage, North(40).Moved(0.46f));
        foreach (var x in (float[])[9, 29, 44])
        {
            site.Stain(North(x).Moved(1.4f), 2.4f);
            site.WallStain(North(x), 2.5f, new(2, 1.7f));
        }
    }

    private static void AddButtress(Site site, float x)
    {
        // Three slabs are stacked without a gap: dado up to DadoHeight, wall from there to Beam,
        // and concrete from Beam to the ceiling. This needs DadoHeight below 3.05 and a ceiling
        // above it. The negative inset makes the dado stand 0.03 proud, and the last slab
        // stretches south to 19.15 to cross the whole corridor.
        const float Beam = 3.05f;
        var pier = new Plot(x - 0.4f, 21.95f, x + 0.4f, 22.85f);
        site.Slab(pier.Inset(-0.03f).Between(0, Room.Style.DadoHeight), Room.Style.Dado);
        site.Slab(pier.Between(Room.Style.DadoHeight, Beam), Room.Style.Wall);
        site.Slab((pier with { South = 19.15f }).Between(Beam, Room.Height), Surfaces.Concrete);
    }
}
