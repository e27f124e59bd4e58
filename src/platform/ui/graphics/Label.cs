namespace Yardbird.Platform.Ui;

/// <summary>A text. It never sizes its widget, as only the painter knows how wide letters are.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public TextStyle Style
    {
        get => field with { Colour = Colour };
        set => (field, Colour) = (value, value.Colour);
    } = new(Size: 20, Colour.White);

    internal bool IsLegible => !string.IsNullOrEmpty(Text) && Alpha > 0;

    protected internal override void Paint(IPainter painter, in Placement at)
    {
        if (!IsLegible)
            return;
        var outline = Object.Get<Outline>() is { IsRunning: true } effect ? effect.Stroke : Style.Outline;
        painter.Text(at, Text, Style with { Colour = ShownColour, Outline = outline });
    }
}
