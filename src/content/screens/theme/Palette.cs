namespace Yardbird.Content.Screens;

/// <summary>Dark panels and one amber accent. Red and green only ever back up a word or an icon.</summary>
public static class Palette
{
    public static readonly Colour Amber = Colour.Hex(0xFFB627);
    public static readonly Colour Ink = Colour.Hex(0x0E1219);
    public static readonly Colour Panel = Colour.Hex(0x181F2B);
    public static readonly Colour Raised = Colour.Hex(0x2B3546);
    public static readonly Colour Edge = Colour.White.WithAlpha(0.12f);
    public static readonly Colour Text = Colour.Hex(0xF3F5F8);
    public static readonly Colour Muted = Colour.Hex(0xA3AEBF);
    public static readonly Colour Danger = Colour.Hex(0xFF5A4E);
    public static readonly Colour Good = Colour.Hex(0x5FD68A);
    public static readonly Colour Cool = Colour.Hex(0x62B8FF);
}
