/*
 * Builds two matching passages, one on each side of x = 0, each crossed by a fence and a gate at
 * its north and south ends. Build draws both in one loop by multiplying X by -1 or 1, while the
 * gates and standing spots are spelled out from the same constants.
 */
namespace Yardbird.Content.Prison;

/// <summary>The two ways from the exercise yard past the office block, each with a gate at either end.</summary>
public static class Passages
{
    private const float North = -16;
    private const float South = -22.8f;
    private const float GateX = 22.4f;

    public static Doorway WestInnerGate { get; } = Grounds.Wicket(-GateX, North, Side.North);
    public static Doorway WestOuterGate { get; } = Grounds.Wicket(-GateX, South, Side.South);
    public static Doorway EastInnerGate { get; } = Grounds.Wicket(GateX, North, Side.North);
    public static Doorway EastOuterGate { get; } = Grounds.Wicket(GateX, South, Side.South);

    public static Place West { get; } = new(-GateX, -19.4f);
    public static Place East { get; } = new(GateX, -19.4f);
    public static Place BehindWestTower { get; } = new(-29, -19.4f);
    public static Place BehindEastTower { get; } = new(29, -19.4f);

    internal static void Build(Site site)
    {
        site.Add(WestInnerGate, WestOuterGate, EastInnerGate, EastOuterGate);
        foreach (var sign in (int[])[-1, 1])
        {
            site.Fence(new(18 * sign, 0, North), new(30 * sign, 0, North));
            site.Fence(new(18 * sign, 0, South), new(30 * sign, 0, South));
            // Only the middle is multiplied by the sign, not the 1.2 on either side. Mirroring the
            // whole plot would swap its west and east edges in the western passage.
            site.Outline(
                new(GateX * sign - 1.2f, South + 0.6f, GateX * sign + 1.2f, North - 0.6f),
                Grounds.YellowPaint
            );
            // The -19.4 is halfway between the gates at -16 and -22.8, and must be worked out
            // again if either moves.
            site.FloorText("WAIT", new Place(GateX * sign, -19.4f, Side.South), 0.45f);
            site.Sign("OUT OF BOUNDS", new Place(GateX * sign, North + 0.07f), 3.05f, 0.15f, Grounds.WarningRed);
            site.Put(sign < 0 ? Freight.Crate : Freight.Barrels, 19.2f * sign, -18);
        }
    }
}
