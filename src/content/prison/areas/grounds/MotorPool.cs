/*
 * Fills the guards' yard: Build lays the asphalt, calls ParkCars and BuildKennels, then places the
 * generator, the fuel stop, loose freight and lamps. The dog run is one plot that the gate, the
 * fences and the ground all read. Most other spots are numbers chosen to suit a prop nearby, such
 * as BehindVan, 2 north of the van.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Prison;

/// <summary>The guards' own yard: patrol cars, a fuel pump, the standby generator and the dogs.</summary>
public static class MotorPool
{
    /// <summary>
    /// Has to be initialised before KennelGate, which takes its Z from the south edge, and so must
    /// stay above it.
    /// </summary>
    private static readonly Plot DogRun = new(44, -31.5f, 54, -24);

    public static Doorway KennelGate { get; } = Grounds.Wicket(49, DogRun.South, Side.South);

    public static Place Centre { get; } = new(40, -40);
    public static Place WingDoor { get; } = new(32, -26.6f, Side.South);
    public static Place NorthWestCorner { get; } = new(22.4f, -26, Side.South);
    public static Place NorthEastCorner { get; } = new(58, -26.5f, Side.West);
    public static Place SouthEastCorner { get; } = new(57, -48.5f);
    public static Place GatePost { get; } = new(21, -38, Side.East);
    public static Place BetweenCars { get; } = new(27.8f, -47);
    public static Place BehindCars { get; } = new(34, -50.4f, Side.East);
    /// <summary>
    /// The middle of the third bay, which ParkCars leaves without a car. A car added there would
    /// stand on this spot.
    /// </summary>
    public static Place EmptyBay { get; } = new(33.2f, -47);
    public static Place AtGenerator { get; } = new(39.6f, -29.4f);
    public static Place BehindGenerator { get; } = new(38.6f, -25.4f, Side.West);
    public static Place AtPump { get; } = new(48, -44.4f, Side.South);
    public static Place BehindVan { get; } = new(38, -33.2f, Side.South);
    public static Place Kennels { get; } = new(49, -28.6f, Side.South);
    public static Place LaneWest { get; } = new(24, -42, Side.East);
    public static Place LaneEast { get; } = new(54, -40, Side.West);

    internal static void Build(Site site)
    {
        site.Ground(SitePlan.MotorPool, Surfaces.Asphalt);
        ParkCars(site);
        BuildKennels(site);
        site.Put(OutdoorPlant.Generator, 38.6f, -27.4f, Side.South);
        // Centred on the generator at (38.6, -27.4), so both need the same shift if it moves.
        site.Outline(new(36.2f, -28.7f, 41, -26.1f), Grounds.YellowPaint, 0.16f);
        site.Canopy(new(45, -46.6f, 53, -42), 4, 0xB5452F);
        // Two pumps, at x = 48 and 50.4, both under the canopy that spans 45 to 53. AtPump is 1.2
        // north of the first and faces it.
        site.Row(OutdoorPlant.FuelPump, new(48, -45.6f), 2, stepX: 2.4f);
        site.Put(OutdoorPlant.FuelTank, 49, -49.6f);
        site.Scatter(YardProps.Tyres, (43.2f, -50.2f, 0), (55.6f, -35, 0), (56.4f, -35.9f, 30));
        site.Scatter(Freight.Barrels, (19.4f, -30, 0), (42.6f, -25.2f, 0));
        site.Scatter(Freight.Barrier, (22.6f, -33, 0), (47, -37, 0), (31, -38, 90));
        site.Scatter(OutdoorLamps.Post, (19, -46.4f, 70), (43.4f, -32.2f, 160), (55, -38, 270));
        site.Put(OutdoorLamps.Mast, 31.4f, -50.7f);
        site.Stain(AtPump, 4, strength: 0.5f);
    }

    private static void ParkCars(Site site)
    {
        // Five bays of 3.6 have their middles at 26, 29.6, 33.2, 36.8 and 40.4. The cars below use
        // the first, second and fourth, with a degree or two of yaw so that they look parked by
        // hand.
        site.ParkingBays(new(24.2f, -49.6f, 42.2f, -44.4f), 5);
        site.Scatter(VehicleProps.PoliceCar, (26, -47, 0), (29.6f, -47.1f, 2), (36.8f, -47, -2));
        site.Put(VehicleProps.VanIn(0x2B3F66), 38, -35.2f, Side.West);
        site.FloorText("PATROL", new Place(33.2f, -43.4f, Side.South), 0.7f, Grounds.WhitePaint);
    }

    private static void BuildKennels(Site site)
    {
        var (west, south, east, north) = DogRun;
        site.Ground(DogRun, Surfaces.Grass.Painted(0xA8966C));
        // Fences the west, south and east edges; the north edge at z = -24, behind the kennels,
        // gets none here.
        site.Fence(new(west, 0, north), new(west, 0, south));
        site.Fence(new(west, 0, south), new(east, 0, south));
        site.Fence(new(east, 0, south), new(east, 0, north));
        site.Add(KennelGate);
        // Kennels at x = 46, 49 and 52, so the middle one is in line with the gate at 49.
        site.Row(StreetProps.Kennel, new(46, -25.4f, Side.South), 3, stepX: 3);
        // Hangs 0.07 outside the south fence and faces away from the run, at 3.05, above the top
        // of the 2.6 high gate.
        site.Sign("GUARD DOGS", new Place(49, south - 0.07f, Side.South), 3.05f, 0.17f, Grounds.WarningRed);
    }
}
