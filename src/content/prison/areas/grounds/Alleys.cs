/*
 * Lays out the outer strip as two mirrored halves, with x 0 as the mirror line. Build paints the
 * ground and adds the six gates, then calls BuildHalf once for each side, and finishes with the
 * container and the fuel tank, which have no twin. The gates and standing spots are written out in
 * full for both sides, so a change to a number in BuildHalf may need two changes among them.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The strip between the buildings and the wall, which runs from the loading yard round to the motor pool.
/// </summary>
public static class Alleys
{
    private const float Middle = 57.6f;

    /// <summary>
    /// The gates lie on the fence lines drawn in BuildHalf, at z -23 and 26 and at x 18 either
    /// side, so a gate and its fence must move together.
    /// </summary>
    public static Doorway WestSouthGate { get; } = Grounds.Wicket(-58, -23, Side.South);
    public static Doorway WestNorthGate { get; } = Grounds.Wicket(-58, 26, Side.South);
    public static Doorway EastSouthGate { get; } = Grounds.Wicket(58, -23, Side.South);
    public static Doorway EastNorthGate { get; } = Grounds.Wicket(58, 26, Side.South);
    public static Doorway NorthWestGate { get; } = Grounds.Wicket(-18, 48, Side.East);
    public static Doorway NorthEastGate { get; } = Grounds.Wicket(18, 48, Side.West);

    public static Place WestSouthEnd { get; } = new(-Middle, -20.5f);
    public static Place KitchenDoor { get; } = new(-Middle, -4, Side.East);
    public static Place WestMiddle { get; } = new(-Middle, 8);
    public static Place WestExit { get; } = new(-Middle, 21, Side.East);
    /// <summary>
    /// The hiding spots are measured from props in BuildHalf: the skip is at z -9 and this is 2.2
    /// south of it, while the crates at z 32 have their spot 1.4 north.
    /// </summary>
    public static Place BehindWestSkip { get; } = new(-55.2f, -11.2f);
    public static Place BehindWestCrates { get; } = new(-60, 33.4f, Side.South);
    public static Place NorthWestCorner { get; } = new(-56.6f, 47, Side.East);
    public static Place NorthWestStretch { get; } = new(-34, 47.6f, Side.East);
    public static Place BackDoor { get; } = new(0, 47.6f, Side.South);
    public static Place BehindNorthContainer { get; } = new(12.4f, 50, Side.West);
    public static Place NorthEastStretch { get; } = new(34, 47.6f, Side.West);
    public static Place NorthEastCorner { get; } = new(56.6f, 47, Side.South);
    public static Place BehindEastCrates { get; } = new(60, 33.4f, Side.South);
    public static Place BehindEastSkip { get; } = new(55.2f, -11.2f);
    public static Place EastExit { get; } = new(Middle, 21, Side.West);
    public static Place EastMiddle { get; } = new(Middle, 8);
    public static Place InfirmaryDoor { get; } = new(Middle, -4, Side.West);
    public static Place EastSouthEnd { get; } = new(Middle, -20.5f);

    internal static void Build(Site site)
    {
        site.Ground(SitePlan.Perimeter, Surfaces.Concrete.Painted(0x9C998F));
        site.Add(WestSouthGate, WestNorthGate, EastSouthGate, EastNorthGate, NorthWestGate, NorthEastGate);
        BuildHalf(site, -1);
        BuildHalf(site, 1);
        site.Put(Freight.GreenContainer, 8, 49.8f, Side.West);
        site.Put(OutdoorPlant.FuelTank, -8, 50, Side.South);
    }

    /// <param name="hand">-1 for the west and 1 for the east, which mirror each other.</param>
    private static void BuildHalf(Site site, int hand)
    {
        // Multiplying x by hand puts a thing on the right side, but a heading must be mirrored
        // too: 90 faces east and -90 west. The lamp posts by the wall take the negative, to face
        // back over the strip.
        var outwards = 90f * hand;
        foreach (var z in (float[])[-23, 26])
            site.Fence(new(54 * hand, 0, z), new(61.6f * hand, 0, z));
        site.Fence(new(18 * hand, 0, 44), new(18 * hand, 0, 51.6f));
        site.FloorLine(
            Grounds.YellowPaint,
            0.14f,
            new(59 * hand, 0, -22),
            new(59 * hand, 0, 48.4f),
            new(20 * hand, 0, 48.4f)
        );

        site.Scatter(Freight.Skip, (55 * hand, -9, outwards), (41 * hand, 45, 0));
        site.Scatter(Freight.CrateStack, (60 * hand, 32, 0), (28 * hand, 50, 90));
        site.Scatter(Freight.Barrels, (60.4f * hand, -16, 0), (55.1f * hand, 38, 90), (12 * hand, 45.1f, 0));
        site.Scatter(Freight.Barrier, (59.9f * hand, 1, 0), (59.9f * hand, 15, 0), (48 * hand, 49.9f, 90));
        site.Scatter(OutdoorPlant.Chiller, (54.9f * hand, 10, outwards), (23 * hand, 44.9f, 0));
        site.Put(Freight.PalletStack, 55.1f * hand, 2.6f);
        foreach (var z in (float[])[-15, 7, 36])
            site.Put(OutdoorLamps.Post, 61.1f * hand, z + 1.5f, -outwards);
        foreach (var x in (float[])[22, 43])
            site.Put(OutdoorLamps.Post, x * hand, 51.1f, Side.South);
        // The loop makes seven passes, from z -19 to 35, because 44 itself is excluded.
        // Multiplying z by 31 gives each clump of weeds a different turn.
        for (var z = -19; z < 44; z += 9)
        {
            site.Put(Greenery.Weeds, 61.4f * hand, z, z * 31f);
            // The remainder keeps the sign of z, so the stains wander across the strip: z -19
            // gives 56, z 8 gives 57 and z 17 gives 58, before hand picks the side.
            site.Stain(new((57 + z % 2) * hand, z), 4);
        }
    }
}
