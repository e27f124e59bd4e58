/*
 * Fills the delivery yard in three steps after the ground is laid: ParkTrucks, BuildDock and
 * StackFreight, with lamps and floor paint added last. The four truck spots are the source for
 * where the trucks stand, so moving one moves its truck and its painted number. The parking bays,
 * the lamps between them and the spots beside the freight are separate numbers and have to be kept
 * in line by hand.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Prison;

/// <summary>Where deliveries come in: four trucks in a rank, a dock, and stacks of freight.</summary>
public static class LoadingYard
{
    private const float TruckZ = -45;
    /// <summary>
    /// Comes to -40.4, which is 0.6 north of the bays' end at -41, so a person placed at a truck's
    /// tail stands clear of the painted box.
    /// </summary>
    private const float TailZ = TruckZ + 4.6f;
    private const float DockHeight = 1.1f;

    /// <summary>
    /// Shared by the slab, the stairs, the canopy and the sign, which all follow it. OnDock and the
    /// goods on top are given as plain X and Z.
    /// </summary>
    private static readonly Plot Dock = new(-42.5f, -28.4f, -36, -24.15f);

    public static Place Centre { get; } = new(-40, -36.5f);
    public static Place BlueTruck { get; } = new(-50, TailZ, Side.South);
    public static Place RedTruck { get; } = new(-44.5f, TailZ, Side.South);
    public static Place GreenTruck { get; } = new(-39, TailZ, Side.South);
    public static Place WhiteTruck { get; } = new(-33.5f, TailZ, Side.South);
    /// <summary>
    /// Halfway between the trucks at -44.5 and -39, on the painted line that parts bays two and
    /// three.
    /// </summary>
    public static Place BetweenTrucks { get; } = new(-41.75f, TruckZ);
    public static Place BeforeTheCabs { get; } = new(-43, -50, Side.East);
    public static Place BayDoor { get; } = new(-46, -27, Side.South);
    public static Place WingDoor { get; } = new(-32, -26.6f, Side.South);
    /// <summary>
    /// Lifted by the dock's height, as anything standing on the slab has to be; at ground level it
    /// would be inside the concrete.
    /// </summary>
    public static Place OnDock { get; } = new(-39.4f, -27, Side.South, DockHeight);
    public static Place AtForklift { get; } = new(-47.6f, -32, Side.West);
    public static Place BehindContainers { get; } = new(-26, -50, Side.West);
    public static Place BehindPallets { get; } = new(-35, -33.4f, Side.South);
    public static Place NorthWestCorner { get; } = new(-58, -26.5f, Side.East);
    public static Place SouthWestCorner { get; } = new(-57, -48);
    public static Place NorthEastCorner { get; } = new(-22.4f, -26, Side.South);
    public static Place GatePost { get; } = new(-21, -38, Side.West);

    internal static void Build(Site site)
    {
        site.Ground(SitePlan.LoadingYard, Surfaces.Asphalt.Painted(0x74767A));
        ParkTrucks(site);
        BuildDock(site);
        StackFreight(site);
        site.Scatter(OutdoorLamps.Mast, (-41.8f, -29.4f, 175), (-54.4f, -38, 70));
        site.Scatter(OutdoorLamps.Post, (-19, -37, 270), (-30, -50.6f, 0), (-47.25f, -40.8f, 0), (-36.25f, -40.8f, 0));
        // Centred on BayDoor at (-46, -27), so the box keeps the floor before that door free.
        site.Outline(new(-48.4f, -29.4f, -43.6f, -24.6f), Grounds.YellowPaint, 0.16f);
        site.FloorText("KEEP CLEAR", new Place(-46, -28.6f), 0.4f);
        site.FloorText("SLOW", new Place(-24, -42, Side.West), 1, Grounds.WhitePaint);
    }

    private static void ParkTrucks(Site site)
    {
        // A width of 22 over four bays gives 5.5 each, with middles at -50, -44.5, -39 and -33.5:
        // the X of the four truck spots. Changing the plot or the count breaks that match.
        site.ParkingBays(new(-52.75f, TruckZ - 4, -30.75f, TruckZ + 4), 4, Grounds.YellowPaint);
        (Place Tail, Prop Truck)[] rank =
        [
            (BlueTruck, VehicleProps.BoxTruck),
            (RedTruck, VehicleProps.OpenTruck),
            (GreenTruck, VehicleProps.Truck(0x3F8058, open: true)),
            (WhiteTruck, VehicleProps.Truck(0xDEDBD0, open: false)),
        ];
        // Index counts from zero, so the first entry is painted "1". The list has to run from west
        // to east for the numbers to read in order along the rank.
        foreach (var (bay, (tail, truck)) in rank.Index())
        {
            // Each spot faces south, towards its truck, so 4.6 forward goes from the tail at -40.4
            // to the truck's middle at -45. The number goes 1 the other way, onto open asphalt.
            site.Put(truck, tail.Moved(TailZ - TruckZ));
            site.FloorText($"{bay + 1}", tail.Moved(-1), 1);
        }
    }

    private static void BuildDock(Site site)
    {
        site.Slab(Dock.Between(0, DockHeight), Surfaces.Concrete);
        // The foot is 2 east of the dock and the flight runs 2 westward, so its top step meets the
        // slab's east edge at the slab's own height.
        site.Stairs(new(Dock.East + 2, -27.2f, Side.West), DockHeight, 2);
        // The roof's 4.2 is measured from the ground, not from the dock, which leaves about 3.1
        // above the slab. Its posts also start at the ground and pass up through the concrete.
        site.Canopy(Dock.Inset(0.2f) with { North = -24.9f }, 4.2f, 0x4E7A8C);
        site.Put(Freight.LoadedPallet, -41.2f, -25.4f, y: DockHeight);
        site.Put(Freight.Crate, -39.6f, -25.2f, y: DockHeight);
        site.Sign(
            "DOCK 1",
            new Place(Dock.Centre.X, Dock.South, Side.South),
            0.6f,
            0.26f,
            Grounds.YellowPaint,
            0x22262C
        );
    }

    private static void StackFreight(Site site)
    {
        site.Put(Freight.BlueContainer, -25, -47.4f, Side.East);
        // Stands on the blue container, so its height is that container's. The 0.3 shift and the
        // opposite facing keep the stack from lining up exactly.
        site.Put(Freight.YellowContainer, -25.3f, -47.4f, Side.West, Freight.ContainerHeight);
        site.Put(Freight.GreenContainer, -55.6f, -32.4f);
        site.Put(VehicleProps.Forklift, -49.6f, -32, 160f);
        site.Scatter(
            Freight.LoadedPallet,
            (-35.7f, -34.8f, 0),
            (-34.4f, -34.7f, 8),
            (-51.4f, -25.4f, 0),
            (-43.6f, -34, 20)
        );
        site.Scatter(Freight.CrateStack, (-22.4f, -32, 0), (-56.2f, -42.5f, 90));
        site.Scatter(Freight.PalletStack, (-52.8f, -25.3f, 0), (-28.6f, -38, 15));
        site.Scatter(Freight.Barrels, (-19.4f, -30, 0), (-54.6f, -50.4f, 40));
        site.Scatter(StreetProps.TrafficCone, (-30, -40.4f, 0), (-20, -45.2f, 20));
        site.Stain(Centre, 7);
    }
}
