/*
 * Builds the closed-off road between the prison and the shops, and names the places along it.
 * Build lays the surfaces from the widest to the narrowest, then calls PaintRoad for markings,
 * Furnish for street furniture and parked cars, and CloseEnd once for each end. The kerb constants
 * set the road's width, and the crown, parking lines, markings and barriers are worked out from
 * them, while lamps, trees and many of the places use plain numbers. Code that multiplies by a
 * hand of -1 or 1 relies on the street and the prison's perimeter being symmetrical about X 0.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Prison;

/// <summary>The road past the prison's gate. The police have closed it at both ends.</summary>
public static class Street
{
    internal const float NorthKerb = -59;
    internal const float SouthKerb = -70;
    /// <summary>
    /// The kerbs are 11 m apart, which puts the crown at Z -64.5 and the parking lines below at
    /// -60.3 and -68.7.
    /// </summary>
    internal const float Crown = (NorthKerb + SouthKerb) / 2;

    private const float NorthParking = NorthKerb - 1.3f;
    private const float SouthParking = SouthKerb + 1.3f;

    public static Place OutsideGate { get; } = new(0, -58.5f, Side.South);
    public static Place Crossing { get; } = new(-14, Crown, Side.South);
    public static Place WestEnd { get; } = new(-72, Crown, Side.East);
    public static Place EastEnd { get; } = new(72, Crown, Side.West);
    public static Place WestRoad { get; } = new(-40, Crown, Side.East);
    public static Place EastRoad { get; } = new(40, Crown, Side.West);
    public static Place BusStop { get; } = new(22, -57.4f, Side.South);
    public static Place BehindBusStop { get; } = new(22, -54.6f, Side.West);
    public static Place WestVerge { get; } = new(-50, -54.6f, Side.East);
    public static Place EastVerge { get; } = new(52, -54.6f, Side.West);
    public static Place Diner { get; } = new(-4, -72.2f, Side.South);
    public static Place PawnShop { get; } = new(-33, -72.2f, Side.South);
    public static Place WestPavement { get; } = new(-66, -72.2f, Side.East);
    public static Place DepotPavement { get; } = new(42, -72.2f, Side.West);
    /// <summary>
    /// Lies 2.3 m south of the van that Furnish parks at X -24, with the van between it and the
    /// road. BehindPickup pairs with the pickup at X 44 in the same way, on the north side.
    /// </summary>
    public static Place BehindVan { get; } = new(-24, -71, Side.North);
    public static Place BehindPickup { get; } = new(44, -58.2f, Side.South);

    /// <summary>An empty stretch of kerb, for a car of a level's own.</summary>
    public static Place GetawayCar { get; } = new(8, SouthParking, Side.East);

    internal static void Build(Site site)
    {
        var street = SitePlan.Street;
        // These plots overlap: the town covers everything, grass and paving lie within it, and the
        // asphalt crosses both. Put a new surface after those it should cover.
        site.Ground(Outside.Town, Surfaces.Concrete.Painted(0x96938A), grain: 2.5f);
        site.Ground(Outside.Town with { South = street.North }, Surfaces.Grass, grain: 2.5f);
        site.Ground(street, Surfaces.Paving);
        site.Ground(street with { South = SouthKerb, North = NorthKerb }, Surfaces.Asphalt);
        // The prison's drive, 10 m wide, from the north kerb to the perimeter. The kerb lines in
        // PaintRoad break at the same X of -5 and 5.
        site.Ground(new(-5, NorthKerb, 5, Outside.Town.North), Surfaces.Asphalt);
        PaintRoad(site);
        Furnish(site);
        CloseEnd(site, -1);
        CloseEnd(site, 1);
    }

    private static void PaintRoad(Site site)
    {
        const int Kerb = 0xD6D0C0;
        var (west, _, east, _) = SitePlan.Street;
        site.FloorLine(Kerb, 0.3f, new(west, 0, SouthKerb), new(east, 0, SouthKerb));
        // The north kerb is drawn in two halves, each running in from the street's end to the
        // drive and then turning up beside it to Z -56.
        foreach (var hand in (int[])[-1, 1])
            site.FloorLine(
                Kerb,
                0.3f,
                new(east * hand, 0, NorthKerb),
                new(5 * hand, 0, NorthKerb),
                new(5 * hand, 0, -56)
            );
        // Dashes 3 m long with gaps of 4 m.
        for (var x = west + 3; x < east; x += 7)
            site.FloorLine(Grounds.YellowPaint, 0.16f, new(x, 0, Crown), new(x + 3, 0, Crown));
        // The zebra crossing: stripes from Z -69 in steps of 1.3 make eight, the last at -59.9, so
        // none runs over the north kerb.
        for (var z = SouthKerb + 1; z < NorthKerb - 0.5f; z += 1.3f)
            site.FloorLine(Grounds.WhitePaint, 0.6f, new(-17.6f, 0, z), new(-15, 0, z));
        site.FloorText("BUS", new Place(22, NorthParking - 0.4f, Side.West), 0.9f);
    }

    private static void Furnish(Site site)
    {
        // These fall at X -64, -38, -12, 14, 40 and 66. The lamps across the road stand near the
        // midpoints between them, except the one at 7, since the midpoint 1 would be on the
        // prison's drive.
        site.Row(OutdoorLamps.Post, new(-64, SouthKerb - 0.6f), 6, stepX: 26);
        site.Scatter(
            OutdoorLamps.Post,
            (-52, -58.4f, 180),
            (-26, -58.4f, 180),
            (7, -58.4f, 180),
            (27, -58.4f, 180),
            (53, -58.4f, 180)
        );
        site.Put(StreetProps.BusShelter, 22, -56.6f, Side.South);
        site.Scatter(
            Greenery.Tree,
            (-70, -55, 0),
            (-58, -56.4f, 80),
            (-44, -56.4f, 200),
            (46, -56.4f, 40),
            (69, -55, 130)
        );
        site.Scatter(Greenery.Bush, (-36, -54.6f, 0), (-18, -54.6f, 20), (15, -54.6f, 0), (35, -54.6f, 160));
        site.Scatter(StreetProps.LitterBin, (25, -57, 0), (-9, -70.8f, 0), (-46, -70.8f, 0));
        site.Scatter(StreetProps.Hydrant, (-29, -70.7f, 0), (20, -70.7f, 0));
        site.Put(YardProps.Bench, -22, -56.6f, Side.South);

        // Cars face east along the south kerb and west along the north one, as traffic keeping
        // right would. Leave the south side clear around X 8 for GetawayCar, and the north side
        // around X 22 for the bus stop.
        site.Put(VehicleProps.Van, -24, SouthParking, Side.East);
        site.Put(VehicleProps.Saloon, -3, SouthParking, Side.East);
        site.Put(VehicleProps.Hatchback, -42, SouthParking, Side.East);
        site.Put(VehicleProps.SaloonIn(0x3F6FA8), -58, SouthParking, Side.East);
        site.Put(VehicleProps.HatchbackIn(0x7FA89A), -32, NorthParking, Side.West);
        site.Put(VehicleProps.Pickup, 44, NorthParking, Side.West);
        site.Put(VehicleProps.SaloonIn(0xD8D4C8), 60, SouthParking, Side.East);
    }

    /// <param name="hand">-1 for the west end and 1 for the east.</param>
    private static void CloseEnd(Site site, int hand)
    {
        // Multiplying by hand mirrors the layout, and subtracting a multiple of hand from end
        // moves inwards at either end.
        var (end, north) = (SitePlan.Street.East * hand, Outside.Town.North);
        site.Fence(new(end, 0, SitePlan.Street.South), new(end, 0, north));
        // Runs along the town's north edge to the corner of the prison's perimeter, closing off
        // the verge outside the wall.
        site.Fence(new(end, 0, north), new(SitePlan.Perimeter.East * hand, 0, north));
        // Four barriers at Z -68.4, -65.8, -63.2 and -60.6 span the road from kerb to kerb. The
        // police car then stands in the north half and the cones in the south half.
        site.Row(Freight.Barrier, new(end - hand, SouthKerb + 1.6f, Side.East), 4, stepZ: 2.6f);
        site.Sign(
            "ROAD CLOSED",
            new Place(new(end - 0.07f * hand, 0, Crown), -90 * hand),
            2.2f,
            0.4f,
            Grounds.WarningRed
        );
        site.Put(VehicleProps.PoliceCar, end - 5 * hand, Crown + 2.6f, 20f * hand);
        site.Row(StreetProps.TrafficCone, new(end - 4 * hand, SouthKerb + 1), 3, stepZ: 1.4f);
    }
}
