namespace Yardbird.Content.Props.Effects;

/// <summary>White pictures for particles, beyond the platform's dots and puffs.</summary>
internal static class EffectShapes
{
    private const int Pixels = 64;

    /// <summary>
    /// Four points round a bright heart. It doesn't add light, so it shows against a sunlit wall too.
    /// </summary>
    public static Material Star { get; } =
        EffectMaterials.Flat with
        {
            Texture = TexturePainter.Picture(Pixels, Pixels, p => p.Shade(ShadeStar)),
        };

    /// <summary>A fuller, smoother puff than the platform's, so that a few of them make a wall.</summary>
    public static Material Billow { get; } =
        EffectMaterials.Smoke with
        {
            Texture = TexturePainter.Picture(Pixels, Pixels, p => p.Shade(ShadeBillow)),
        };

    /// <summary>A puff that gives its own light.</summary>
    public static Material Flame { get; } = EffectMaterials.Smoke with { Unlit = true };

    private static Colour ShadeBillow(Vector2 at, Colour _)
    {
        var body = 1 - 2 * Vector2.Distance(at, new(0.5f));
        var lumps = Noise.Tiling(at, 4, 4, octaves: 2);
        return (Colour.White * (0.8f + 0.1f * lumps + 0.14f * body)).WithAlpha(
            Scalar.Smooth(body * (0.7f + 2.6f * lumps))
        );
    }

    private static Colour ShadeStar(Vector2 at, Colour _)
    {
        var offset = Vector2.Abs(at * 2 - Vector2.One);
        var points = 1.1f - MathF.Sqrt(offset.X) - MathF.Sqrt(offset.Y);
        var halo = Scalar.Smooth(1 - offset.Length() * 1.3f);
        return Colour.White.WithAlpha(Scalar.Clamp01(MathF.Max(points * 5, halo * 0.5f)));
    }
}
