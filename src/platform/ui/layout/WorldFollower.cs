namespace Yardbird.Platform.Ui;

/// <summary>
/// Keeps its widget's pivot over an object in the world, plus the widget's own offset. It is not seen while that
/// object is hidden or gone, nor while it is behind the camera unless it <see cref="StaysOnScreen"/>. It keeps out from
/// under the panels it is told to, so that neither hides the other.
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

    /// <summary>Where these hold a shown panel, it moves to the nearest side, with an arrow to its target.</summary>
    public List<SceneObject> KeepsOff { get; } = [];

    /// <summary>Kept between its widget's edge and a panel's: room for the arrow, or for a label beside it.</summary>
    public float Clearance { get; set; } = ArrowLength + ArrowGap;

    private readonly List<Rect> covered = [];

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
            return isAhead ? ClearOfThePanels(seen.AsVector2(), null) : null;

        var centre = App.Ui.ScreenSize / 2;
        var reach = centre - new Vector2(EdgeMargin);
        var away = seen.AsVector2() - centre;
        // What is behind the player belongs on the lower edge, however high it is.
        if (!isAhead)
            away.Y = reach.Y;
        var excess = MathF.Max(MathF.Abs(away.X) / reach.X, MathF.Abs(away.Y) / reach.Y);
        var point = centre + away / MathF.Max(excess, 1);
        return ClearOfThePanels(point, excess < 1 ? null : Vector2.Normalize(away));
    }

    /// <summary>Moved off the panels, if it must be, with the arrow then pointing back to where it would be.</summary>
    private (Vector2 Point, Vector2? Outwards) ClearOfThePanels(Vector2 point, Vector2? outwards)
    {
        var clear = OffThePanels(point);
        return clear == point ? (point, outwards) : (clear, outwards ?? Vector2.Normalize(point - clear));
    }

    /// <summary>
    /// The nearest point to this one, in layout units and on the screen, at which it covers none of the panels. Panels
    /// stand side by side, so the point is sought along the edges of all of them at once.
    /// </summary>
    private Vector2 OffThePanels(Vector2 point)
    {
        covered.Clear();
        var room = Widget.Size / 2 + new Vector2(Clearance);
        foreach (var area in KeepsOff)
            Gather(area, room);
        if (!IsCovered(point))
            return point;
        var (best, least) = (point, float.MaxValue);
        foreach (var across in covered)
        foreach (var down in covered)
        foreach (var x in (ReadOnlySpan<float>)[across.Min.X, across.Max.X, point.X])
        foreach (var y in (ReadOnlySpan<float>)[down.Min.Y, down.Max.Y, point.Y])
        {
            var spot = new Vector2(x, y);
            var distance = Vector2.Distance(spot, point);
            if (distance < least && new Rect(default, App.Ui.ScreenSize).Contains(spot) && !IsCovered(spot))
                (best, least) = (spot, distance);
        }
        return best;
    }

    /// <summary>The shown panels under an object, each grown by the room that the marker needs beside it.</summary>
    private void Gather(SceneObject item, Vector2 room)
    {
        if (!item.IsActive)
            return;
        if (item.Get<Panel>() is { } panel && panel.Placement is { CanShow: true } placed)
            covered.Add(new(placed.Seen.Min / App.Ui.Scale - room, placed.Seen.Size / App.Ui.Scale + 2 * room));
        for (var i = 0; i < item.Children.Count; i++)
            Gather(item.Children[i], room);
    }

    private bool IsCovered(Vector2 spot)
    {
        foreach (var area in covered)
            if (spot.X > area.Min.X && spot.X < area.Max.X && spot.Y > area.Min.Y && spot.Y < area.Max.Y)
                return true;
        return false;
    }
}
