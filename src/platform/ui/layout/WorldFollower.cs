namespace Yardbird.Platform.Ui;

/// <summary>
/// Keeps its widget's pivot over an object in the world, plus the widget's own offset. It is not seen while that
/// object is hidden or gone, nor while it is behind the camera unless it <see cref="StaysOnScreen"/>.
/// </summary>
public sealed class WorldFollower : UiElement
{
    private const float ArrowLength = 12;
    private const float ArrowGap = 4;

    public SceneObject? Target { get; set; }
    public Vector3 WorldOffset { get; set; }

    /// <summary>Waits at the edge of the screen, with an arrow towards its target, while that is out of view.</summary>
    public bool StaysOnScreen { get; set; }
    public float EdgeMargin { get; set; } = 56;
    public Colour ArrowColour { get; set; } = Colour.White;

    internal override void Adjust(ref Placement at)
    {
        if (Find() is not var (point, _))
        {
            at = at with { Opacity = 0 };
            return;
        }
        var shift = (point + Widget.Offset) * App.Ui.Scale - at.ToPixel(at.Size * Widget.Pivot);
        at = at with { ToWindow = at.ToWindow * Matrix3x2.CreateTranslation(shift) };
    }

    protected internal override void PaintOverChildren(IPainter painter, in Placement at)
    {
        if (Find() is not (_, { } outwards))
            return;
        var foot = at.Size / 2 + outwards * (MathF.Max(at.Size.X, at.Size.Y) / 2 + ArrowGap);
        var side = new Vector2(-outwards.Y, outwards.X) * ArrowLength * 0.75f;
        painter.Polygon(at, [foot + outwards * ArrowLength, foot + side, foot - side], ArrowColour);
    }

    /// <summary>Its point in layout units and, if that was pulled in to the edge, the way to the target.</summary>
    private (Vector2 Point, Vector2? Outwards)? Find()
    {
        if (Target is not { IsActive: true } || App.Stage.MainCamera is null)
            return null;
        var seen = App.Ui.WorldToScreen(Target.Position + WorldOffset);
        var isAhead = seen.Z > 0;
        if (!StaysOnScreen)
            return isAhead ? (seen.AsVector2(), null) : null;

        var centre = App.Ui.ScreenSize / 2;
        var reach = centre - new Vector2(EdgeMargin);
        var away = seen.AsVector2() - centre;
        // What is behind the player belongs on the lower edge, however high it is.
        if (!isAhead)
            away.Y = reach.Y;
        var excess = MathF.Max(MathF.Abs(away.X) / reach.X, MathF.Abs(away.Y) / reach.Y);
        return excess < 1 ? (centre + away, null) : (centre + away / excess, Vector2.Normalize(away));
    }
}
