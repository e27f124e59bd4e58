/*
 * Lays out the underground pump hall, 14 m by 18 m, and the places in it. Its three doors open on
 * the crossing, the side passage and the street run of ServiceTunnel, so the hall is also a way
 * round the tunnel's two barred gates. Build adds the room and these doors, which ServiceTunnel
 * does not add, then the machinery and markings. Heights start from Floor, since the default level
 * is the ground above.
 */
namespace Yardbird.Content.Prison;

/// <summary>The prison's water pumps, off the service tunnel.</summary>
public static class PumpHall
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Pump hall", new(30, -62, 44, -44), AdminStyles.Waterworks, Floor, Administration.TunnelHeight);

    /// <summary>
    /// The side named is the one that points into the hall, and so it is for the two doors below.
    /// The position must stay on the wall shared with the tunnel.
    /// </summary>
    public static Doorway NorthDoor { get; } = new(38.5f, -44, Side.South, Leaf.Steel, y: Floor);
    public static Doorway EastDoor { get; } = new(44, -54, Side.West, Leaf.Bars, 2, y: Floor);
    public static Doorway SouthDoor { get; } = new(38.5f, -62, Side.North, Leaf.Steel, y: Floor);

    public static Place NorthEnd { get; } = new(38.5f, -46, Side.South, Floor);
    public static Place Middle { get; } = new(37, -53, Side.South, Floor);
    public static Place SouthEnd { get; } = new(38.5f, -60, Side.North, Floor);
    public static Place WestAisle { get; } = new(32, -53, Side.East, Floor);
    public static Place EastAisle { get; } = new(42.3f, -51, Side.West, Floor);
    public static Place NorthWestCorner { get; } = new(33.6f, -45.6f, Side.South, Floor);
    public static Place SouthWestCorner { get; } = new(33.6f, -60.4f, Side.North, Floor);
    public static Place AtSwitchgear { get; } = new(42.4f, -47.5f, Side.East, Floor);
    public static Place BetweenPumps { get; } = new(34.5f, -51, Side.North, Floor);
    public static Place AtDesk { get; } = new(42.3f, -58.5f, Side.East, Floor);

    public static Perch DeskTop { get; } = new(new Place(43.4f, -57.9f, Side.West, Floor + OfficeFurniture.DeskHeight));
    public static Perch Camera { get; } = new(new Place(30.2f, -53, Side.East, Floor + 2.5f));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(NorthDoor, EastDoor, SouthDoor);
        // Three pumps, at z -57, -53 and -49. BetweenPumps at z -51 is midway between the last
        // two, so it depends on this spacing, as do the stopcocks on the west wall at -51 and -55.
        site.Row(Waterworks.Pump, new(34.5f, -57, Side.East, Floor), 3, stepZ: 4);
        site.Put(Waterworks.Pump, 39.8f, -49.5f, Side.South, Floor);
        site.Put(Waterworks.Pump, 39.8f, -56.5f, Side.North, Floor);
        site.Put(Waterworks.Vessel, 31.3f, -45.4f, Side.East, Floor);
        site.Put(Waterworks.Vessel, 31.3f, -60.6f, Side.East, Floor);
        site.Put(Waterworks.Vessel, 42.7f, -45.3f, Side.West, Floor);
        site.Put(Waterworks.Switchgear, 43.48f, -47.5f, Side.West, Floor);
        site.Put(Waterworks.Switchgear, 43.48f, -49.4f, Side.West, Floor);
        // No Floor is passed here, because Wall already gives a place at the room's own level.
        // Positions typed as bare coordinates do need it.
        site.Put(Waterworks.Stopcock, Interior.Wall(Side.West, -51));
        site.Put(Waterworks.Stopcock, Interior.Wall(Side.West, -55));
        site.Put(Waterworks.Stopcock, Interior.Wall(Side.South, 35.5f));
        site.Put(OfficeFurniture.Workstation, 43.42f, -58.5f, Side.West, Floor);
        site.Put(Freight.Barrels, 43, -61, Side.North, Floor);
        // Runs 0.85 m east of the row of pumps and stops 0.1 m short of each end wall.
        Fittings.Pipe(site, 0x3468A0, 0.24f, new(35.35f, Floor + 2.9f, -44.1f), new(35.35f, Floor + 2.9f, -61.9f));
        // This line and the next mark a walkway 1.9 m wide between the pumps at x 34.5 and those
        // at 39.8. Keep new props out of x 36.6 to 38.5.
        site.FloorLine(0xE8C547, 0.1f, new(36.6f, Floor, -47), new(36.6f, Floor, -59));
        site.FloorLine(0xE8C547, 0.1f, new(38.5f, Floor, -47), new(38.5f, Floor, -59));
        site.Stain(BetweenPumps, 3, 0x1C2A28, 0.5f);
        site.Stain(SouthEnd, 2.5f, 0x1C2A28, 0.5f);
        site.Stencil("PUMP HALL", Interior.Wall(Side.West, -53), 2.2f, 0.35f);
    }
}
