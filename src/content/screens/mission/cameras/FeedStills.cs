/*
 * Paints four small corridor pictures once, as the class is initialised, and shares them through
 * All. They differ in tint, in where the corridor ends and in how many figures stand in it.
 */
namespace Yardbird.Content.Screens;

/// <summary>Grainy pictures of corridors, for the screens that only dress a room.</summary>
internal static class FeedStills
{
    private const int Bars = 5;

    public static IReadOnlyList<Texture> All { get; } =
    [Corridor(0x4C8C78, 44, 1), Corridor(0x4A7498, 84, 2), Corridor(0x6C8490, 64, 0), Corridor(0x54907C, 92, 3)];

    private static Texture Corridor(int glow, float endX, int inmates) =>
        TexturePainter.Picture(
            128,
            92,
            p =>
            {
                var (wall, end) = (Colour.Hex(glow), new Vector2(endX, 36));
                // The floor runs from the bottom corners up to end.Y + 12, just where the end wall
                // drawn next has its foot.
                p.Fill(wall)
                    .Polygon([new(0, 92), end + new Vector2(-14, 12), end + new Vector2(14, 12), p.Size], wall * 1.5f);
                p.Rectangle(end - new Vector2(14, 16), new(28, 28), Palette.Raised);
                for (var i = 0; i < Bars; i++)
                    p.Rectangle(end + new Vector2(5.5f * i - 12, -16), new(1.5f, 28), wall * 1.3f);
                for (var i = 0; i < inmates; i++)
                {
                    // Figures alternate sides and grow as they come lower: three of them get the
                    // offsets (-4, 6), (12, 13) and (-16, 20).
                    var neck = end + new Vector2(i % 2 == 0 ? -6 * i - 4 : 12, 6 + 7 * i);
                    p.Line(neck, neck + new Vector2(0, 14 + 3 * i), 6 + i, Colour.Hex(0xE89040));
                    p.Disc(neck - new Vector2(0, 6), 3, Colour.Hex(0xE8C8A8));
                }
                p.Grain(0.2f, seed: inmates)
                    .Disc(new(10, 9), 3, Palette.Danger)
                    .Rectangle(new(88, 7), new(32, 4), Palette.Text);
            }
        );
}
