namespace Yardbird.Platform.Graphics;

/// <summary>White materials for particles, lines and sprites, which bring their own colours.</summary>
public static class EffectMaterials
{
    private const int Pixels = 64;

    private static readonly Texture Dot = TexturePainter.Picture(
        Pixels,
        Pixels,
        p => p.SoftDisc(p.Centre, Pixels / 2, Colour.White)
    );

    /// <summary>Untextured and see-through.</summary>
    public static Material Flat { get; } =
        new()
        {
            Blending = Blending.Transparent,
            Unlit = true,
            TwoSided = true,
        };

    /// <summary>A soft dot: drops, dust, and stretched, rain.</summary>
    public static Material Soft { get; } = Flat with { Texture = Dot };

    /// <summary>A soft dot that adds light: sparks, flashes, fire, and along a line, a laser.</summary>
    public static Material Glow { get; } = Soft with { Blending = Blending.Additive };

    /// <summary>A ragged puff that takes the light of its surroundings.</summary>
    public static Material Smoke { get; } =
        Flat with
        {
            Unlit = false,
            Texture = TexturePainter.Picture(Pixels, Pixels, p => p.Shade(Puff)),
        };

    private static Colour Puff(Vector2 at, Colour _)
    {
        var body = 1 - 2 * Vector2.Distance(at, new(0.5f));
        var billow = Noise.Tiling(at, 5, 5, octaves: 3);
        return (Colour.White * (0.68f + 0.45f * billow)).WithAlpha(Scalar.Smooth(body * (0.3f + 2.2f * billow)));
    }
}
