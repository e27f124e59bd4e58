/*
 * Builds the visitors' entrance hall, laid out along the way in: from Entrance a visitor walks
 * north through the detector towards the counter and the staff door behind it. Build adds the room
 * and that one door. The side doors at x -6 and 6 belong to GuardsRoom and RecordsRoom, which add
 * them, and only their signs are put up here.
 */
namespace Yardbird.Content.Prison;

/// <summary>Where visitors come in from the forecourt and are searched.</summary>
public static class Lobby
{
    internal static Room Interior { get; } = new("Lobby", new(-6, -34, 6, -27), AdminStyles.Reception);

    public static Doorway Door { get; } = new(-3.5f, -27, Side.North, Leaf.Wood);

    public static Place Entrance { get; } = new(0, -32.6f, Side.North);
    public static Place Middle { get; } = new(-1.5f, -29.3f, Side.South);
    public static Place AtCounter { get; } = new(2.5f, -30.2f, Side.North);
    public static Place BehindCounter { get; } = new(2.5f, -28, Side.South);
    public static Place WaitingArea { get; } = new(-3.4f, -31.8f, Side.East);
    public static Place EastCorner { get; } = new(4.3f, -32.9f, Side.West);

    /// <summary>
    /// The height 1.14 is that of the counter's top and is written again for the computer in Build,
    /// so both must change if the counter does.
    /// </summary>
    public static Perch CounterTop { get; } = new(new Place(3.4f, -29.1f, Side.South, 1.14f));
    public static Perch Seat { get; } = new(new Place(-4.2f, -33.4f, Side.North));
    public static Perch Camera { get; } = new(new Place(5.8f, -27.6f, Side.West, 2.8f));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
        site.Put(Furnishings.Counter, 2.5f, -29.1f, Side.South);
        site.Put(OfficeFurniture.Computer, 1.8f, -29.1f, Side.North, 1.14f);
        // Stands at x 0, straight ahead of Entrance, with the bag scanner 1.45 to its west.
        site.Put(SecurityGear.Detector, 0, -31.4f, Side.North);
        site.Put(SecurityGear.BagScanner, -1.45f, -31.4f, Side.North);
        site.Put(Furnishings.Sofa, -4.2f, -33.4f, Side.North);
        site.Put(Furnishings.VendingMachine, -5.42f, -28.2f, Side.East);
        site.Put(Furnishings.Flag, 0, -27.5f, Side.South);
        site.Put(Furnishings.Flag, 5.4f, -27.5f, Side.South);
        site.Put(OfficeFurniture.Plant, 5.4f, -33.4f, Side.North);
        site.Put(OfficeFurniture.Plant, -2.6f, -33.45f, Side.North);
        site.Put(Furnishings.Portrait, Interior.Wall(Side.East, -29));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.West, -29.8f));
        site.Put(Fittings.Clock, Interior.Wall(Side.North, -1.3f));
        site.Sign("STATE PENITENTIARY", Interior.Wall(Side.North, 2.6f), 2.5f, 0.22f, ink: 0xE8C878);
        // Goes on the same spot of wall as the sign before it, 0.55 lower, so the two read as one
        // notice behind the counter.
        site.Stencil("ALL VISITORS MUST SIGN IN", Interior.Wall(Side.North, 2.6f), 1.95f, 0.11f);
        // At x -3.5, like Door. AdminCorridor hangs LOBBY at the same x on its own side.
        site.Sign("STAFF ONLY", Interior.Wall(Side.North, -3.5f), size: 0.16f, plate: 0x8C2C28);
        // Both this sign and the next are at z -31.5, the position of the two side doors.
        site.Sign("RECORDS", Interior.Wall(Side.East, -31.5f));
        site.Sign("GUARDS", Interior.Wall(Side.West, -31.5f));
        site.Windows(Interior, Side.South, [-4.2f, 4]);
    }
}
