/*
 * Builds the ward: six beds with their nightstands, numbers and curtains, and a nurse's desk
 * against the north side. Beds is the list that the furnishing is worked out from, and it is also
 * open to callers as places to lie. Style is shared with the pharmacy next door, so a colour
 * changed here changes there too. The doors to the library, locker room and pharmacy are added by
 * those rooms, and this one adds only the door to the passage.
 */
namespace Yardbird.Content.Prison;

/// <summary>A ward of six curtained beds, with a back door to the east alley.</summary>
public static class Infirmary
{
    public static Doorway Door { get; } = new(34, -5, Side.East, Leaf.Steel);

    public static Place WestEnd { get; } = new(36.4f, -5, Side.East);
    public static Place Middle { get; } = new(44.4f, -5.6f, Side.East);
    public static Place EastEnd { get; } = new(52.2f, -5.6f, Side.West);
    public static Place AtFirstBed { get; } = new(40.2f, -6.9f, Side.South);
    /// <summary>
    /// The last bed of the south row, which is number 4; beds 5 and 6 are by the north wall.
    /// </summary>
    public static Place AtLastBed { get; } = new(48.6f, -6.9f, Side.South);
    public static Place AtNorthBeds { get; } = new(38.9f, -4, Side.North);
    /// <summary>
    /// North of the single curtain that Build hangs at (42.3, -4.7), and so hidden from the south.
    /// </summary>
    public static Place BehindCurtain { get; } = new(42.3f, -3.8f, Side.South);
    public static Place AtDesk { get; } = new(46.6f, -4.3f, Side.North);
    public static Place AtCabinet { get; } = new(52.7f, -8, Side.East);
    public static Perch DeskTop { get; } = new(new Place(46.6f, -3.1f, Side.South, Seating.TableHeight));
    public static Perch NursesSeat { get; } = new(new Place(46.6f, -2.3f, Side.South));
    public static Perch CameraMount { get; } = new(new Place(45, -1.15f, Side.South, 3));

    /// <summary>
    /// The order sets the numbers on the wall: the south row is 1 to 4 from west to east, then the
    /// north pair is 5 and 6. Adding a bed anywhere but the end renumbers those after it.
    /// </summary>
    public static IReadOnlyList<Perch> Beds { get; } =
    [
        .. ((float[])[40.2f, 43, 45.8f, 48.6f]).Select(x => new Perch(new(x, -8.75f))),
        .. ((float[])[35.9f, 38.7f]).Select(x => new Perch(new(x, -2.25f, Side.South))),
    ];

    /// <summary>
    /// Must stay above Room, because static initialisers run from top to bottom and Room would
    /// otherwise be given null.
    /// </summary>
    internal static RoomStyle Style { get; } =
        new()
        {
            Floor = Surfaces.Chequer.Painted(0xB8CCC4),
            Wall = Surfaces.Blockwork.Painted(0xE8EEE8),
            Dado = Surfaces.Tiles.Painted(0x86BCA6),
            Trim = Colour.Hex(WingDecor.Green),
            Light = Colour.Hex(0xF0FAFF),
            Brightness = 0.7f,
        };

    private static readonly Room Room = new("Infirmary", new(34, -10, 54, -1), Style);

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door);
        site.Windows(Room, Side.East, [-6.3f]);
        foreach (var (i, bed) in Beds.Index())
        {
            site.Put(Medical.Bed, bed);
            // Both offsets are measured from the bed's own facing, so one pair of numbers suits
            // both rows. The sign goes 1.1 behind the bed: -8.75 becomes -9.85 and -2.25 becomes
            // -1.15, each 0.15 clear of its wall.
            site.Put(Medical.Nightstand, bed.Place.Moved(-0.85f, 0.85f));
            site.Sign($"{i + 1}", bed.Place.Moved(ahead: -1.1f), 2.1f, 0.16f, WingDecor.Green);
        }
        // Curtains at 41.6, 44.4 and 47.2, each midway between two beds of the south row. The one
        // at 37.3 parts the north pair in the same way.
        site.Row(Medical.Curtain, new(41.6f, -8.7f, Side.East), 3, stepX: 2.8f);
        site.Put(Medical.Curtain, 37.3f, -2.3f, Side.East);
        site.Put(Medical.Curtain, 42.3f, -4.7f);
        site.Put(Seating.Table, 46.6f, -3.1f);
        site.Put(Seating.Chair, NursesSeat);
        site.Put(Reading.Books, 46.05f, -3.1f, y: Seating.TableHeight);
        site.Put(Medical.Trolley, 48, -3.1f, Side.South);
        site.BackOnto(Room, Side.East, Medical.Cabinet, -8);
        site.BackOnto(Room, Side.West, Seating.Chair, -8.4f, -9.1f);
        DressWalls(site);
    }

    private static void DressWalls(Site site)
    {
        site.FixTo(
            Room,
            Side.North,
            (Fittings.NoticeBoard, 46.6f),
            (Fittings.Clock, 46.6f),
            (Fittings.Basin, 52.6f),
            (Fittings.Extinguisher, 44.4f)
        );
        site.FixTo(Room, Side.South, (Fittings.Vent, 44.4f), (Fittings.NoticeBoard, 35.4f));
        site.Sign("PHARMACY", Room.Wall(Side.North, 50), plate: WingDecor.Green);
        site.Sign("LIBRARY", Room.Wall(Side.South, 37.5f));
        site.Sign("BOILERS", Room.Wall(Side.South, 51.5f), plate: WingDecor.Red);
        site.Sign("EXIT", Room.Wall(Side.East, -4), plate: WingDecor.Green);
        // Leads from the passage door along the ward, then turns north at x 50 to Pharmacy.Door.
        site.FloorLine(WingDecor.Green, 0.12f, new(35.5f, 0, -6), new(50, 0, -6), new(50, 0, -2));
    }
}
