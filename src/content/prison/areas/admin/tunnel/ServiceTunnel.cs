/*
 * Joins six straight passages, each 4 m wide, into an underground route from north to south. From
 * Start it runs down NorthRun, through Crossing and WallRun, east along StreetRun and down
 * SouthRun to the gate that TunnelHut adds. Build adds the rooms and the openings between them,
 * then calls one helper each for lamps, roof ribs, pipes, clutter and signs. PumpHall and
 * TunnelStore lie against these passages and add their own doors, which gives ways round the
 * barred gates. The rooms' edges must therefore stay flush with one another and with those
 * neighbours.
 */
namespace Yardbird.Content.Prison;

/// <summary>The passages that run from the boiler room, under the wall and the street, to the depot.</summary>
public static class ServiceTunnel
{
    private const float Floor = Administration.Underground;

    internal static Room NorthRun { get; } =
        new("Tunnel north", new(48, -40, 52, -24), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room Crossing { get; } =
        new("Tunnel crossing", new(36, -44, 52, -40), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room WallRun { get; } =
        new("Tunnel under the wall", new(48, -62, 52, -44), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    /// <summary>
    /// A short link from WallRun to PumpHall's east door. It meets WallRun in an open arch, so the
    /// pump hall can be reached from between the two barred gates.
    /// </summary>
    internal static Room SidePassage { get; } =
        new("Tunnel side passage", new(44, -56, 48, -52), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room StreetRun { get; } =
        new("Tunnel under the street", new(36, -66, 66, -62), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room SouthRun { get; } =
        new("Tunnel south", new(62, -78, 66, -66), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);

    /// <summary>
    /// The pipes that run together along the tunnel. Height is that of the pipe's centre above
    /// Floor. The first spans 2.8 to 3.1 and the second 2.52 to 2.68, so they hang one over the
    /// other without touching.
    /// </summary>
    private static readonly (int Colour, float Radius, float Height)[] Mains =
    [
        (0x4A7C6C, 0.15f, 2.95f),
        (0xA05C3C, 0.08f, 2.6f),
    ];

    /// <summary>
    /// An opening must lie on the edge its two rooms share: here z -40, where NorthRun ends and
    /// Crossing begins.
    /// </summary>
    public static Doorway NorthArch { get; } = new(50, -40, Side.North, Leaf.None, 3, 2.7f, y: Floor);
    public static Doorway WallGate { get; } = new(50, -44, Side.North, Leaf.Bars, 2, y: Floor);
    public static Doorway SideArch { get; } = new(48, -54, Side.East, Leaf.None, 3, 2.7f, y: Floor);
    public static Doorway StreetGate { get; } = new(50, -62, Side.South, Leaf.Bars, 2, y: Floor);
    public static Doorway SouthArch { get; } = new(64, -66, Side.North, Leaf.None, 3, 2.7f, y: Floor);

    public static Place Start { get; } = new(50, -26.5f, Side.South, Floor);
    /// <summary>
    /// Lies 1.6 m south of the crate at z -32, which hides it from anyone coming from the north.
    /// BehindBarrels is set 1.6 m south of its barrels in the same way.
    /// </summary>
    public static Place BehindCrates { get; } = new(49, -33.6f, Side.South, Floor);
    public static Place FirstBend { get; } = new(50, -42, Side.West, Floor);
    public static Place PumpHallCorner { get; } = new(38.5f, -42, Side.East, Floor);
    public static Place UnderTheWall { get; } = new(50, -52, Side.South, Floor);
    public static Place SidePassageHide { get; } = new(46, -54.2f, Side.East, Floor);
    public static Place SecondBend { get; } = new(50, -64, Side.East, Floor);
    public static Place WestEnd { get; } = new(38.5f, -64.3f, Side.East, Floor);
    public static Place UnderTheStreet { get; } = new(56, -64.2f, Side.East, Floor);
    public static Place LastBend { get; } = new(64, -64, Side.South, Floor);
    public static Place BehindBarrels { get; } = new(65, -73.4f, Side.South, Floor);
    public static Place End { get; } = new(64, -76.3f, Side.South, Floor);

    public static Perch NorthCamera { get; } = new(new Place(51.8f, -38, Side.West, Floor + 2.4f));
    public static Perch StreetCamera { get; } = new(new Place(54, -65.8f, Side.North, Floor + 2.4f));

    internal static void Build(Site site)
    {
        site.Add(NorthRun, Crossing, WallRun, SidePassage, StreetRun, SouthRun);
        site.Add(NorthArch, WallGate, SideArch, StreetGate, SouthArch);
        HangLamps(site);
        PropRoof(site);
        RunPipes(site);
        Clutter(site);
        Signpost(site);
    }

    private static void HangLamps(Site site)
    {
        // Lamps hang on the wall opposite the pipes: west in the runs from north to south, south
        // in the crossing, north under the street. Their positions also miss the doorways,
        // including those that PumpHall and TunnelStore add.
        site.Put(TunnelFittings.CagedLamp, NorthRun.Wall(Side.West, -28));
        site.Put(TunnelFittings.CagedLamp, NorthRun.Wall(Side.West, -36));
        site.Put(TunnelFittings.CagedLamp, Crossing.Wall(Side.South, 46.2f));
        site.Put(TunnelFittings.CagedLamp, Crossing.Wall(Side.South, 41.5f));
        site.Put(TunnelFittings.CagedLamp, WallRun.Wall(Side.West, -48));
        site.Put(TunnelFittings.CagedLamp, WallRun.Wall(Side.West, -59));
        site.Put(TunnelFittings.CagedLamp, SidePassage.Wall(Side.North, 46));
        site.Put(TunnelFittings.CagedLamp, StreetRun.Wall(Side.North, 43.5f));
        site.Put(TunnelFittings.CagedLamp, StreetRun.Wall(Side.North, 54.5f));
        site.Put(TunnelFittings.CagedLamp, StreetRun.Wall(Side.North, 63.5f));
        site.Put(TunnelFittings.CagedLamp, SouthRun.Wall(Side.West, -70));
        site.Put(TunnelFittings.CagedLamp, SouthRun.Wall(Side.West, -75.5f));
    }

    private static void PropRoof(Site site)
    {
        // Ribs stand on the passage's centre line and must span it from wall to wall. They face
        // north in the runs along z and are turned east in StreetRun and Crossing, which run along
        // x.
        site.Put(TunnelFittings.Rib, 50, -30.5f, Side.North, Floor);
        site.Put(TunnelFittings.Rib, 50, -34.7f, Side.North, Floor);
        site.Put(TunnelFittings.Rib, 50, -46, Side.North, Floor);
        site.Put(TunnelFittings.Rib, 50, -49.1f, Side.North, Floor);
        site.Put(TunnelFittings.Rib, 64, -73, Side.North, Floor);
        site.Put(TunnelFittings.Rib, 42, -64, Side.East, Floor);
        site.Put(TunnelFittings.Rib, 45.5f, -64, Side.East, Floor);
        site.Put(TunnelFittings.Rib, 55.6f, -64, Side.East, Floor);
        site.Put(TunnelFittings.Rib, 61.8f, -64, Side.East, Floor);
        site.Put(TunnelFittings.Rib, 42.6f, -42, Side.East, Floor);
    }

    private static void RunPipes(Site site)
    {
        foreach (var (colour, radius, height) in Mains)
        {
            // Pipe takes site coordinates, so the height above the tunnel floor is turned into a
            // site height here.
            var y = Floor + height;
            // One straight length serves NorthRun, Crossing and WallRun, 0.35 m from their east
            // walls. The lower pipe hangs below the arch's top of 2.7, but its near side at x
            // 51.57 just clears the arch, which ends at 51.5.
            Fittings.Pipe(site, colour, radius, new(51.65f, y, -24.1f), new(51.65f, y, -61.9f));
            // Follows the south wall of StreetRun, then turns down the east wall of SouthRun,
            // keeping 0.35 m from both.
            Fittings.Pipe(
                site,
                colour,
                radius,
                new(36.1f, y, -65.65f),
                new(65.65f, y, -65.65f),
                new(65.65f, y, -77.9f)
            );
            // Follows the crossing's north wall and turns into it at x 47.5, west of NorthRun. The
            // last point is 0.1 m past the wall's line at z -40, so the end is not seen.
            Fittings.Pipe(site, colour, radius, new(36.1f, y, -40.35f), new(47.5f, y, -40.35f), new(47.5f, y, -39.9f));
        }
        site.Put(Waterworks.Stopcock, NorthRun.Wall(Side.East, -29));
        site.Put(Waterworks.Stopcock, WallRun.Wall(Side.East, -52));
        site.Put(Waterworks.Stopcock, StreetRun.Wall(Side.South, 47));
        site.Put(Fittings.FuseBox, SidePassage.Wall(Side.South, 46));
    }

    private static void Clutter(Site site)
    {
        // Loose goods stand close to one side, leaving the rest of the 4 m free to walk through.
        // Crates and barrels that hide a named place must be moved together with it.
        site.Put(Freight.Crate, 48.85f, -32, Side.North, Floor);
        site.Put(Freight.Crate, 44, -40.85f, Side.North, Floor);
        site.Put(Freight.Crate, 51.15f, -47.5f, Side.North, Floor);
        site.Put(Freight.Crate, 60.5f, -65.1f, 6, Floor);
        site.Put(Freight.Barrels, 51.1f, -37, Side.North, Floor);
        site.Put(Freight.Barrels, 65.1f, -71.8f, Side.North, Floor);
        site.Put(Freight.Barrels, 44, -65.1f, Side.North, Floor);
        site.Put(Waterworks.Switchgear, 36.52f, -42, Side.East, Floor);
        site.Put(Waterworks.Switchgear, 53, -65.48f, Side.North, Floor);
        site.Put(Shelving.Cartons, 36.9f, -65.1f, Side.North, Floor);
        site.Put(Freight.Barrel, 48.55f, -60.5f, Side.North, Floor);
        site.Put(Freight.Barrel, 62.6f, -68, Side.North, Floor);
        // A bracketed list has no type of its own for foreach to use, hence the cast. The stains
        // are tied to the named places, so moving one of those moves its puddle too.
        foreach (var puddle in (Place[])[Start, FirstBend, UnderTheWall, SecondBend, UnderTheStreet, BehindBarrels])
            site.Stain(puddle, 2.6f, 0x1C2A28, 0.5f);
        site.WallStain(NorthRun.Wall(Side.East, -33), 1.8f, new(2.5f, 3), 0x243820, 0.5f);
        site.WallStain(StreetRun.Wall(Side.South, 57), 1.8f, new(3, 3), 0x243820, 0.5f);
    }

    private static void Signpost(Site site)
    {
        site.Sign("SERVICE TUNNEL", NorthRun.Wall(Side.West, -26), 1.8f, 0.18f);
        // Arrows are for a reader facing the sign. On this south wall west is to the right, and
        // the pump hall's door lies that way at x 38.5. The depot sign, also on a south wall,
        // points left for east.
        site.Sign("PUMP HALL >", Crossing.Wall(Side.South, 43.8f), 1.8f, 0.18f);
        site.Sign("PERIMETER WALL ABOVE", WallRun.Wall(Side.West, -50.8f), 1.7f, 0.11f, 0x8C2C28);
        site.Sign("< DEPOT", StreetRun.Wall(Side.South, 50), 1.8f, 0.24f);
        // Hangs 2 m north of TunnelStore.WestDoor, on the same wall.
        site.Sign("STORE", WallRun.Wall(Side.East, -55.5f), 1.8f, 0.18f);
    }
}
