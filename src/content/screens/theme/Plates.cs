namespace Yardbird.Content.Screens;

/// <summary>What things are written on.</summary>
public static class Plates
{
    /// <summary>The gap between the HUD and the edge of the screen.</summary>
    public const float Margin = 22;

    private static readonly Stroke Rim = new(Palette.Edge, 1);

    /// <summary>Lets the world show through, for the HUD.</summary>
    public static readonly BoxStyle Glass = new(Palette.Ink.WithAlpha(0.84f), 10) { Border = Rim };

    public static readonly BoxStyle Card = new(Palette.Panel, 16)
    {
        Border = Rim,
        Shadow = new(Colour.Black.WithAlpha(0.45f), new(0, 8), 20),
    };
    public static readonly BoxStyle Raised = new(Palette.Raised, 10) { Border = Rim };
    public static readonly BoxStyle Sunken = new(Palette.Ink, 10);
    public static readonly BoxStyle Accent = new(Palette.Amber, 10);
    public static readonly BoxStyle KeyCap = new(Colour.Hex(0xE9EDF3), 5)
    {
        Border = new(Palette.Ink.WithAlpha(0.6f), 1),
    };

    /// <summary>Dims everything behind a dialog.</summary>
    public static readonly BoxStyle Scrim = new(Palette.Ink.WithAlpha(0.62f));

    extension(BoxStyle style)
    {
        public BoxStyle Pill => style with { Radius = BoxStyle.Round };
    }
}
