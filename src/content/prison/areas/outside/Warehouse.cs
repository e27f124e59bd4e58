/*
 * Builds the storage shed that stands in the depot, inside and out, and names the places within
 * it. Build raises the outer shell from the plot of Shed, adds the room and its doors, and then
 * fits windows, signs, lamps and stock. The racks share one Prop, whose shape ModelRack draws from
 * the rack constants. Doors, lamps and places repeat the plot's coordinates as plain numbers, so
 * resizing Shed means changing those as well.
 */
namespace Yardbird.Content.Prison;

/// <summary>The depot's shed: aisles of racking, with a door in three of its walls.</summary>
public static class Warehouse
{
    private const float RackLength = 5.4f;
    private const float ShelfGap = 1.6f;

    private static readonly Room Shed = new(
        "Warehouse",
        new(18, -114, 44, -98),
        new()
        {
            Floor = Surfaces.Concrete.Painted(0x8F948F),
            Wall = Surfaces.Corrugated.Painted(0xB4BEC0),
            Dado = Surfaces.Blockwork.Painted(0xB9803A),
            DadoHeight = 1.8f,
            Ceiling = Surfaces.Plain.Painted(0x79838A),
            Brightness = 0.95f,
        },
        Height: 6
    );

    /// <summary>
    /// The solid box is given apart from the drawn model: it shares RackLength, but its height and
    /// depth must be kept in line with ModelRack by hand.
    /// </summary>
    private static readonly Prop Rack = new Prop(ModelRack).Solid(RackLength, 4, 1.3f);

    /// <summary>
    /// Each door must lie on an edge of Shed's plot: the north edge at Z -98, the east at X 44 and
    /// the west at X 18.
    /// </summary>
    public static Doorway LoadingDoor { get; } = new(31, -98, Side.South, Leaf.Bars, 4, 3.6f);
    public static Doorway EastDoor { get; } = new(44, -104, Side.East, Leaf.Steel);
    public static Doorway WestDoor { get; } = new(18, -102, Side.East, Leaf.Steel);

    public static Place Entrance { get; } = new(31, -100.5f, Side.South);
    public static Place Centre { get; } = new(31, -106);
    public static Place WestAisle { get; } = new(23.8f, -108);
    public static Place EastAisle { get; } = new(38.2f, -108);
    public static Place BackWall { get; } = new(31, -112.6f);
    public static Place SouthWestCorner { get; } = new(19.6f, -112.5f);
    public static Place SouthEastCorner { get; } = new(42.4f, -112.5f);
    public static Place BehindCrates { get; } = new(37.4f, -102.8f);
    public static Place BehindPallets { get; } = new(24.6f, -102.8f);

    internal static void Build(Site site)
    {
        site.Building(Shed.Plot, 6.6f, Surfaces.Corrugated.Painted(0x6F8FA0));
        site.Add(Shed);
        site.Add(LoadingDoor, EastDoor, WestDoor);
        // The gap between X 25 and 37 leaves the middle of the wall to the loading door and the
        // sign, both centred on 31.
        site.Windows(Shed, Side.North, [21, 25, 37, 41], sill: 3.9f, width: 2.2f, height: 1);
        var front = Shed.Plot.Facade(Side.North, 31);
        site.Sign("HALDEN FREIGHT", front, 5.3f, 0.55f, 0xB9503A);
        site.Put(OutdoorLamps.OnWall, front.Moved(right: -3));
        // This lamp and the next share their Z with EastDoor and WestDoor, so they light those
        // doorways.
        site.Put(OutdoorLamps.OnWall, Shed.Plot.Facade(Side.East, -104));
        site.Put(OutdoorLamps.OnWall, Shed.Plot.Facade(Side.West, -102));

        // The quarter turns set the racks lengthwise from north to south. WestAisle at X 23.8 and
        // EastAisle at 38.2 are the midpoints of the two pairs, with 3.1 m between rack faces.
        site.Scatter(Rack, (21.6f, -108, 90), (26, -108, 270), (36, -108, 90), (40.4f, -108, 270));
        site.Scatter(Freight.CrateStack, (37.4f, -101.4f, 0), (31, -109.6f, 0));
        site.Scatter(Freight.LoadedPallet, (24, -101.5f, 0), (25.3f, -101.4f, 6), (29.4f, -104, 12));
        site.Scatter(Freight.Barrels, (42.8f, -99.2f, 0), (33.4f, -105.4f, 20));
        site.Outline(new(27.6f, -111.4f, 34.4f, -102.4f), Grounds.YellowPaint);
        site.Stencil("BAY 2", Shed.Wall(Side.South, 31), 3.8f, 1);
        site.Stain(Centre, 5);
    }

    private static void ModelRack(MeshBuilder model)
    {
        model.CastShadows(false);
        for (var frame = -1; frame <= 1; frame++)
            foreach (var z in (float[])[-0.6f, 0.6f])
                model.Paint(0x2F5C8F).Box(new(frame * (RackLength / 2 - 0.05f), 2.1f, z), new(0.1f, 4.2f, 0.1f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.15f + shelf * ShelfGap;
            model.Paint(0xD9772A).Box(new(0, y, 0), new(RackLength - 0.04f, 0.12f, 1.26f));
            for (var load = 0; load < 4; load++)
            {
                // With a hash of at most 1 a load is no taller than 1.35, which fits the 1.48 left
                // between shelves once the board's 0.12 is taken from ShelfGap.
                var height = 0.8f + 0.55f * Noise.Hash(shelf, load);
                // Loads sit at -1.95, -0.65, 0.65 and 1.95, clear of the posts at the middle and
                // ends. Adding 0.06 and half the height rests each one on top of its board.
                model
                    .Paint((shelf + load) % 3 == 0 ? 0xD8D4C4 : 0xBC9A68)
                    .Box(new(load * 1.3f - 1.95f, y + 0.06f + height / 2, 0), new(1.12f, height, 1.05f));
            }
        }
    }
}
