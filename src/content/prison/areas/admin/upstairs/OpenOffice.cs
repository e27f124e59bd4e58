/*
 * Lays out a long office of ten desks and the spots used for walking its aisles, standing at its
 * desks and watching it. Build registers the room and its two corridor doors, then leaves the
 * desks to one helper and everything round the walls to another. The helpers share no state but
 * the Site they are given. The aisle and desk spots depend on the desk columns in SetOutDesks,
 * though nothing in the code ties them together.
 */
namespace Yardbird.Content.Prison;

/// <summary>The clerks' open-plan office.</summary>
public static class OpenOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Open office", new(-18, -34, 2, -27), AdminStyles.Office, Floor);

    public static Doorway WestDoor { get; } = new(-15, -27, Side.North, Leaf.Wood, y: Floor);
    public static Doorway EastDoor { get; } = new(-2, -27, Side.North, Leaf.Wood, y: Floor);

    public static Place NorthWestCorner { get; } = new(-16.3f, -28.3f, Side.East, Floor);
    public static Place SouthWestCorner { get; } = new(-16.3f, -33, Side.East, Floor);
    /// <summary>
    /// The aisles are the gaps between groups of desks: x -10.7 is halfway between the columns at
    /// -12.4 and -9, and EastAisle's -5.3 is halfway between -7 and -3.6.
    /// </summary>
    public static Place WestAisle { get; } = new(-10.7f, -30.8f, Side.North, Floor);
    public static Place EastAisle { get; } = new(-5.3f, -30.8f, Side.North, Floor);
    public static Place NorthAisle { get; } = new(-8, -28.4f, Side.East, Floor);
    public static Place SouthAisle { get; } = new(-8, -33.1f, Side.West, Floor);
    public static Place EastEnd { get; } = new(0.6f, -30.5f, Side.West, Floor);
    public static Place AtWestDesk { get; } = new(-14.4f, -29.3f, Side.South, Floor);
    public static Place AtMiddleDesk { get; } = new(-9, -32.3f, Side.North, Floor);
    public static Place AtEastDesk { get; } = new(-3.6f, -29.3f, Side.South, Floor);
    public static Place AtCopier { get; } = new(-11, -28.6f, Side.North, Floor);
    public static Place AtCabinet { get; } = new(-16.5f, -30.6f, Side.West, Floor);

    /// <summary>
    /// A desk top lies 0.6 from its column, on the side that depends on which way the desk faces:
    /// -14.4 + 0.6 = -13.8 for this north-facing desk, and -9 - 0.6 = -9.6 for the south-facing one
    /// below.
    /// </summary>
    public static Perch WestDeskTop { get; } =
        new(new Place(-13.8f, -30.33f, Side.North, Floor + OfficeFurniture.DeskHeight));
    public static Perch MiddleDeskTop { get; } =
        new(new Place(-9.6f, -31.27f, Side.South, Floor + OfficeFurniture.DeskHeight));
    public static Perch EastDeskTop { get; } =
        new(new Place(-3, -30.33f, Side.North, Floor + OfficeFurniture.DeskHeight));
    public static Perch ClerkSeat { get; } = new(new Place(-7, -29.7f, Side.South, Floor));
    public static Perch Camera { get; } = new(new Place(1.8f, -27.6f, Side.West, Floor + 2.8f));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(WestDoor, EastDoor);
        SetOutDesks(site);
        Furnish(site);
    }

    private static void SetOutDesks(Site site)
    {
        // Each column is a partition at z -30.8 with a desk 0.47 to either side of it, facing away
        // from each other. The cast is needed because a collection expression has no type of its
        // own for foreach to use.
        foreach (var x in (float[])[-14.4f, -12.4f, -9, -7, -3.6f])
        {
            site.Put(OfficeFurniture.Partition, x, -30.8f, Side.North, Floor);
            site.Put(OfficeFurniture.Workstation, x, -30.33f, Side.North, Floor);
            site.Put(OfficeFurniture.Workstation, x, -31.27f, Side.South, Floor);
        }
        site.Put(OfficeFurniture.Chair, ClerkSeat);
        site.Put(OfficeFurniture.Chair, -12.3f, -29.6f, 160, Floor);
        site.Put(OfficeFurniture.Chair, -14.3f, -32, 20, Floor);
        site.Put(OfficeFurniture.Chair, -12.5f, -31.9f, Side.North, Floor);
        site.Put(OfficeFurniture.Chair, -6.9f, -32, -25, Floor);
        site.Put(OfficeFurniture.Chair, -3.5f, -31.9f, Side.North, Floor);
        // This partition is turned to close the east end of the last column, one metre beyond its
        // centre at x -3.6.
        site.Put(OfficeFurniture.Partition, -2.6f, -30.8f, Side.East, Floor);
    }

    private static void Furnish(Site site)
    {
        site.Put(OfficeFurniture.Copier, -11, -27.52f, Side.South, Floor);
        site.Row(OfficeFurniture.FilingCabinet, new(-17.53f, -31.5f, Side.East, Floor), 4, stepZ: 0.6f);
        site.Put(Shelving.Bookcase, -5.5f, -27.37f, Side.South, Floor);
        site.Put(OfficeFurniture.WaterCooler, -9.7f, -27.4f, Side.South, Floor);
        site.Put(OfficeFurniture.Plant, -17.4f, -27.6f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, 1.4f, -33.4f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, 1.4f, -27.6f, Side.North, Floor);
        site.Put(Shelving.Cartons, -0.6f, -33.15f, Side.North, Floor);
        site.Put(Shelving.Bin, -12, -27.45f, Side.North, Floor);
        site.Put(Furnishings.Whiteboard, Interior.Wall(Side.North, -8));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.North, -12.8f));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.North, 0));
        site.Put(Fittings.Clock, Interior.Wall(Side.West, -30.5f));
        // The sign marks Anteroom.OfficeDoor, which is in this wall at the same z and is added by
        // Anteroom.
        site.Sign("WARDEN", Interior.Wall(Side.East, -30.5f), plate: 0x3E2414, ink: 0xE8C878);
        site.Windows(Interior, Side.South, [-15.5f, -12.5f, -9.5f, -4.2f, 0]);
    }
}
