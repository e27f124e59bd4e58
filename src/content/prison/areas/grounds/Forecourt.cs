/*
 * Sets out the strip between two road gates at z = -42, with named standing spots and a Build step
 * that fills the site. Ground is laid in overlapping layers, from the whole plot down to a small
 * lawn, and the fences and gates take their X from the same plot. The spots by the bus and
 * flagpole are separate numbers that must follow the props.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Prison;

/// <summary>Between the gatehouse and the offices: the one tidy corner, where the bus sets down.</summary>
public static class Forecourt
{
    /// <summary>
    /// Needs to stay above the gates, which read its edges while the static initialisers run in
    /// order.
    /// </summary>
    private static readonly Plot Plot = new(-18, -52, 18, -34);

    public static Doorway WestGate { get; } = Grounds.RoadGate(Plot.West, -42, Side.East);
    public static Doorway EastGate { get; } = Grounds.RoadGate(Plot.East, -42, Side.West);

    public static Place Centre { get; } = new(0, -41);
    public static Place OfficeSteps { get; } = new(0, -36.6f, Side.South);
    public static Place BusDoor { get; } = new(-7, -41.2f);
    public static Place BehindBus { get; } = new(-9.5f, -36.4f, Side.East);
    public static Place AtFlagpole { get; } = new(7.6f, -39, Side.North);
    public static Place WestEnd { get; } = new(-15.5f, -42, Side.East);
    public static Place EastEnd { get; } = new(15.5f, -42, Side.West);
    public static Place WestNook { get; } = new(-14.5f, -49.4f);
    public static Place EastNook { get; } = new(12.6f, -49);

    internal static void Build(Site site)
    {
        site.Ground(Plot, Surfaces.Asphalt);
        // Only the south edge is changed, which leaves a paved band 3.6 deep along the north side,
        // over the asphalt.
        site.Ground(Plot with { South = -37.6f }, Surfaces.Paving);
        site.Ground(new(4.4f, -38.2f, 16, -34), Surfaces.Grass);
        site.Outline(new(4.4f, -38.2f, 16, -34.3f), Grounds.WhitePaint, 0.22f);
        site.Add(WestGate, EastGate);
        foreach (var x in (float[])[Plot.West, Plot.East])
            site.Fence(new(x, 0, Plot.South), new(x, 0, Plot.North));
        // Paints six bars across x = 0, at z = -44.5, -43.4 and so on up to -39; the next would be
        // -37.9, past the limit. Each is 0.5 thick, so 0.6 of asphalt shows between them.
        for (var z = -44.5f; z < -38; z += 1.1f)
            site.FloorLine(Grounds.WhitePaint, 0.5f, new(-1.2f, 0, z), new(1.2f, 0, z));

        site.Put(VehicleProps.PrisonBus, -9.6f, -39, Side.East);
        site.Put(StreetProps.Flagpole, 7.6f, -37);
        site.Put(VehicleProps.SaloonIn(0x2A3140), 15, -48.4f);
        site.Scatter(Greenery.Bush, (11, -36.6f, 0), (14.4f, -36.4f, 30));
        site.Put(YardProps.Planter, -14.5f, -47.6f);
        site.Put(Freight.Barrier, 8, -43.4f, Side.East);
        site.Scatter(OutdoorLamps.Post, (3.8f, -37.4f, 200), (-16.8f, -37.2f, 135), (16.9f, -37.2f, 225));
    }
}
