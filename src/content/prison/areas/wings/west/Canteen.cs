/*
 * Builds the canteen: nine tables on a grid, pillars in the spaces between them, and a servery
 * along the south wall. TableColumns and TableRows set the grid, from which both the tables and
 * Seats are worked out, and the meals are laid from Seats in turn. The pillars, aisles and other
 * places are typed in to suit that grid, so they don't follow when it changes. Build adds the room
 * and its structure, then calls LayTables, BuildServery and DressWalls.
 */
namespace Yardbird.Content.Prison;

/// <summary>Nine tables between four pillars, with the servery along the kitchen's wall.</summary>
public static class Canteen
{
    /// <summary>
    /// These two arrays must stay above Seats, because static initialisers run from top to bottom
    /// and its query reads them at once.
    /// </summary>
    private static readonly float[] TableColumns = [-50.5f, -44.1f, -37.7f];
    private static readonly float[] TableRows = [9, 12.5f, 16];

    public static Doorway NorthDoor { get; } = new(-34, 15, Side.West, Leaf.Bars, 2.4f);
    public static Doorway SouthDoor { get; } = new(-34, 6.5f, Side.West, Leaf.Bars, 2.4f);

    public static Place Entrance { get; } = new(-46, 17.6f, Side.South);
    public static Place Middle { get; } = new(-44.1f, 10.75f, Side.North);
    public static Place FarTable { get; } = new(-52.9f, 16, Side.East);
    public static Place NearTable { get; } = new(-37.7f, 7.3f, Side.North);
    public static Place NorthWestCorner { get; } = new(-52.8f, 17.9f, Side.South);
    public static Place NorthEastCorner { get; } = new(-35.3f, 17.9f, Side.South);
    public static Place SouthWestCorner { get; } = new(-52.9f, 7, Side.East);
    public static Place SouthEastCorner { get; } = new(-36, 4.6f, Side.North);
    public static Place WestAisle { get; } = new(-47.3f, 12.5f, Side.South);
    public static Place EastAisle { get; } = new(-40.9f, 12.5f, Side.South);
    /// <summary>
    /// 1.15 south of the south-west pillar. BehindEastPillar is as far north of the north-east one,
    /// so each hides someone from the opposite side.
    /// </summary>
    public static Place BehindWestPillar { get; } = new(-47.3f, 9.6f, Side.North);
    public static Place BehindEastPillar { get; } = new(-40.9f, 15.4f, Side.South);
    public static Place Queue { get; } = new(-47.5f, 6.6f, Side.South);
    public static Place BehindServery { get; } = new(-45, 3.9f, Side.North);
    public static Place GuardPost { get; } = new(-40.9f, 17.9f, Side.South);
    public static Place TrayReturn { get; } = new(-41.2f, 3.6f, Side.South);
    public static Perch FarTableTop { get; } = new(new Place(-50.5f, 16, Side.East, Seating.TableHeight));
    public static Perch CameraMount { get; } = new(new Place(-42.5f, 18.85f, Side.South, 3.4f));

    /// <summary>Two to a table, facing each other.</summary>
    public static IReadOnlyList<Perch> Seats { get; } =
    [
        .. from x in TableColumns
        from z in TableRows
        from facing in (Side[])[Side.North, Side.South]
        select new Perch(new Place(x, z, facing).Moved(-Seating.MessBenchOffset, 0.6f)),
    ];

    private static readonly Room Room = new(
        "Canteen",
        new(-54, 2, -34, 19),
        new()
        {
            Floor = Surfaces.Chequer,
            Wall = Surfaces.Blockwork.Painted(0xEADFC0),
            Dado = Surfaces.Tiles.Painted(0xC9824A),
            Trim = Colour.Hex(0x6B4028),
        },
        Height: Wings.HallHeight
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(NorthDoor, SouthDoor);
        site.Windows(Room, Side.West, [5, 9, 12.5f, 16], 2.2f, 2, 1.8f);
        site.GirdersIn(Room, 10.75f, 14.25f);
        // Midway between the columns and between the rows: -50.5 and -44.1 average -47.3, and 9
        // and 12.5 average 10.75. The girders run over the pillars at the same z.
        foreach (var x in (float[])[-47.3f, -40.9f])
        foreach (var z in (float[])[10.75f, 14.25f])
            site.PillarIn(Room, x, z);
        LayTables(site);
        BuildServery(site);
        DressWalls(site);
    }

    private static void LayTables(Site site)
    {
        foreach (var x in TableColumns)
        foreach (var z in TableRows)
            site.Put(Seating.MessTable, x, z);
        // Leaves out seats 1, 4, 7, 10, 13 and 16, so twelve meals are laid. The middle row has
        // two to a table and the other rows one. Moving 0.5 ahead takes the plate from the seat to
        // the table in front of it.
        foreach (var setting in Seats.Where((_, i) => i % 3 != 1).Select(seat => seat.Place.Moved(0.5f)))
            site.Put(Catering.Meal, setting.Position.X, setting.Position.Z, setting.Yaw, Seating.TableHeight);
        site.Stain(new(-48, 7.6f), 2.2f, 0x5A3A1A);
        site.Stain(new(-40.5f, 13), 1.8f, 0x5A3A1A);
    }

    private static void BuildServery(Site site)
    {
        // Counters at x -50.5, -47.5 and -44.5. Queue faces the middle one.
        site.Row(Catering.Servery, new(-50.5f, 5.2f), 3, stepX: 3);
        // The space between these worktops is for Kitchen.ServeryDoor at x -48, and the SERVERY
        // sign hangs over it.
        site.BackOnto(Room, Side.South, Catering.Worktop, -52.5f, -45.5f);
        site.BackOnto(Room, Side.South, Catering.TrayTrolley, -41.7f, -40.8f);
        site.BackOnto(Room, Side.South, Shelving.Bin, -39.8f, -36.3f);
        site.FloorLine(WingDecor.Red, 0.1f, new(-52, 0, 7.3f), new(-41, 0, 7.3f));
        site.FloorText("QUEUE HERE", new(-41.5f, 6.3f, Side.West), 0.2f, WingDecor.Red);
        site.Sign("SERVERY", Room.Wall(Side.South, -48), 3.6f, 0.42f, 0x6B4028);
        site.Sign("TODAY: STEW", Room.Wall(Side.South, -44.6f), 2.5f, 0.18f, 0x26302C);
        // At the same x as today's menu, so only the heights, 2.5 and 2.1, keep the two signs
        // apart.
        site.Sign("TOMORROW: STEW", Room.Wall(Side.South, -44.6f), 2.1f, 0.14f, 0x26302C);
        site.Sign("TRAYS", Room.Wall(Side.South, -41.2f), 2.2f, 0.18f, 0x6B4028);
    }

    private static void DressWalls(Site site)
    {
        site.FixTo(
            Room,
            Side.North,
            (Fittings.NoticeBoard, -50.5f),
            (Fittings.NoticeBoard, -38),
            (Fittings.Clock, -43.3f),
            (Fittings.Extinguisher, -48.2f),
            (Fittings.Vent, -52.5f)
        );
        // One under each window but the southernmost, at z 5, which is behind the servery.
        site.FixTo(Room, Side.West, (Fittings.Radiator, 9), (Fittings.Radiator, 12.5f), (Fittings.Radiator, 16));
        site.FixTo(Room, Side.East, (Fittings.NoticeBoard, 9.6f), (Fittings.Vent, 17.6f));
        site.Stencil("CANTEEN", Room.Wall(Side.North, -46), 3.7f, 0.6f, 0x8A4A2A);
        site.Stencil("20 MINUTES A SITTING", Room.Wall(Side.East, 10.7f), 3.4f, 0.3f, 0x8A4A2A);
        site.WallStain(Room.Wall(Side.North, -36), 3.6f, new(2.5f, 2.4f));
    }
}
