namespace Yardbird.Platform.Ui;

/// <summary>
/// Takes the keyboard and mouse to the controls, and the widgets to the painter. Nothing is laid out ahead of time:
/// a rectangle is worked out when it is painted or pointed at, so a frame without a picture costs next to nothing.
/// </summary>
public sealed partial class UiSystem
{
    private readonly App app;
    private readonly List<Canvas> canvases = [];

    internal UiSystem(App app)
    {
        this.app = app;
        Mouse = new MouseRouter(this, app);
    }

    /// <summary>Window pixels to one layout unit.</summary>
    public float Scale
    {
        get
        {
            var fit = app.Input.WindowSize / Canvas.ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>The window in layout units: <see cref="Canvas.ReferenceSize"/>, and more along one side.</summary>
    public Vector2 ScreenSize => app.Input.WindowSize / Scale;

    /// <summary>The free pointer is over something that can be worked.</summary>
    public bool IsPointingAtControl => PointedAt is not null;

    /// <summary>The button or slider that the free pointer is over, if it can be worked.</summary>
    public Control? PointedAt => Mouse.Hovered is (Button or Slider) and { IsUsable: true } control ? control : null;

    internal MouseRouter Mouse { get; }
    internal Roster<Control> Controls { get; } = new();
    internal Roster<LookPad> LookPads { get; } = new();
    internal Roster<Modal> Modals { get; } = new();
    internal Roster<MinimapIcon> MinimapIcons { get; } = new();

    /// <summary>
    /// Where the main camera shows a point: X and Y in layout units, and Z metres ahead (negative: behind).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var size = ScreenSize;
        return app.Stage.MainCamera?.ToPicture(point, size.X / size.Y) * new Vector3(size, 1) ?? Vector3.Back;
    }

    /// <summary>Hands everything on the screen to the painter, back to front. Changes nothing.</summary>
    public void Paint(IPainter painter)
    {
        foreach (var canvas in canvases)
            Paint(painter, canvas.Object, canvas.Placement);
    }

    internal void Update()
    {
        Mouse.Update();
        foreach (var key in app.Input.Pressed)
            if (!Mouse.Takes(key))
                TopmostAnswering(key)?.KeyWentDown(key);
        foreach (var control in Controls)
            control.Update();
    }

    internal void Rearrange(Canvas canvas)
    {
        canvases.Remove(canvas);
        if (canvas.IsRunning)
            canvases.Insert(canvases.FindLastIndex(other => DrawOrder.IsBehind(other, canvas)) + 1, canvas);
    }

    internal bool IsCovered(SceneObject item)
    {
        foreach (var modal in Modals)
            if (DrawOrder.IsBehind(item, modal.Object))
                return true;
        return false;
    }

    /// <summary>The control in front at that pixel, even if it is greyed out, unless a modal panel covers it.</summary>
    internal Control? ControlAt(Vector2 pixel)
    {
        Control? found = null;
        for (var i = canvases.Count - 1; found is null && i >= 0; i--)
            found = ControlAt(pixel, canvases[i].Object, canvases[i].Placement);
        return found is null || IsCovered(found.Object) ? null : found;
    }

    private static Control? ControlAt(Vector2 pixel, SceneObject item, in Placement at)
    {
        if (at.Opacity <= 0 || !at.Clip.Contains(pixel))
            return null;
        var found =
            item.Get<Control>() is { IsRunning: true, TakesPointer: true } own && at.Contains(pixel) ? own : null;
        if (HasControlsBelow(item))
            foreach (var (child, place) in new PlacedChildren(item, at))
                found = ControlAt(pixel, child, place) ?? found;
        return found;
    }

    private static bool HasControlsBelow(SceneObject item)
    {
        for (var i = 0; i < item.Children.Count; i++)
            if (item.Children[i].GetInChildren<Control>() is not null)
                return true;
        return false;
    }

    private Control? TopmostAnswering(Key key)
    {
        Control? top = null;
        foreach (var control in Controls)
            if (control.Answers(key) && control.IsUsable && control.IsInFrontOf(top))
                top = control;
        return top;
    }

    private static void Paint(IPainter painter, SceneObject item, in Placement at)
    {
        if (!at.CanShow)
            return;
        var parts = item.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is UiElement { IsRunning: true } element)
                element.Paint(painter, at);
        foreach (var (child, place) in new PlacedChildren(item, at))
            Paint(painter, child, place);
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is UiElement { IsRunning: true } element)
                element.PaintOverChildren(painter, at);
    }
}
