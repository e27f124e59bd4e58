/*
 * Builds the tall hall at the centre of the prison and names the places in it where people stand.
 * Build adds the building, room and gates, then the gallery, pilasters and lantern, hands the roof
 * to Cupola, and ends with the back passage, booth, painted lines and furniture. Hall, Well and
 * Centre are worked out once from SitePlan.Rotunda and shared by these steps. NorthWall splits
 * that plot: the hall takes the south, and the back passage lies to the north between the showers
 * and the day room.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The hub between the blocks: a tall hall round the control booth, with a gallery that joins their upper tiers.
/// </summary>
public static partial class Rotunda
{
    /// <summary>The showers, the back passage and the day room lie north of this.</summary>
    internal const float NorthWall = 38;

    private const float Height = 11.4f;
    private const float Upstairs = Room.Storey;
    private const float GalleryWidth = 2.4f;

    /// <summary>How far the gallery cuts across each corner.</summary>
    private const float Chamfer = 3.4f;
    private const int Navy = 0x2F4F7C;
    private const int Brass = 0xD9B04A;
    /// <summary>
    /// Corridor.Build passes the same two colours for blocks A and B, so change them there as well.
    /// </summary>
    private const int WestGreen = 0x2F7A74;
    private const int EastRed = 0xA84C30;

    /// <summary>
    /// Static fields are set in the order they are written: Hall needs Style, Well and Centre need
    /// Hall, and some places below need Centre. Moving one above what it uses would leave it
    /// reading a null or default value.
    /// </summary>
    private static readonly RoomStyle Style = new()
    {
        Floor = Surfaces.Chequer.Painted(0xBDB8A8),
        Wall = Surfaces.Blockwork.Painted(0xE6DECA),
        Dado = Surfaces.Tiles.Painted(0x48699A),
        DadoHeight = 1.5f,
        Trim = Colour.Hex(0x1F2F4C),
        LampSpacing = null,
    };

    private static readonly Room Hall = new(
        "Rotunda",
        SitePlan.Rotunda with
        {
            North = NorthWall,
        },
        Style,
        Height: Height
    );
    private static readonly Plot Well = Hall.Plot.Inset(GalleryWidth);
    private static readonly Place Centre = new(Hall.Plot.Centre, 0);

    public static Doorway CorridorGate { get; } = new(0, 23, Side.North, Leaf.Bars, 3, 2.8f);
    public static Doorway BackPassageGate { get; } = new(0, NorthWall, Side.South, Leaf.Bars, 2);

    public static Place Entrance { get; } = new(0, 25.5f);
    public static Place InBooth { get; } = Centre;
    /// <summary>
    /// Moved before it is turned, so that right means along x from the booth; after Facing, it
    /// would mean another direction.
    /// </summary>
    public static Place WestConsole { get; } = Centre.Moved(right: -1.2f).Facing(Side.West);
    public static Place EastConsole { get; } = Centre.Moved(right: 1.2f).Facing(Side.East);
    public static Place WestOfBooth { get; } = new(-4.2f, 30.5f, Side.West);
    public static Place EastOfBooth { get; } = new(4.2f, 30.5f, Side.East);
    public static Place NorthOfBooth { get; } = new(0, 35);
    public static Place SouthWest { get; } = new(-12, 25, Side.East);
    public static Place SouthEast { get; } = new(12, 25, Side.West);
    public static Place NorthWest { get; } = new(-11.8f, 36.2f, Side.East);
    public static Place NorthEast { get; } = new(11.8f, 36.2f, Side.West);
    public static Place BehindTelephones { get; } = new(-9.2f, 30, Side.East);
    public static Place BehindLinen { get; } = new(9.6f, 30, Side.West);
    public static Place BackPassage { get; } = new(0, 41, Side.South);
    public static Place GallerySouth { get; } = new(0, 24.2f, y: Upstairs);
    public static Place GalleryNorth { get; } = new(0, 36.8f, Side.South, Upstairs);
    public static Place GalleryWest { get; } = new(-12.8f, 30.5f, Side.East, Upstairs);
    public static Place GalleryEast { get; } = new(12.8f, 30.5f, Side.West, Upstairs);
    public static Perch Camera { get; } = new(new(3, 23.15f, y: 3.1f));
    public static Perch Bench { get; } = new(new(7, 23.45f));

    internal static void Build(Site site)
    {
        site.Building(Hall.Plot, Height + 0.4f);
        site.Add(Hall);
        site.Add(CorridorGate, BackPassageGate);
        foreach (var side in (Side[])[Side.North, Side.South])
            site.Windows(Hall, side, [-10.5f, -6.5f, 6.5f, 10.5f], 6.2f, 1.8f, 3.8f);
        AddGallery(site);
        AddPilasters(site);
        AddLantern(site);
        // The roof is at 11.4 + 0.4 = 11.8, the height given to the building. Half the hall's
        // depth plus HalfWall carries the clock from the middle to the outer face of the south
        // wall.
        Cupola.Build(site, Centre.Raised(Height + 0.4f), Hall.Plot.Depth / 2 + Room.HalfWall);
        AddBackPassage(site);
        ControlBooth.Build(site, Centre);
        Paint(site);
        Furnish(site);
    }

    private static void AddBackPassage(Site site)
    {
        // Takes what the hall leaves of the plot, so the two meet at NorthWall. The passage's
        // edges at -2 and 2 match those of the showers and the day room, which add no building of
        // their own.
        var rear = SitePlan.Rotunda with { South = NorthWall };
        var passage = new Room(
            "Back passage",
            rear with
            {
                West = -2,
                East = 2,
            },
            Style with
            {
                LampSpacing = 6,
                Brightness = 0.5f,
            }
        );
        site.Building(rear, 4.2f);
        site.Add(passage);
        site.Sign("EXIT", passage.Wall(Side.North, 0), 2.95f, 0.18f, 0x2C6B47);
        site.Put(Fittings.FuseBox, passage.Wall(Side.West, 43));
        site.Put(Fittings.Extinguisher, passage.Wall(Side.East, 43));
    }

    private static void Paint(Site site)
    {
        // Twenty-five points, 15 degrees apart, run from 0 to 360, so the last falls on the first
        // and closes the circle.
        foreach (var (radius, colour) in ((float, int)[])[(3.6f, Navy), (4.5f, Brass)])
            site.FloorLine(
                colour,
                0.3f,
                [.. Enumerable.Range(0, 25).Select(i => Centre.Turned(i * 15).Moved(radius).Position)]
            );
        foreach (
            var (side, colour, name) in ((Side, int, string)[])[(Side.West, WestGreen, "A"), (Side.East, EastRed, "B")]
        )
        {
            // This is -1 for west and 1 for east, and mirrors the line: it slants 1.9 along both
            // axes to z 33.5, then runs straight towards the BLOCK sign.
            var east = side.Direction.X;
            site.FloorLine(
                colour,
                0.3f,
                new(east * 4.8f, 0, 31.6f),
                new(east * 6.7f, 0, 33.5f),
                new(east * 13.6f, 0, 33.5f)
            );
            site.Sign($"BLOCK {name}", Hall.Wall(side, 33.5f), 3.25f, 0.24f, colour);
            site.Sign(name, Hall.Wall(side, 30.5f), 8.4f, 1.9f, colour);
        }
        site.Stencil("ORDER", Hall.Wall(Side.North, 0), 8.9f, 1.1f, Navy);
        site.Stencil("LABOUR - SILENCE", Hall.Wall(Side.North, 0), 7.5f, 0.48f, Navy);
        site.Stencil("YOU ARE", Hall.Wall(Side.South, 0), 8.5f, 0.6f, Navy);
        site.Stencil("BEING WATCHED", Hall.Wall(Side.South, 0), 7.5f, 0.6f, Navy);
        site.Sign("CORRIDOR - YARD", Hall.Wall(Side.South, 0), 3.25f, 0.2f);
        // Placed by the doors' own x, so the signs follow if a door moves.
        site.Sign("SHOWERS", Hall.Wall(Side.North, Showers.Door.Foot.X));
        site.Sign("DAY ROOM", Hall.Wall(Side.North, DayRoom.Door.Foot.X));
        site.Stain(new(-6, 35.5f), 3);
    }

    private static void Furnish(Site site)
    {
        site.Put(Association.Telephones, -8, 30, Side.East);
        site.Put(Association.LinenCage, 8.2f, 30, 8f);
        site.Put(Association.VendingMachine, 13.4f, 27, Side.West);
        site.Put(Shelving.Lockers, -13.6f, 27, Side.East);
        foreach (var x in (float[])[-7, 7])
        {
            // Only X changes, so both benches keep the z and facing of the Bench perch, and the
            // one at 7 stays under it.
            site.Put(Seating.Bench, Bench.Place with { Position = Bench.Position with { X = x } });
            site.Put(Fittings.NoticeBoard, Hall.Wall(Side.South, x));
            site.Put(Shelving.Bin, x * 1.25f, 23.5f);
            site.Put(Fittings.Radiator, Hall.Wall(Side.North, x * 1.6f));
            site.Put(Fittings.Vent, Hall.Wall(Side.North, x * 1.6f));
        }
    }
}
