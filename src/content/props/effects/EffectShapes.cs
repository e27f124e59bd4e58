namespace Yardbird.Content.Props.Effects;

/// <summary>White pictures for particles, beyond the platform's dots and puffs.</summary>
internal static class EffectShapes
{
    private const int Pixels = 64;

    /// <summary>Four points round a bright heart. It doesn't add light, so it shows against a sunlit wall too.</summary>
    public static Material Star { get; } =
        EffectMaterials.Flat with
        {
            Texture = TexturePainter.Picture(Pixels, Pixels, p => p.Shade(ShadeStar)),
        };

    /// <summary>A puff that gives its own light.</summary>
    public static Material Flame { get; } = EffectMaterials.Smoke with { Unlit = true };

    private static Colour ShadeStar(Vector2 at, Colour _)
    {
        var offset = Vector2.Abs(at * 2 - Vector2.One);
        var points = 1.1f - MathF.Sqrt(offset.X) - MathF.Sqrt(offset.Y);
        var halo = Scalar.Smooth(1 - offset.Length() * 1.3f);
        return Colour.White.WithAlpha(Scalar.Clamp01(MathF.Max(points * 5, halo * 0.5f)));
    }
}
