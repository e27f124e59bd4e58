namespace Yardbird.Content.Screens;

/// <summary>Lines of text on plates that fit them.</summary>
public static class Notices
{
    private const float IconRoom = 44;
    private const float Padding = 10;

    /// <summary>A generous mean, in type sizes. A label shrinks its text if that should still not fit.</summary>
    private const float LetterWidth = 0.5f;
    private const float LineHeight = 1.25f;

    private static readonly TextStyle Words = Fonts.Strong with { Size = 18 };

    /// <summary>For a column. The plate shows while the label's object is on and has a text.</summary>
    public static Label Notice(this UiElement parent, Icon icon, Colour colour, string text = "", float widest = 560)
    {
        var plate = parent.Panel(Plates.Glass).Sized(widest, 0).With(new PopIn());
        var sign = plate.Image(icon, colour).Sized(18).At(Anchor.Left, 14);
        if (colour == Palette.Danger)
            sign.With(new WarningAnimationController());
        var label = plate.Label(text, Words).Inset(IconRoom, Padding / 2, 2 * Padding, Padding / 2);
        plate.ShownWhile(() => label.IsSpeaking);
        parent.EachFrame(() => plate.Widget.Size = PlateFor(label, widest));
        return label;
    }

    /// <summary>About the room that a label's text takes when it wraps at <paramref name="widest"/>.</summary>
    public static Vector2 RoomFor(this Label label, float widest)
    {
        var text = label.Text.AsSpan();
        var size = label.Style.Size;
        var room = Vector2.Zero;
        foreach (var line in text.Split('\n'))
        {
            var width = MathF.Max(1, text[line].Length + 1) * size * LetterWidth;
            room.X = MathF.Max(room.X, MathF.Min(width, widest));
            room.Y += MathF.Ceiling(width / widest) * size * LineHeight;
        }
        return room;
    }

    private static Vector2 PlateFor(Label label, float widest)
    {
        var frame = new Vector2(IconRoom + 2 * Padding, 2 * Padding);
        return label.RoomFor(widest - frame.X) + frame;
    }
}
