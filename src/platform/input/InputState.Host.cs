namespace Yardbird.Platform.Input;

// The host's side. Events are queued and played out in order, so a press and release between two frames is still
// held for one whole frame. Reporting a state that already holds is harmless.
public sealed partial class InputState
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Queue<InputEvent> events = new();
    private Vector2 pendingMouseDelta;
    private float pendingWheel;

    private enum EventKind
    {
        Press,
        Release,
        Point,
        Type,
    }

    public void Press(Key key) => events.Enqueue(new(EventKind.Press, key));

    public void Release(Key key) => events.Enqueue(new(EventKind.Release, key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>A character as the keyboard's layout produced it. Its key is reported separately.</summary>
    public void Type(char character) => events.Enqueue(new(EventKind.Type, Character: character));

    /// <summary>The free pointer is now here.</summary>
    public void MovePointerTo(Vector2 pixel) => events.Enqueue(new(EventKind.Point, Position: pixel));

    /// <summary>The captured mouse moved by this many pixels; Y is down.</summary>
    public void MoveMouseBy(Vector2 pixels) => pendingMouseDelta += pixels;

    public void ClickAt(Vector2 pixel)
    {
        MovePointerTo(pixel);
        Tap(Key.MouseLeft);
    }

    public void Scroll(float notches) => pendingWheel += notches;

    /// <summary>Losing focus releases everything, as the window will never hear of those releases.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus && !hasFocus)
            foreach (var key in AllKeys)
                Release(key);
        HasFocus = hasFocus;
    }

    /// <summary>A minimised window has no size; it keeps its last one.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            WindowSize = new(width, height);
    }

    private readonly record struct InputEvent(
        EventKind Kind,
        Key Key = Key.None,
        Vector2 Position = default,
        char Character = '\0'
    );
}
