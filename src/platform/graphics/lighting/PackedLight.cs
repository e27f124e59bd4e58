namespace Yardbird.Platform.Graphics;

/// <summary>
/// Baked light as a vertex keeps it, in the four bytes that the graphics card takes: a place has half a million
/// vertices. The lamps' red, green and blue are kept as their square roots over <see cref="BrightestLampRoot"/>,
/// which keeps a byte's steps fine in the dark, and the fourth byte is the share of the sky that is hidden.
/// </summary>
public readonly record struct PackedLight(uint Bits)
{
    /// <summary>The square root of the brightest lamplight that the bytes hold. The shaders square it back.</summary>
    public const float BrightestLampRoot = 2;

    public static PackedLight Of(BakedLight light) =>
        new(Colour.From(new(Vector3.SquareRoot(light.Lamps) / BrightestLampRoot, light.SkyHidden)).Packed);

    /// <summary>The light that it was packed from, to within a byte's step.</summary>
    public BakedLight Unpacked
    {
        get
        {
            var roots = new Vector3(Bits & 255, Bits >> 8 & 255, Bits >> 16 & 255) / 255 * BrightestLampRoot;
            return new(roots * roots, (Bits >> 24) / 255f);
        }
    }
}
