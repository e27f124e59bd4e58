namespace Yardbird.Content.Screens;

/// <summary>The glyphs that only the prison escape's menu uses.</summary>
internal static class EscapeIcons
{
    public static readonly Icon Games = new(0xF11B);
    public static readonly Icon Plus = new(0xF067);
    public static readonly Icon Rays = new(0xF0A3);
    public static readonly Icon Share = new(0xF1E0);
    public static readonly Icon Trophy = new(0xF091);
}
