using System.Runtime.Intrinsics;

namespace Yardbird.Platform.Graphics;

/// <summary>A colour as the screen shows it, each channel from 0 to 1. Lights may go above 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red lowest, as textures and vertices hold them.</summary>
    public uint Packed
    {
        get
        {
            var levels = Vector4.Clamp(Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            var words = Vector128.ConvertToInt32(levels.AsVector128()).AsUInt32();
            var halves = Vector128.Narrow(words, words);
            return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
        }
    }

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour BlendedTo(Colour other, float amount) => From(Vector4.Lerp(Rgba, other.Rgba, Scalar.Clamp01(amount)));

    /// <summary>Lighter or darker, and as see-through as before.</summary>
    public static Colour operator *(Colour colour, float brightness) => From(new(colour.Rgb * brightness, colour.A));

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);
}
