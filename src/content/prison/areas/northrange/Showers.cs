/*
 * Builds the tiled room north-west of the rotunda hall, with five stalls along its north wall and
 * basins opposite. Build adds the room and doors, then repeats the head, partition and stains for
 * each stall, spaced by FirstStall and StallWidth. FarStall and NearStall use the same constants,
 * so they follow when the row changes.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>A tiled room off the rotunda, with a row of stalls to hide in.</summary>
public static class Showers
{
    private const int Stalls = 5;
    private const float StallWidth = 1.9f;
    /// <summary>
    /// The stalls' middles fall at -12.9, -11, -9.1, -7.2 and -5.3. The windows at -11 and -7.2 are
    /// written by hand, so they stay put if the row changes.
    /// </summary>
    private const float FirstStall = -12.9f;

    private static readonly Room Room = new(
        "Showers",
        new(-14, Rotunda.NorthWall, -2, 44),
        new()
        {
            Floor = Surfaces.Tiles.Painted(0x93AEB2),
            Wall = Surfaces.Tiles,
            Dado = Surfaces.Tiles.Painted(0x6FB4BE),
            Trim = Colour.Hex(0x2C6470),
            Light = Colour.Hex(0xDAF2F4),
            LampSpacing = 6,
        }
    );

    private static readonly Prop Head = Indoor(m =>
    {
        m.Paint(Stainless).Tube([new(0, 1.1f, 0.04f), new(0, 2.3f, 0.04f), new(0, 2.35f, 0.4f)], 0.025f, 4);
        m.Cone(new(0, 2.22f, 0.42f), new(0, 2.37f, 0.4f), 0.13f, 0.03f, 8)
            .Box(new(0, 1.15f, 0.05f), new(0.26f, 0.08f, 0.1f));
        m.Paint(0x2A3438).Disc(new(0, 0.016f, 0.8f), Vector3.Up, 0.12f, 8);
    });

    public static Doorway Door { get; } = new(-6, Rotunda.NorthWall, Side.South, Leaf.Bars);
    public static Doorway PassageDoor { get; } = new(-2, 41, Side.West, Leaf.Bars);

    public static Place Middle { get; } = new(-7, 40.6f, Side.West);
    public static Place FarStall { get; } = new(FirstStall, 43, Side.South);
    public static Place NearStall { get; } = new(FirstStall + (Stalls - 1) * StallWidth, 43, Side.South);
    public static Place Basins { get; } = new(-10.5f, 39.3f, Side.South);

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, PassageDoor);
        site.Windows(Room, Side.North, [-11, -7.2f], 2.55f, 1.4f, 0.55f);
        for (var i = 0; i < Stalls; i++)
        {
            var x = FirstStall + i * StallWidth;
            // Each partition stands on the east side of its stall, 0.95 from the middle. The first
            // stall has the room's wall at -14 for its west side.
            var edge = x + StallWidth / 2;
            site.Put(Head, Room.Wall(Side.North, x));
            site.Slab(new Plot(edge - 0.07f, 42.2f, edge + 0.07f, 43.85f).Between(0, 1.7f), Room.Style.Dado);
            site.Stain(new(x, 42.8f), 1.8f, 0x24505A);
            site.WallStain(Room.Wall(Side.North, x), 1.2f, new(0.9f, 2), 0x6A5A30);
        }
        // The basins fall at -11.7, -10.5 and -9.3, so the Basins place is in front of the middle
        // one.
        site.Row(Fittings.Basin, Room.Wall(Side.South, -11.7f), 3, stepX: 1.2f);
        site.Put(Seating.Bench, -13.55f, 40.2f, Side.East);
        site.Put(Association.LinenCage, -3.2f, 38.7f);
        site.Sign("5 MINUTES ONLY", Room.Wall(Side.West, 40.2f), 2.2f, 0.18f, 0x2C6470);
    }
}
