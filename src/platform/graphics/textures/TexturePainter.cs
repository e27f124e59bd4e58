namespace Yardbird.Platform.Graphics;

/// <summary>
/// Paints a texture in layers, starting from nothing. Places and sizes are in pixels from the top left.
/// <code>TexturePainter.Tile(128, 128, p => p.Fill(Colour.White).Mottle(0.1f, 4).Grain(0.04f))</code>
/// </summary>
public sealed partial class TexturePainter
{
    private readonly Colour[] pixels;
    private readonly bool wraps;

    private TexturePainter(int width, int height, bool wraps)
    {
        (Width, Height, this.wraps) = (width, height, wraps);
        pixels = new Colour[width * height];
        // Black would seep out of the empty pixels as a dark fringe when the texture is filtered.
        Fill(Colour.White.WithAlpha(0));
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Size / 2;

    /// <summary>A texture that repeats: what is painted over one edge comes back at the other.</summary>
    public static Texture Tile(int width, int height, Action<TexturePainter> paint) =>
        Deferred(width, height, true, paint);

    /// <summary>A texture that is shown once: a sprite, a poster or a map.</summary>
    /// <param name="lasts">See <see cref="Texture.Lasts"/>.</param>
    public static Texture Picture(int width, int height, Action<TexturePainter> paint, bool lasts = false) =>
        Deferred(width, height, false, paint, lasts);

    /// <summary>Replaces everything.</summary>
    public TexturePainter Fill(Colour colour)
    {
        Array.Fill(pixels, colour);
        return this;
    }

    /// <summary>Replaces every pixel, given its place from 0 to 1 each way and its colour so far.</summary>
    public TexturePainter Shade(Func<Vector2, Colour, Colour> shade)
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = shade(new Vector2(i % Width + 0.5f, i / Width + 0.5f) / Size, pixels[i]);
        return this;
    }

    public TexturePainter Gradient(Colour top, Colour bottom) =>
        Shade((at, below) => Over(below, top.BlendedTo(bottom, at.Y), 1));

    /// <summary>
    /// Lightens and darkens in soft blotches. More across than down makes streaks, or the grain of wood.
    /// </summary>
    public TexturePainter Mottle(float strength, int across, int? down = null, int octaves = 3, int seed = 0) =>
        Shade((at, colour) => colour * Brightness(Noise.Tiling(at, across, down ?? across, octaves, seed), strength));

    /// <summary>Lightens and darkens each pixel by itself.</summary>
    public TexturePainter Grain(float strength, int seed = 0) =>
        Shade(
            (at, colour) => colour * Brightness(Noise.Hash((int)(at.X * Width), (int)(at.Y * Height), seed), strength)
        );

    /// <summary>Lays ragged patches over roughly a share of the texture: rust, damp or moss.</summary>
    public TexturePainter Stain(Colour colour, float share, int across, int seed = 0) =>
        Shade(
            (at, below) =>
                Over(below, colour, Scalar.Smooth(0.5f + 4 * (share - Noise.Tiling(at, across, across, 4, seed))))
        );

    private static Texture Deferred(int width, int height, bool wraps, Action<TexturePainter> paint, bool lasts = false)
    {
        return new(width, height, Pixels) { Repeats = wraps, Lasts = lasts };

        uint[] Pixels()
        {
            var painter = new TexturePainter(width, height, wraps);
            paint(painter);
            return Array.ConvertAll(painter.pixels, colour => colour.Packed);
        }
    }

    private static float Brightness(float noise, float strength) => 1 + (2 * noise - 1) * strength;

    private static Colour Over(Colour below, Colour above, float coverage)
    {
        var added = above.A * coverage;
        var alpha = added + below.A * (1 - added);
        return alpha > 0 ? below.BlendedTo(above, added / alpha).WithAlpha(alpha) : above.WithAlpha(0);
    }
}
