/*
 * Lays out the builders' compound: its concrete, its north fence and gate, and the freight that
 * gives cover. Plot is shared by the ground, fence, gate and sign, so it must be declared before
 * NorthGate, which reads it while the class is initialised. The named places are literals set
 * beside the props in Build, and have to be kept in step with them.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The south-east of the exercise yard, fenced off for builders who never came back. It is thick with cover.
/// </summary>
public static class WorksCompound
{
    private static readonly Plot Plot = new(Courtyard.EastFence, -16, 30, -2);

    public static Doorway NorthGate { get; } = Grounds.Wicket(24, Plot.North, Side.South);

    public static Place Centre { get; } = new(22.5f, -9);
    /// <summary>
    /// On the container's own line, z = -6.4, and 4.4 east of its position, looking back at it.
    /// </summary>
    public static Place ContainerDoors { get; } = new(21.4f, -6.4f, Side.West);
    public static Place BehindContainer { get; } = new(17, -3.6f, Side.East);
    public static Place BehindCrates { get; } = new(28.4f, -8.6f, Side.West);
    public static Place AtBarrels { get; } = new(27.2f, -4, Side.East);
    public static Place WestEnd { get; } = new(14, -10, Side.East);
    public static Place SouthEastCorner { get; } = new(28, -12.6f, Side.West);

    internal static void Build(Site site)
    {
        site.Ground(Plot, Surfaces.Concrete.Painted(0xA39E92));
        // Only the north side is fenced here. The gate, at x = 24, takes the same Plot.North and
        // so stands in this line.
        site.Fence(new(Plot.West, 0, Plot.North), new(Plot.East, 0, Plot.North));
        site.Add(NorthGate);
        site.Put(Freight.RedContainer, 17, -6.4f, Side.East);
        site.Scatter(Freight.CrateStack, (26.8f, -8.6f, 90));
        site.Scatter(Freight.LoadedPallet, (18.2f, -11.6f, 10), (19.5f, -11.4f, 0));
        site.Put(Freight.Barrels, 28.8f, -3.6f);
        site.Put(Freight.PalletStack, 28.6f, -14.8f);
        site.Put(Freight.Crate, 15.8f, -14.7f, 6f);
        site.Scatter(StreetProps.TrafficCone, (21, -3.2f, 0), (20.8f, -12.6f, 30), (25.6f, -6.4f, 10));
        site.Put(OutdoorLamps.Post, 24.6f, -10.6f, 315f);
        site.Stain(Centre, 5);
        site.Stain(AtBarrels, 3);
        // The 0.06 holds the sign just north of the fence line, on the yard's side.
        site.Sign("WORKS: KEEP OUT", new Place(27.8f, Plot.North + 0.06f), 2, 0.16f, Grounds.YellowPaint, 0x22262C);
    }
}
