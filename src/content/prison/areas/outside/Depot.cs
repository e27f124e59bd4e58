/*
 * Lays out an open freight yard: gates and named places as static data, and a Build method that
 * puts the yard into a Site. Build lays the ground, has Enclose fence the plot, StackContainers
 * raise the stacks and StrewCover set out props, then adds lamps, floor paint and stains itself.
 * Coordinates are world X and Z typed by hand, with Z falling towards the south, so a place named
 * after a prop matches it only while both numbers agree. The shed inside the yard comes from
 * Warehouse.Build.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Prison;

/// <summary>
/// A freight yard across the street, where the tunnel comes up: lanes of containers about a warehouse.
/// </summary>
public static class Depot
{
    /// <summary>
    /// The gates take one coordinate from SitePlan.Depot, which keeps them on the fence lines drawn
    /// by Enclose if the plot is resized. The position along the fence is a plain number and does
    /// not follow.
    /// </summary>
    public static Doorway MainGate { get; } = Grounds.RoadGate(32, SitePlan.Depot.North, Side.South);
    public static Doorway EastGate { get; } = Grounds.Wicket(53, SitePlan.Depot.North, Side.South);
    public static Doorway LaneGate { get; } = Grounds.Wicket(SitePlan.Depot.West, -86.4f, Side.East);

    public static Place Entrance { get; } = new(32, -77, Side.South);
    public static Place Centre { get; } = new(33, -88, Side.South);
    public static Place BehindBooth { get; } = new(24.6f, -76.4f, Side.South);
    public static Place NorthWestCorner { get; } = new(16.5f, -76.5f, Side.South);
    public static Place WestLane { get; } = new(22, -86.4f, Side.East);
    public static Place EastLane { get; } = new(43, -86, Side.West);
    public static Place BehindGateBarrier { get; } = new(31, -83.2f);
    public static Place BehindCrates { get; } = new(35, -92.4f);
    public static Place WarehouseApron { get; } = new(26, -95.4f);
    public static Place ByTunnelHut { get; } = new(54.5f, -84, Side.West);
    public static Place Crossroads { get; } = new(48, -95, Side.West);
    public static Place StackLaneWest { get; } = new(54.4f, -101, Side.South);
    public static Place StackLaneEast { get; } = new(60.6f, -101, Side.South);
    public static Place BehindTruck { get; } = new(63, -91.4f, Side.West);
    public static Place WarehouseSide { get; } = new(47, -106);
    public static Place SouthEastCorner { get; } = new(67.6f, -113.6f);
    public static Place BehindWarehouse { get; } = new(16, -106);

    /// <summary>With 4 m clear all round.</summary>
    public static Place Clearing { get; } = new(56, -110.6f);

    internal static void Build(Site site)
    {
        site.Ground(SitePlan.Depot, Surfaces.Concrete.Painted(0x9A978E));
        Enclose(site);
        StackContainers(site);
        StrewCover(site);
        site.Scatter(OutdoorLamps.Mast, (37, -76, 190), (45.2f, -97, 330), (68.6f, -106, 270));
        site.Scatter(OutdoorLamps.Post, (15, -82.6f, 120), (55.6f, -76.4f, 200), (48, -115, 20), (57.4f, -96, 0));
        // The line runs south past the gate and turns east at Z -94, 4 m short of the warehouse
        // front at -98.
        site.FloorLine(Grounds.YellowPaint, 0.16f, new(28.6f, 0, -75), new(28.6f, 0, -94), new(52, 0, -94));
        site.FloorText("STOP", new Place(32, -79, Side.South), 0.9f, Grounds.WhitePaint);
        // The cast is needed because a collection expression has no type of its own for foreach to
        // infer.
        foreach (var place in (Place[])[Centre, Crossroads, Clearing, WestLane, ByTunnelHut])
            site.Stain(place, 6);
    }

    private static void Enclose(Site site)
    {
        var (west, south, east, north) = SitePlan.Depot;
        site.Add(MainGate, EastGate, LaneGate);
        site.Fence(new(west, 0, north), new(east, 0, north));
        // The side fences start at Z -84, the same depth as ShopRow.Back. Nothing is fenced here
        // on the west and east sides north of that, so keep the two numbers in step.
        site.Fence(new(west, 0, -84), new(west, 0, south));
        site.Fence(new(west, 0, south), new(east, 0, south));
        site.Fence(new(east, 0, south), new(east, 0, -84));
        site.Sign("HALDEN FREIGHT", new Place(43.4f, north + 0.07f), 2.5f, 0.4f, 0xB9503A);
        site.Put(StreetProps.Booth, 26.8f, -76.4f, Side.East);
    }

    private static void StackContainers(Site site)
    {
        Prop[] liveries =
        [
            Freight.BlueContainer,
            Freight.RedContainer,
            Freight.GreenContainer,
            Freight.YellowContainer,
        ];
        (float X, float Z, Side Facing, int High)[] stacks =
        [
            (22, -81.6f, Side.East, 2),
            (22.6f, -91, Side.West, 1),
            (42, -81.4f, Side.West, 1),
            (43, -90.4f, Side.East, 2),
            (50, -85, Side.North, 1),
            (51.2f, -101.6f, Side.North, 2),
            (57.5f, -102, Side.South, 1),
            (64, -101.6f, Side.North, 3),
            (64.4f, -110.4f, Side.South, 1),
        ];
        // Stepping by 3 among four liveries gives neighbouring tiers different colours: the stack
        // at index 7, three high, takes 3, 10 % 4 = 2 and 13 % 4 = 1, so yellow, green, red from
        // the ground up. Inserting a stack shifts the colours of those after it.
        foreach (var (index, (x, z, facing, high)) in stacks.Index())
            for (var tier = 0; tier < high; tier++)
                site.Put(liveries[(index + tier * 3) % liveries.Length], x, z, facing, tier * Freight.ContainerHeight);
    }

    private static void StrewCover(Site site)
    {
        // BehindTruck lies 2.6 m north of this truck, and BehindGateBarrier and BehindCrates pair
        // with the first barrier and the first crate stack below in the same way. Move a prop and
        // its place together.
        site.Put(VehicleProps.Truck(0xB9503A, open: true), 63, -94, Side.West);
        site.Put(VehicleProps.Forklift, 39.6f, -95.6f, 280f);
        site.Scatter(
            Freight.Barrier,
            (31, -82, 0),
            (36.4f, -85.6f, 90),
            (53.4f, -92, 0),
            (26.6f, -86.4f, 90),
            (49, -110, 90)
        );
        site.Scatter(Freight.CrateStack, (35, -91, 0), (47.6f, -78, 90));
        site.Scatter(
            Freight.LoadedPallet,
            (30.4f, -90, 10),
            (46.4f, -86.6f, 0),
            (18.4f, -95.6f, 0),
            (60.8f, -106.4f, 5)
        );
        site.Scatter(Freight.Barrels, (20, -75.6f, 0), (45.4f, -112, 0), (68.6f, -97.4f, 50));
        // Of the props set out here, this is the closest to Clearing, about 5.7 m from centre to
        // centre.
        site.Scatter(YardProps.Tyres, (52, -114.6f, 0));
    }
}
