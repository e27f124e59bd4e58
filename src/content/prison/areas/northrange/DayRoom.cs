/*
 * Furnishes the room north-east of the rotunda hall, with one door from the hall and another from
 * the back passage. The room starts at Rotunda.NorthWall, so it follows that wall, but its
 * furniture and places are mostly fixed coordinates. Build adds the room, then its doors, then the
 * fittings, and adds no building of its own.
 */
namespace Yardbird.Content.Prison;

/// <summary>Where inmates on good behaviour watch television.</summary>
public static class DayRoom
{
    private static readonly Room Room = new(
        "Day room",
        new(2, Rotunda.NorthWall, 14, 44),
        new()
        {
            Floor = Surfaces.Planks.Painted(0xA87C52),
            Dado = Surfaces.Blockwork.Painted(0xC9A244),
            Trim = Colour.Hex(0x5A4424),
            Light = Colour.Hex(0xFFE0B0),
            LampSpacing = 6,
        }
    );

    public static Doorway Door { get; } = new(6, Rotunda.NorthWall, Side.South, Leaf.Bars);
    public static Doorway PassageDoor { get; } = new(2, 41, Side.East, Leaf.Bars);

    public static Place Middle { get; } = new(7, 40.4f, Side.East);
    public static Place Television { get; } = new(12.6f, 41, Side.East);
    public static Place Bookcase { get; } = new(9, 39.3f, Side.South);
    /// <summary>
    /// The corner left between the machine at x 11.9 and the east wall at 14.
    /// </summary>
    public static Place BehindMachine { get; } = new(13.2f, 43.2f, Side.South);
    public static Perch FrontSeat { get; } = new(new(11.3f, 41, Side.East));
    public static Perch TableTop { get; } = new(new(5.6f, 42.8f, Side.South, Seating.TableHeight));

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, PassageDoor);
        site.Windows(Room, Side.North, [5.6f, 9]);
        site.Put(Association.Television, Room.Wall(Side.East, 41));
        // The row starts at FrontSeat, x 11.3, and steps west, so the second bench stands at 9.5.
        // Both share the television's z of 41.
        site.Row(Seating.Bench, FrontSeat, 2, stepX: -1.8f);
        site.Put(Seating.Table, 5.6f, 42.8f);
        site.Put(Seating.Chair, 4.3f, 42.8f, 80f);
        site.Put(Seating.Chair, 6.9f, 42.9f, -100f);
        site.Put(Shelving.Bookcase, 9, 38.36f);
        site.Put(Association.VendingMachine, 11.9f, 43.42f, Side.South);
        site.Put(Shelving.Bin, 13.4f, 38.6f);
        site.Put(Fittings.NoticeBoard, Room.Wall(Side.South, 11.6f));
        site.Put(Fittings.Clock, Room.Wall(Side.South, 3.6f));
        site.Put(Fittings.Radiator, Room.Wall(Side.North, 9));
    }
}
