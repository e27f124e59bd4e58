namespace Yardbird.Content.Screens;

/// <summary>Flat pictures of contraband, drawn about the middle of a square of 120.</summary>
internal static class BribePictures
{
    public static void Cigarettes(UiElement picture)
    {
        foreach (var (x, y) in new[] { (-16, -28), (0, -38), (16, -32) })
        {
            Block(picture, 0xF7F3EA, x, y + 14, 12, 36);
            Block(picture, 0xE0993E, x, y - 6, 12, 18, radius: 3);
        }
        Block(picture, 0xEFEAE0, 0, 20, 62, 72, radius: 4);
        Block(picture, 0x2F7FB5, 0, -4, 62, 24, radius: 3);
        Block(picture, 0xD9B24C, 0, 26, 20, 20, radius: 10);
        Block(picture, 0x2F7FB5, 0, 45, 40, 4);
    }

    public static void Cash(UiElement picture)
    {
        Block(picture, 0x35704A, 6, 16, 100, 54, radius: 4);
        Block(picture, 0x4A9463, 2, 9, 100, 54, radius: 4);
        Block(picture, 0x7CC492, -2, 2, 100, 54, radius: 4);
        Block(picture, 0x5DA976, -2, 2, 88, 42, radius: 8);
        Block(picture, 0xDDF1DF, -2, 2, 34, 34, radius: 17).Label("$", Fonts.Heading.In(Colour.Hex(0x35704A)));
    }

    public static void Chocolate(UiElement picture)
    {
        Block(picture, 0x4A2A18, 0, 0, 62, 104, radius: 4);
        for (var piece = 0; piece < 6; piece++)
            Block(picture, 0x74452A, (piece % 3 - 1) * 19, -40 + piece / 3 * 19, 16, 16, radius: 2);
        Block(picture, 0xCFD4DC, 0, -4, 66, 12, radius: 2);
        Block(picture, 0xB8362F, 0, 28, 66, 56, radius: 3);
        Block(picture, 0xF2D9A0, 0, 28, 44, 20, radius: 10);
    }

    private static Panel Block(UiElement on, int rgb, float x, float y, float width, float height, float radius = 0) =>
        on.Panel(new(Colour.Hex(rgb), radius)).Sized(width, height).At(Anchor.Centre, x, y);
}
