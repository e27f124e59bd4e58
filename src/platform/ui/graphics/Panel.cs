namespace Yardbird.Platform.Ui;

/// <summary>A box: plain, rounded, fading, bordered or with a shadow.</summary>
public sealed class Panel : Graphic
{
    public BoxStyle Style
    {
        get => field with { Colour = Colour };
        set => (field, Colour) = (value, value.Colour);
    }

    internal override float CornerRadius => Style.Radius;

    protected internal override void Paint(IPainter painter, in Placement at) =>
        painter.Box(at, Style with { Colour = ShownColour });
}
