namespace Yardbird.Platform.Ui;

/// <summary>A line through points of its widget, or with no width the convex shape that they enclose.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>In layout units from the widget's top left corner.</summary>
    public Vector2[] Points { get; set; } = [];
    public float Width { get; set; }

    protected internal override void Paint(IPainter painter, in Placement at)
    {
        if (Width > 0)
            painter.Line(at, Points, Width, ShownColour);
        else
            painter.Polygon(at, Points, ShownColour);
    }
}
