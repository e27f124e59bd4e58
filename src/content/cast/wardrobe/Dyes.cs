/*
 * Names the fixed colours that the clothing code paints with, each built once from a six-digit hex
 * value that reads red, green, blue. Garments and outfits take these as they are or scale them
 * where they are used, as in Orange * 0.88f for a jumpsuit's collar, so changing one entry also
 * moves the shades derived from it.
 */
namespace Yardbird.Content.Cast.Wardrobe;

/// <summary>The colours of the cast.</summary>
internal static class Dyes
{
    public static readonly Colour Orange = Colour.Hex(0xE86A18);
    public static readonly Colour Navy = Colour.Hex(0x2B4278);
    public static readonly Colour Midnight = Colour.Hex(0x212C4A);
    public static readonly Colour SkyBlue = Colour.Hex(0x8DB4DE);
    public static readonly Colour Olive = Colour.Hex(0x66703F);
    public static readonly Colour Khaki = Colour.Hex(0xB09A68);
    public static readonly Colour Charcoal = Colour.Hex(0x3A3E48);
    public static readonly Colour Denim = Colour.Hex(0x44638C);
    public static readonly Colour Crimson = Colour.Hex(0xB82A2E);
    public static readonly Colour Teal = Colour.Hex(0x1FA39A);
    public static readonly Colour Cotton = Colour.Hex(0xE2DFD6);
    /// <summary>
    /// Also paints the duty pouches, the truncheon, the radio, the peaked cap's band and peak and
    /// the helmet's strap, so a change here reaches beyond belts.
    /// </summary>
    public static readonly Colour Leather = Colour.Hex(0x282930);
    public static readonly Colour Tan = Colour.Hex(0x6E462A);
    public static readonly Colour Brass = Colour.Hex(0xF2C14A);
    public static readonly Colour Steel = Colour.Hex(0xB4BCC6);
    public static readonly Colour Ink = Colour.Hex(0x22262F);

    public static readonly Colour FairSkin = Colour.Hex(0xE6B08C);
    public static readonly Colour TannedSkin = Colour.Hex(0xD3966A);
    public static readonly Colour OliveSkin = Colour.Hex(0xB98254);
    public static readonly Colour BrownSkin = Colour.Hex(0x9A6340);
    public static readonly Colour DarkSkin = Colour.Hex(0x70462F);

    public static readonly Colour BlackHair = Colour.Hex(0x221D1E);
    public static readonly Colour BrownHair = Colour.Hex(0x4A2F1F);
    public static readonly Colour GingerHair = Colour.Hex(0xA84E22);
    public static readonly Colour BlondHair = Colour.Hex(0xD2AA58);
    public static readonly Colour GreyHair = Colour.Hex(0xC2C2C4);
}
