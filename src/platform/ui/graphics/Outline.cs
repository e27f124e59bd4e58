namespace Yardbird.Platform.Ui;

/// <summary>
/// A line around its object's letters, or else around its rectangle, that is switched on to mark it out.
/// </summary>
public sealed class Outline : UiElement
{
    public Stroke Stroke { get; set; } = new(Colour.White, 3);

    protected internal override void Paint(IPainter painter, in Placement at)
    {
        if (Object.Get<Label>() is not null)
            return;
        var radius = Object.Get<Graphic>()?.CornerRadius ?? 0;
        var around = at.Part(Rect.CentredOn(at.Size / 2, at.Size + new Vector2(2 * Stroke.Width)));
        painter.Box(around, new(Colour.Clear, radius > 0 ? radius + Stroke.Width : 0) { Border = Stroke });
    }
}
