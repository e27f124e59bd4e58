/*
 * Names the code points that the screens pass as Icon values to images, chips, meters and map
 * markers. Every number lies in Unicode's private use area (E000 to F8FF), where a code point has
 * no meaning of its own, so a glyph shows properly only in the font that these numbers were taken
 * from. Nothing here checks a number, so a wrong one compiles and goes unnoticed until it is
 * drawn.
 */
namespace Yardbird.Content.Screens;

/// <summary>The glyphs of the icon font that the game uses.</summary>
public static class Icons
{
    public static readonly Icon Alert = new(0xF071);
    public static readonly Icon Armour = new(0xF3ED);
    public static readonly Icon Back = new(0xF060);
    public static readonly Icon Bell = new(0xF0F3);
    public static readonly Icon Bomb = new(0xF1E2);
    public static readonly Icon Call = new(0xF0A1);
    public static readonly Icon Camera = new(0xF030);
    /// <summary>
    /// Purse.Cash pairs this with its name and colour. Put beside another balance, it would undo
    /// the rule that each purse has its own icon.
    /// </summary>
    public static readonly Icon Cash = new(0xF53A);
    public static readonly Icon Check = new(0xF00C);
    public static readonly Icon Clock = new(0xF017);
    public static readonly Icon Close = new(0xF00D);
    /// <summary>
    /// Belongs to Purse.Coins in the same way as Cash does to its purse; keep the two glyphs easy
    /// to tell apart at 18 units, the size a PurseChip draws them.
    /// </summary>
    public static readonly Icon Coins = new(0xF51E);
    public static readonly Icon Cover = new(0xF21B);
    public static readonly Icon Crouch = new(0xF103);
    public static readonly Icon Crosshair = new(0xF05B);
    public static readonly Icon Door = new(0xF52B);
    public static readonly Icon Eye = new(0xF06E);
    public static readonly Icon Fist = new(0xF6DE);
    public static readonly Icon Flag = new(0xF024);
    public static readonly Icon Gear = new(0xF013);
    public static readonly Icon Guard = new(0xF505);
    public static readonly Icon Hand = new(0xF256);
    public static readonly Icon Heart = new(0xF004);
    public static readonly Icon Home = new(0xF015);
    public static readonly Icon Hint = new(0xF0EB);
    public static readonly Icon Items = new(0xF7D9);
    public static readonly Icon Key = new(0xF084);
    public static readonly Icon Laptop = new(0xF109);
    public static readonly Icon Lock = new(0xF023);
    public static readonly Icon Medkit = new(0xF479);
    public static readonly Icon Moon = new(0xF186);
    public static readonly Icon Music = new(0xF001);
    public static readonly Icon Next = new(0xF061);
    public static readonly Icon Pass = new(0xF3FF);
    public static readonly Icon Pause = new(0xF04C);
    public static readonly Icon Pin = new(0xF3C5);
    public static readonly Icon Play = new(0xF04B);
    /// <summary>
    /// MapDial marks the minimap's target with this and sets ShowsHeading, so the glyph needs a
    /// clear front. A symmetrical one would hide which way the target faces.
    /// </summary>
    public static readonly Icon Pointer = new(0xF062);
    public static readonly Icon Quit = new(0xF011);
    public static readonly Icon Rain = new(0xF740);
    public static readonly Icon Replay = new(0xF2EA);
    public static readonly Icon Run = new(0xF70C);
    public static readonly Icon Search = new(0xF002);
    public static readonly Icon Skull = new(0xF54C);
    public static readonly Icon Smoke = new(0xF75F);
    public static readonly Icon Sound = new(0xF028);
    public static readonly Icon Star = new(0xF005);
    public static readonly Icon Sun = new(0xF185);
    public static readonly Icon Sunset = new(0xF6C4);
    public static readonly Icon Talk = new(0xF4AD);
    public static readonly Icon Throw = new(0xF433);
    public static readonly Icon Video = new(0xF03D);
}
