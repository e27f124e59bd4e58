using Raylib_cs;
using Yardbird.Desktop.Rendering;

namespace Yardbird.Desktop.Painting.Fonts;

/// <summary>
/// A character in the atlas: its box from the pen on the baseline, in ems, and its corners in the texture.
/// </summary>
internal readonly record struct Glyph(Vector2 Offset, Vector2 Size, Vector2 UvMin, Vector2 UvMax);

/// <summary>
/// Characters, drawn into one texture as they are first needed at the size that they have on the screen.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;

    /// <summary>At twice the screen's detail a letter can stand between two pixels without blurring.</summary>
    private const int Oversampling = 2;

    private const int LargestRaster = 512;

    /// <summary>
    /// Sizes share a picture beyond this many binary digits, so text that swells doesn't flood the atlas.
    /// </summary>
    private const int SizeDigits = 5;

    /// <summary>Clear texels around each character, so that filtering never picks up a neighbour.</summary>
    private const int Margin = 2;

    private readonly Dictionary<(Typeface, int CodePoint, int RasterSize), Glyph> glyphs = [];
    private readonly Texture2D texture;
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    /// <summary>
    /// Each texel holds only how much of it the character covers, and is read as white seen through that much: half
    /// the memory of keeping a white beside each.
    /// </summary>
    public GlyphAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
        {
            texture = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = blank,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayscale,
                }
            );
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.EnableTexture(texture.Id);
        foreach (var channel in (int[])[OpenGl.SwizzleRed, OpenGl.SwizzleGreen, OpenGl.SwizzleBlue])
            OpenGl.TexParameter(OpenGl.Texture2D, channel, OpenGl.One);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.SwizzleAlpha, OpenGl.Red);
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// Every texel clear, so that what an earlier filling left between the new characters is never drawn.
    /// </summary>
    private void Wipe()
    {
        fixed (byte* blank = new byte[Side * Side])
            Raylib.UpdateTexture(texture, blank);
    }

    public uint TextureId => texture.Id;

    public Glyph Find(Typeface face, int codePoint, float pixelsPerEm)
    {
        var size = Math.Clamp((int)MathF.Round(face.RasterSizeFor(pixelsPerEm * Oversampling)), 1, LargestRaster);
        var dropped = Math.Max(0, int.Log2(size) + 1 - SizeDigits);
        size = size >> dropped << dropped;
        if (!glyphs.TryGetValue((face, codePoint, size), out var glyph))
        {
            glyph = Add(face.Rasterise(codePoint, size), face.EmAt(size));
            glyphs[(face, codePoint, size)] = glyph;
        }
        return glyph;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private Glyph Add(GlyphPicture picture, float em)
    {
        if (picture.Coverage.Length == 0)
            return default;
        var (width, height) = (picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        var texels = new byte[width * height];
        for (var y = 0; y < picture.Height; y++)
            picture
                .Coverage.AsSpan(y * picture.Width, picture.Width)
                .CopyTo(texels.AsSpan((y + Margin) * width + Margin));

        var (corner, size) = (Reserve(width, height), new Vector2(width, height));
        Raylib.UpdateTextureRec(texture, new Rectangle(corner, size), texels);
        return new Glyph((picture.Offset - new Vector2(Margin)) / em, size / em, corner / Side, (corner + size) / Side);
    }

    private Vector2 Reserve(int width, int height)
    {
        if (shelfUsed + width > Side)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + height > Side)
            StartAfresh();
        var corner = new Vector2(shelfUsed, shelfTop);
        shelfUsed += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return corner;
    }

    private void StartAfresh()
    {
        // Text that waits to be drawn still points at the old pictures.
        Rlgl.DrawRenderBatchActive();
        Wipe();
        glyphs.Clear();
        (shelfTop, shelfHeight, shelfUsed) = (0, 0, 0);
    }
}
