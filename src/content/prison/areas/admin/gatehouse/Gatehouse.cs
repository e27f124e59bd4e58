/*
 * Raises the gatehouse building and fits out the vehicle passage through its middle, 7 m wide and
 * 10 m long. Build puts up the building, adds the room and its two gates, then hands over to
 * Furnish for the inside and DressFronts for the outer faces. GateLodge and SearchRoom share the
 * passage's side walls at x -3.5 and 3.5, and they add the doors in those walls themselves.
 */
namespace Yardbird.Content.Prison;

/// <summary>The covered way through the south wall, with a gate at each end.</summary>
public static class Gatehouse
{
    internal static Room Interior { get; } =
        new("Gatehouse", new(-3.5f, -56, 3.5f, -46), AdminStyles.Carriageway, Height: 5);

    public static Doorway InnerGate { get; } = new(0, -46, Side.North, Leaf.Bars, 5, 4.2f);
    public static Doorway OuterGate { get; } = new(0, -56, Side.South, Leaf.Bars, 5, 4.2f);

    public static Place InsideInnerGate { get; } = new(0, -47.5f, Side.South);
    public static Place Middle { get; } = new(0, -51, Side.South);
    public static Place InsideOuterGate { get; } = new(0, -54.5f, Side.North);
    /// <summary>
    /// At x -2.5 this lies outside the lane line at -2.2, so a guard here is clear of vehicles.
    /// EastPost mirrors it at 2.5, near the other gate.
    /// </summary>
    public static Place WestPost { get; } = new(-2.5f, -54.3f, Side.East);
    public static Place EastPost { get; } = new(2.5f, -47.6f, Side.West);

    public static Perch Camera { get; } = new(new Place(3.3f, -51, Side.West, 3.4f));
    public static Perch VehicleStop { get; } = new(new Place(0, -51, Side.South));

    internal static void Build(Site site)
    {
        site.Building(SitePlan.Gatehouse, 6, Surfaces.Panels);
        site.Add(Interior);
        site.Add(InnerGate, OuterGate);
        Furnish(site);
        DressFronts(site);
    }

    private static void Furnish(Site site)
    {
        // The barrier and the barrel stand at x 2.95 and -2.95, between the lane lines and the
        // walls. Anything put closer in than 2.2 would block the lane.
        site.Put(Freight.Barrier, 2.95f, -49.8f, Side.East);
        site.Put(Freight.Barrel, -2.95f, -52.6f, Side.North);
        site.Put(Fittings.FuseBox, Interior.Wall(Side.West, -53.5f));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.West, -47.3f));
        site.FloorLine(0xE8C547, 0.15f, new(-2.2f, 0, -46.5f), new(-2.2f, 0, -55.5f));
        site.FloorLine(0xE8C547, 0.15f, new(2.2f, 0, -46.5f), new(2.2f, 0, -55.5f));
        site.FloorText("STOP", new(0, -54, Side.South), 0.8f, 0xF0F0EC);
        site.Stain(Middle, 3);
        site.Sign("ALL VEHICLES WILL BE SEARCHED", Interior.Wall(Side.East, -50), 2.8f, 0.17f, 0x8C2C28);
        site.Sign("ONE GATE AT A TIME", Interior.Wall(Side.West, -52.5f), 3.2f, 0.2f);
    }

    private static void DressFronts(Site site)
    {
        site.Sign("STATE PENITENTIARY", new(0, -56.15f, Side.South), 5.1f, 0.5f, ink: 0xE8C878);
        site.Sign("MAIN GATE", new(0, -45.85f), 5.1f, 0.45f);
        // The x of -7 is that of GateLodge.StreetDoor, and the 9 below is that of
        // SearchRoom.StreetDoor. Move a door and its sign must follow. The z of -56.15 sets both
        // 0.15 m outside the south wall.
        site.Sign("STAFF", new(-7, -56.15f, Side.South));
        site.Sign("VISITORS", new(9, -56.15f, Side.South));
        site.Put(OutdoorLamps.OnWall, -6.2f, -56.15f, Side.South, 1.4f);
        site.Put(OutdoorLamps.OnWall, 6.2f, -56.15f, Side.South, 1.4f);
        site.Put(OutdoorLamps.OnWall, -4, -45.85f, Side.North, 1.2f);
        site.Put(OutdoorLamps.OnWall, 4, -45.85f, Side.North, 1.2f);
    }
}
