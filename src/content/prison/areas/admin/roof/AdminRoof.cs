/*
 * Furnishes the roof of the administration building and names the places where people and
 * searchlights can stand on it. Build sets out the plant, then paints and lights the helicopter
 * pad; it adds no room or doorway. Places and props share the height Floor, taken from
 * Administration.Rooftop, so a change there lifts the whole layout. The models come from
 * RoofPlant, and their footprints decide which places give cover.
 */
namespace Yardbird.Content.Prison;

/// <summary>The administration building's roof: plant and a mast to the west, a helicopter pad to the east.</summary>
public static class AdminRoof
{
    private const float Floor = Administration.Rooftop;
    private const float PadRadius = 5.2f;

    public static Place WestStairHead { get; } = new(-15, -25, Side.South, Floor);
    public static Place EastStairHead { get; } = new(16, -24.8f, Side.South, Floor);
    public static Place Helipad { get; } = new(6.5f, -27.5f, Side.West, Floor);
    /// <summary>
    /// Lies 6.2 m from the pad's centre: 1 m beyond the painted edge and 0.7 m beyond the ring of
    /// lamps.
    /// </summary>
    public static Place PadEdge { get; } = new(0.3f, -27.5f, Side.East, Floor);
    public static Place AmongPlant { get; } = new(-8, -24.8f, Side.East, Floor);
    public static Place BehindAirHandler { get; } = new(-9, -29.8f, Side.North, Floor);
    public static Place BehindTank { get; } = new(-16.8f, -33, Side.East, Floor);
    public static Place AtMast { get; } = new(-9.5f, -19, Side.East, Floor);
    public static Place NorthWalk { get; } = new(6, -17.6f, Side.West, Floor);
    public static Place SouthWalk { get; } = new(-3, -32.8f, Side.East, Floor);
    /// <summary>
    /// Centred between two sandbag walls at x -2.9 and 0.9. Those are turned east, so their length
    /// runs north to south and shields both flanks while the front stays open.
    /// </summary>
    public static Place CourtyardSniper { get; } = new(-1, -16.9f, Side.North, Floor);
    public static Place GateSniper { get; } = new(0, -33.1f, Side.South, Floor);
    public static Place LoadingYardSniper { get; } = new(-17.1f, -28, Side.West, Floor);
    public static Place MotorPoolSniper { get; } = new(17.1f, -31, Side.East, Floor);

    public static Perch CourtyardSearchlight { get; } = new(new Place(2.5f, -16.7f, Side.North, Floor));
    public static Perch GateSearchlight { get; } = new(new Place(-6, -33.3f, Side.South, Floor));

    internal static void Build(Site site)
    {
        InstallPlant(site);
        MarkHelipad(site);
    }

    private static void InstallPlant(Site site)
    {
        site.Put(RoofPlant.AirHandler, -9, -27.8f, Side.North, Floor);
        site.Put(RoofPlant.AirHandler, -4, -22.5f, Side.East, Floor);
        site.Put(RoofPlant.AirHandler, -4.2f, -29, Side.East, Floor);
        site.Put(RoofPlant.Duct, -9.5f, -22.3f, Side.North, Floor);
        site.Put(RoofPlant.Duct, 7.5f, -19.8f, Side.South, Floor);
        site.Put(RoofPlant.WaterTank, -14.3f, -31, Side.North, Floor);
        site.Put(RoofPlant.Mast, -7.5f, -18.8f, Side.South, Floor);
        site.Put(RoofPlant.Cowl, -12.8f, -27, Side.North, Floor);
        site.Put(RoofPlant.Cowl, -9.5f, -31.8f, Side.North, Floor);
        site.Put(RoofPlant.Cowl, 3, -20.5f, Side.North, Floor);
        site.Put(RoofPlant.Cowl, 14.5f, -28, Side.North, Floor);
        site.Put(RoofPlant.Sandbags, -2.9f, -17.5f, Side.East, Floor);
        site.Put(RoofPlant.Sandbags, 0.9f, -17.5f, Side.East, Floor);
        site.Put(RoofPlant.Sandbags, -1.8f, -32.5f, Side.East, Floor);
        site.Put(RoofPlant.Sandbags, 16.5f, -29.3f, Side.North, Floor);
        site.Put(Freight.Crate, 14, -32.6f, 12, Floor);
        site.Put(OutdoorLamps.Post, -11.5f, -33.3f, Side.North, Floor);
        site.Put(OutdoorLamps.Post, -4.5f, -16.7f, Side.South, Floor);
        site.Put(Freight.Barrels, 11.6f, -17.4f, Side.North, Floor);
        // Hung 0.7 m below the roof's level, whereas the lamps on the gatehouse are raised by 1.2
        // or 1.4 m.
        site.Put(OutdoorLamps.OnWall, new Place(-16.8f, -23.15f, Side.South, Floor - 0.7f));
        site.Put(OutdoorLamps.OnWall, new Place(14.2f, -23.15f, Side.South, Floor - 0.7f));
        site.Stain(AmongPlant, 4);
        site.Stain(BehindTank.Moved(2), 4);
    }

    private static void MarkHelipad(Site site)
    {
        // Draws in the pad's own coordinates, with heights counted from Floor. The second disc is
        // 0.3 m smaller and 15 mm higher, so the first shows only as a rim. At equal heights the
        // two would flicker against each other.
        site.Draw(
            Helipad,
            model =>
                model
                    .CastShadows(false)
                    .Paint(0xE8C547)
                    .Disc(new(0, 0.02f, 0), Vector3.Up, PadRadius, 32)
                    .Paint(0x3C5650)
                    .Disc(new(0, 0.035f, 0), Vector3.Up, PadRadius - 0.3f, 32)
        );
        // Helipad itself faces west, so the letter is turned north separately. It is raised to
        // 0.04 to lie above the inner disc at 0.035.
        site.FloorText("H", Helipad.Facing(Side.North).Raised(0.04f), 4.5f, 0xF0F0EC);
        // Gives eight lamps, at 0 to 315 degrees; 360 is left out because it would double the
        // first. Each pass starts again from Helipad, turns, then moves 5.5 m. Moving before
        // turning would heap the lamps on one spot.
        for (var bearing = 0; bearing < 360; bearing += 45)
            site.Put(RoofPlant.PadLamp, Helipad.Turned(bearing).Moved(PadRadius + 0.3f));
        site.Put(RoofPlant.Windsock, 17, -33.2f, Side.West, Floor);
    }
}
