/*
 * Lays out the passage that the upstairs rooms open onto, with the offices along its north wall
 * and the larger rooms along its south wall. Build adds the room, then its furniture, then its
 * signs, but no doors: each neighbouring room adds its own door into the corridor. The signs and
 * furniture are placed by numbers that must agree with those doors, so moving a door means a
 * change here too.
 */
namespace Yardbird.Content.Prison;

/// <summary>The first floor's corridor, from one staircase to the other.</summary>
public static class UpperCorridor
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Upper corridor", new(-18, -27, 18, -23), AdminStyles.Hallway, Floor);

    public static Place WestEnd { get; } = new(-16.5f, -25, Side.East, Floor);
    public static Place OutsideDeputys { get; } = new(-10, -25, Side.North, Floor);
    /// <summary>
    /// This spot is just east of the filing cabinets, which stand at x -8.8, -8.2 and -7.6, and it
    /// looks back towards them.
    /// </summary>
    public static Place BehindCabinets { get; } = new(-6.3f, -26.2f, Side.West, Floor);
    public static Place Middle { get; } = new(0, -25, Side.East, Floor);
    public static Place OutsideAnteroom { get; } = new(4.5f, -25.2f, Side.North, Floor);
    public static Place BehindBookcase { get; } = new(8.6f, -23.9f, Side.West, Floor);
    public static Place EastEnd { get; } = new(16.5f, -25, Side.West, Floor);

    public static Perch WestCamera { get; } = new(new Place(-12, -26.8f, Side.North, Floor + 2.8f));
    public static Perch EastCamera { get; } = new(new Place(13, -26.8f, Side.North, Floor + 2.8f));
    /// <summary>
    /// The perch also places the bench in Furnish. Portraits at x 9 and 11 and plants at 8.2 and
    /// 11.8 are set evenly about its x of 10, so they should move with it.
    /// </summary>
    public static Perch BenchSeat { get; } = new(new Place(10, -26.55f, Side.North, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        Furnish(site);
        Signpost(site);
    }

    private static void Furnish(Site site)
    {
        site.Row(OfficeFurniture.FilingCabinet, new(-8.8f, -26.53f, Side.North, Floor), 3, stepX: 0.6f);
        site.Put(Shelving.Bookcase, 6.6f, -23.37f, Side.South, Floor);
        site.Put(Seating.Bench, BenchSeat);
        site.Put(OfficeFurniture.WaterCooler, -1.3f, -23.4f, Side.South, Floor);
        site.Put(OfficeFurniture.Plant, -17.4f, -26.4f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, 8.2f, -26.5f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, 11.8f, -26.5f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, -7.6f, -23.5f, Side.North, Floor);
        site.Put(Furnishings.VendingMachine, 2, -26.42f, Side.North, Floor);
        site.Put(Furnishings.Portrait, Interior.Wall(Side.South, 9));
        site.Put(Furnishings.Portrait, Interior.Wall(Side.South, 11));
        site.Put(Furnishings.Landscape, Interior.Wall(Side.South, -11));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.South, -5));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.North, 13.2f));
        site.Windows(Interior, Side.West, [-25]);
        site.Windows(Interior, Side.East, [-25]);
    }

    private static void Signpost(Site site)
    {
        // Apart from the two for the stairs, the signs take the x of a door: DEPUTY at -10 is
        // DeputysOffice.Door, PRIVATE at 15 is WardensRoom.PrivateDoor, and WARDEN at 4.5 is
        // Anteroom.Door, since callers go in that way.
        site.Sign("STAIRS", Interior.Wall(Side.North, -15), size: 0.18f);
        site.Sign("DEPUTY", Interior.Wall(Side.North, -10), size: 0.18f);
        site.Sign("PAROLE", Interior.Wall(Side.North, -4), size: 0.18f);
        site.Sign("ACCOUNTS", Interior.Wall(Side.North, 2), size: 0.18f);
        site.Sign("SERVERS", Interior.Wall(Side.North, 11), size: 0.18f);
        site.Sign("STAIRS", Interior.Wall(Side.North, 16), size: 0.18f);
        site.Sign("GENERAL OFFICE", Interior.Wall(Side.South, -15), size: 0.18f);
        site.Sign("GENERAL OFFICE", Interior.Wall(Side.South, -2), size: 0.18f);
        site.Sign("PRIVATE", Interior.Wall(Side.South, 15), size: 0.18f);
        site.Sign("WARDEN", Interior.Wall(Side.South, 4.5f), plate: 0x3E2414, ink: 0xE8C878);
    }
}
