/*
 * Builds the library, with a reading corner in the west and two double stacks of bookcases in the
 * east. Build adds the room, its three doors and the stacks, then hands over to FurnishReadingRoom
 * and DressWalls. The places round the stacks are set by the stacks' own z, -16.9 and -20.3, so
 * they have to move when the stacks do.
 */
namespace Yardbird.Content.Prison;

/// <summary>Two double stacks to lose a guard in, and a side door to the boiler room.</summary>
public static class Library
{
    public static Doorway NorthDoor { get; } = new(34, -13, Side.East, Leaf.Wood);
    public static Doorway SouthDoor { get; } = new(34, -21, Side.East, Leaf.Wood);
    /// <summary>
    /// Set in the wall shared with the infirmary, at z -10. It is added here and not there, so that
    /// the opening is made once.
    /// </summary>
    public static Doorway InfirmaryDoor { get; } = new(37.5f, -10, Side.South, Leaf.Wood);

    public static Place AtDesk { get; } = new(41, -13.6f, Side.North);
    public static Place AtReadingTable { get; } = new(38.3f, -17.2f, Side.West);
    public static Place FrontOfStacks { get; } = new(41.3f, -15.5f, Side.South);
    /// <summary>
    /// Midway between the stacks: -16.9 and -20.3 average -18.6. EastAisle has the same z, at the
    /// open end of this aisle.
    /// </summary>
    public static Place BetweenStacks { get; } = new(41.3f, -18.6f, Side.West);
    public static Place BehindStacks { get; } = new(41.3f, -22, Side.North);
    public static Place EastAisle { get; } = new(44.1f, -18.6f, Side.North);
    public static Place FarCorner { get; } = new(44, -22.4f, Side.West);
    public static Place SouthWestCorner { get; } = new(36.6f, -22.2f, Side.North);
    /// <summary>
    /// The same x and z as the desk's table, raised to its top. The seat is 0.8 north of it and
    /// faces it.
    /// </summary>
    public static Perch DeskTop { get; } = new(new Place(41, -12.4f, Side.South, Seating.TableHeight));
    public static Perch LibrariansSeat { get; } = new(new Place(41, -11.6f, Side.South));
    public static Perch ReadersSeat { get; } = new(new Place(36.1f, -16.8f, Side.East));

    private static readonly Room Room = new(
        "Library",
        new(34, -24, 45, -10),
        new()
        {
            Floor = Surfaces.Concrete.Painted(0x86504A),
            Wall = Surfaces.Blockwork.Painted(0xE4D6B0),
            Dado = Surfaces.Planks.Painted(0x9A6C42),
            Trim = Colour.Hex(0x4E3420),
            Light = Colour.Hex(0xFFE2B0),
            Brightness = 0.5f,
            LampSpacing = 5.2f,
        }
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(NorthDoor, SouthDoor, InfirmaryDoor);
        site.Windows(Room, Side.South, [36.8f]);
        // Each z is the spine of a double stack. Two bookcases face north from 0.2 north of it and
        // two face south from 0.2 south of it, so they stand back to back and can be reached from
        // both aisles.
        foreach (var z in (float[])[-16.9f, -20.3f])
        {
            site.Row(Shelving.Bookcase, new(40.3f, z + 0.2f), 2, stepX: 2);
            site.Row(Shelving.Bookcase, new(40.3f, z - 0.2f, Side.South), 2, stepX: 2);
        }
        site.BackOnto(Room, Side.South, Shelving.Bookcase, 39.8f, 41.8f, 43.8f);
        site.BackOnto(Room, Side.North, Shelving.Bookcase, 40, 42);
        FurnishReadingRoom(site);
        DressWalls(site);
    }

    private static void FurnishReadingRoom(Site site)
    {
        site.Put(Seating.Table, 41, -12.4f);
        site.Put(Reading.Books, 40.4f, -12.4f, y: Seating.TableHeight);
        site.Put(Reading.Lamp, 41.65f, -12.4f, y: Seating.TableHeight);
        // The fourth number turns the books on the table, and the fifth lifts them to its top;
        // without the fifth they would lie on the floor inside it.
        site.Put(Reading.Books, 36.8f, -16.7f, 70, Seating.TableHeight);
        site.Put(Reading.Lamp, 36.9f, -17.4f, Side.East, Seating.TableHeight);
        site.Put(Reading.Rug, 36.6f, -17.2f);
        // Another back-to-back pair, 0.4 apart, standing free between the infirmary door and the
        // reading table.
        site.Put(Shelving.Bookcase, 37.3f, -14.2f);
        site.Put(Shelving.Bookcase, 37.3f, -14.6f, Side.South);
        site.BackOnto(Room, Side.West, Shelving.Bin, -19.3f);
        site.Put(Seating.Chair, LibrariansSeat);
        site.Put(Shelving.Carton, 42.4f, -12.4f, 15);
        site.Put(Seating.Table, 36.8f, -17.2f, Side.East);
        // Two chairs at z -16.8 and -17.6, evenly either side of the table's -17.2. ReadersSeat is
        // the first of them.
        site.Row(Seating.Chair, ReadersSeat, 2, stepZ: -0.8f);
    }

    private static void DressWalls(Site site)
    {
        site.FixTo(Room, Side.West, (Fittings.NoticeBoard, -17.6f), (Fittings.Clock, -17.6f));
        // Under the window, which Build puts at the same x.
        site.FixTo(Room, Side.South, (Fittings.Radiator, 36.8f));
        site.FixTo(Room, Side.East, (Fittings.Extinguisher, -14.4f), (Fittings.Vent, -21));
        site.Sign("SILENCE", Room.Wall(Side.North, 41), 2.7f, plate: 0x4E3420);
        site.Sign("STAFF ONLY", Room.Wall(Side.East, -12.7f), plate: WingDecor.Red);
        site.Stencil("DO YOUR TIME WELL", Room.Wall(Side.East, -17.8f), 2.75f, 0.22f, 0x6B4028);
    }
}
