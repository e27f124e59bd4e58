namespace Yardbird.Content.Screens;

/// <summary>The sizes and weights of the one typeface.</summary>
public static class Fonts
{
    public static readonly TextStyle Title = new(44, Palette.Text, Weight.Bold);
    public static readonly TextStyle Heading = new(28, Palette.Text, Weight.Bold);
    public static readonly TextStyle Body = new(20, Palette.Text);
    public static readonly TextStyle Strong = new(19, Palette.Text, Weight.SemiBold);
    public static readonly TextStyle Small = new(15, Palette.Muted, Weight.SemiBold);

    /// <summary>The few capitals that stand over a heading.</summary>
    public static readonly TextStyle Kicker = new(14, Palette.Amber, Weight.Bold);

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = Anchor.Left };
        public TextStyle Right => style with { Align = Anchor.Right };

        /// <summary>Readable against any part of the world.</summary>
        public TextStyle OverWorld => style with { Outline = new(Palette.Ink.WithAlpha(0.85f), 2) };

        public TextStyle In(Colour colour) => style with { Colour = colour };
    }
}
