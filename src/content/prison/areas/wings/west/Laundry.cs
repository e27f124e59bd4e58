/*
 * Builds the laundry, with washers and dryers along the north wall, linen racks along the south,
 * and tables and an airer down the middle. Build places the furniture and DressWalls adds pipes,
 * signs and stains, some of them lined up by hand with the machines. The door to the kitchen is
 * added by Kitchen, and this room adds only the one to the passage.
 */
namespace Yardbird.Content.Prison;

/// <summary>A long room, with the machines down one side and hanging sheets down the middle.</summary>
public static class Laundry
{
    public static Doorway Door { get; } = new(-34, -11, Side.West, Leaf.Steel);

    public static Place AtWashers { get; } = new(-50.3f, -9, Side.North);
    public static Place AtDryers { get; } = new(-39, -9, Side.North);
    public static Place AtFoldingTable { get; } = new(-48.3f, -12.4f, Side.North);
    public static Place AtLinenShelves { get; } = new(-44.4f, -13.4f, Side.South);
    /// <summary>
    /// 0.9 north of the airer and facing it, so its sheets hide someone from the south.
    /// </summary>
    public static Place BehindSheets { get; } = new(-43.8f, -10.3f, Side.South);
    public static Place BehindCart { get; } = new(-52.9f, -13.4f, Side.North);
    public static Place WestEnd { get; } = new(-51.4f, -10.8f, Side.East);
    public static Place EastEnd { get; } = new(-36.4f, -12, Side.West);
    /// <summary>
    /// 0.35 south of the table's middle, which keeps it clear of the folded linen that Build sets
    /// 0.1 north of the middle.
    /// </summary>
    public static Perch FoldingTableTop { get; } = new(new Place(-48.3f, -11.55f, Side.South, Seating.TableHeight));
    public static Perch CameraMount { get; } = new(new Place(-48, -14.85f, Side.North, 3));

    private static readonly Room Room = new(
        "Laundry",
        new(-54, -15, -34, -7),
        new()
        {
            Floor = Surfaces.Tiles.Painted(0x8FA3AC),
            Dado = Surfaces.Tiles.Painted(0x6C9CC0),
            Light = Colour.Hex(0xE4F2FF),
            Brightness = 0.85f,
        }
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door);
        site.Windows(Room, Side.West, [-10, -13]);
        // Five washers and four dryers, both at steps of 1.3. The space between the two groups is
        // for Kitchen.LaundryDoor at x -44.
        site.BackOnto(Room, Side.North, Washing.Washer, -52.9f, -51.6f, -50.3f, -49, -47.7f);
        site.BackOnto(Room, Side.North, Washing.Dryer, -41.6f, -40.3f, -39, -37.7f);
        site.BackOnto(Room, Side.South, Shelving.Rack, -46.5f, -44.4f, -42.3f);
        site.BackOnto(Room, Side.South, Washing.Cart, -35.4f);
        site.Put(Washing.Cart, -53.1f, -11.7f, 84);
        site.Put(Washing.Airer, -43.8f, -11.2f);
        foreach (var x in (float[])[-48.3f, -39.3f])
        {
            site.Put(Seating.Table, x, -11.2f);
            site.Put(Washing.Folded, x, -11.1f, y: Seating.TableHeight);
        }
        DressWalls(site);
    }

    private static void DressWalls(Site site)
    {
        // The main runs the length of the north wall at a height of 3.2, stopping 0.2 short of
        // either end.
        Fittings.Pipe(site, 0x3B73A8, 0.07f, new(-53.8f, 3.2f, -7.3f), new(-34.2f, 3.2f, -7.3f));
        // Drops from the main to the first, third and fifth washers and the first and last dryers.
        // These repeat the machines' x from Build, so a machine that moves needs its pipe moved
        // too.
        foreach (var x in (float[])[-52.9f, -50.3f, -47.7f, -41.6f, -37.7f])
            Fittings.Pipe(site, 0x8E989F, 0.05f, new(x, 1.5f, -7.3f), new(x, 3.2f, -7.3f));
        site.FixTo(
            Room,
            Side.South,
            (Fittings.NoticeBoard, -52.4f),
            (Fittings.Extinguisher, -40.3f),
            (Fittings.Vent, -35.6f)
        );
        // Over the kitchen's door, at the same x.
        site.Sign("KITCHEN", Room.Wall(Side.North, -44), 2.85f, 0.16f);
        site.Sign("WORKSHOP", Room.Wall(Side.South, -38));
        site.Stencil("CLEAN LINEN", Room.Wall(Side.South, -44.4f), 2.7f, 0.26f);
        // Marks off the washers, from the west end to just past the last one. AtWashers is 0.5
        // outside the line.
        site.FloorLine(WingDecor.Yellow, 0.1f, new(-53.5f, 0, -8.5f), new(-47, 0, -8.5f));
        site.Stain(AtWashers, 3, 0x24404E);
        site.WallStain(Room.Wall(Side.North, -49), 2.4f, new(3, 1.8f));
    }
}
