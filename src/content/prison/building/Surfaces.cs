/*
 * Paints tiling textures in code and pairs each with a tile size in metres and a tint. The
 * surfaces are static, made once and shared by whatever is built from them. The tint lies outside
 * the texture, so Painted replaces it in a copy that keeps the same material.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The prison's building materials. Their textures are nearly white, so any can be painted another colour.
/// </summary>
public static class Surfaces
{
    private const int Pixels = 256;

    /// <summary>
    /// Static initialisers run from top to bottom, so these two colours have to stay above the
    /// surfaces whose painting reads them.
    /// </summary>
    private static readonly Colour Joint = Colour.Hex(0xB4B4B4);
    private static readonly Colour Face = Colour.Hex(0xF4F4F4);

    /// <summary>Untextured, and the cheapest to draw.</summary>
    public static Surface Plain { get; } = new(Material.Plain, 1, Colour.Hex(0xD5D8D6));

    public static Surface Concrete { get; } =
        Make(4, 0xB9B6AC, p => p.Fill(Face).Mottle(0.09f, 5, octaves: 4).Grain(0.025f));

    /// <summary>Large cast panels, streaked by the rain.</summary>
    public static Surface Panels { get; } =
        Make(
            6.5f,
            0xC4BFB2,
            p => p.Fill(Joint).Bricks(2, 3, Face, 1.2f, 0.04f, 0).Mottle(0.09f, 22, 2).Mottle(0.06f, 4)
        );

    public static Surface Paving { get; } =
        Make(
            6,
            0xB8B2A4,
            p => p.Fill(Joint).Bricks(3, 3, Face, 1.2f, 0.045f, 0).Mottle(0.07f, 7, octaves: 4).Grain(0.02f)
        );

    public static Surface Asphalt { get; } =
        Make(6, 0x62666E, p => p.Fill(Face).Mottle(0.1f, 4, octaves: 5).Grain(0.06f));

    public static Surface Grass { get; } =
        Make(7, 0x74924C, p => p.Fill(Face).Mottle(0.16f, 6, octaves: 5).Grain(0.07f));

    /// <summary>
    /// The colours are in the texture here, under a white tint, so Painted tints red brick and not
    /// a pale ground.
    /// </summary>
    public static Surface Brick { get; } =
        Make(
            2.4f,
            0xFFFFFF,
            p => p.Fill(Colour.Hex(0xB89C88)).Bricks(6, 16, Colour.Hex(0xB06248), 1.4f, 0.09f).Mottle(0.08f, 3)
        );

    public static Surface Blockwork { get; } =
        Make(2.4f, 0xE2DDCC, p => p.Fill(Colour.Hex(0xD2D2D2)).Bricks(4, 8, Face, 1.4f, 0.02f).Mottle(0.04f, 4));

    public static Surface Tiles { get; } =
        Make(2, 0xE4EAE8, p => p.Fill(Joint).Bricks(8, 8, Face, 1.4f, 0.03f, 0).Mottle(0.04f, 3));

    /// <summary>
    /// At (0.3, 0.1) the cells are 1 and 0, an odd sum, so the darker shade. A whole unit adds 4,
    /// which is even, so the pattern repeats without a break.
    /// </summary>
    public static Surface Chequer { get; } =
        Make(
            2.4f,
            0xD2CDBA,
            p => p.Shade((at, _) => ((int)(at.X * 4) + (int)(at.Y * 4)) % 2 == 0 ? Face : Face * 0.8f).Mottle(0.05f, 5)
        );

    public static Surface Planks { get; } =
        Make(3, 0xB98652, p => p.Fill(Joint * 0.8f).Bricks(2, 16, Face, 0.9f, 0.08f, 0.37f).Mottle(0.07f, 3, 40));

    /// <summary>
    /// The sine swings the shade between 0.76 and 1 of Face, in ten whole waves per unit of X, so a
    /// unit ends as it began.
    /// </summary>
    public static Surface Corrugated { get; } =
        Make(
            2,
            0x8FA0A8,
            p => p.Shade((at, _) => Face * (0.88f + 0.12f * MathF.Sin(at.X * 10 * MathF.Tau))).Mottle(0.07f, 12, 2)
        );

    public static Surface TreadPlate { get; } =
        Make(2, 0x7F8A92, p => p.Fill(Joint).Bricks(12, 24, Face, 2, 0.02f).Mottle(0.08f, 4));

    public static Surface ChainLink { get; } =
        new(
            new()
            {
                Texture = TexturePainter.Tile(32, 32, PaintLink),
                Blending = Blending.CutOut,
                TwoSided = true,
            },
            0.22f,
            Colour.Hex(0xB4BCC2)
        );

    /// <summary>
    /// The texture has as many pixels for any tile size, so larger tiles look coarser: 2 m has 128
    /// to the metre, 7 m about 37.
    /// </summary>
    private static Surface Make(float tileSize, int rgb, Action<TexturePainter> paint) =>
        new(new() { Texture = TexturePainter.Tile(Pixels, Pixels, paint) }, tileSize, Colour.Hex(rgb));

    /// <summary>
    /// Two diagonals from corner to corner; side by side, the tiles join them into a net of
    /// diamonds.
    /// </summary>
    private static void PaintLink(TexturePainter painter) =>
        painter
            .Line(default, painter.Size, 2.2f, Colour.White)
            .Line(new(painter.Width, 0), new(0, painter.Height), 2.2f, Colour.White);
}
