using System.Runtime.InteropServices;

namespace Yardbird.Platform.Input;

/// <summary>The keyboard and mouse as this frame sees them. Positions are window pixels from the top left.</summary>
public sealed partial class InputState
{
    private readonly List<Key> pressed = [];
    private readonly List<char> typed = [];
    private KeySet held;
    private KeySet heldBefore;

    public Vector2 WindowSize { get; private set; } = new(1280, 720);
    public bool HasFocus { get; private set; } = true;

    /// <summary>Where the free pointer is. It starts outside the window.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;

    /// <summary>How far the captured mouse moved this frame; Y is down.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>
    /// The host should hide and hold the pointer, and report its movement with <see cref="MoveMouseBy"/>.
    /// </summary>
    public bool WantsMouseCaptured { get; internal set; }

    /// <summary>The keys that went down this frame, in order.</summary>
    public ReadOnlySpan<Key> Pressed => CollectionsMarshal.AsSpan(pressed);

    public ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(typed);

    public bool IsHeld(Key key) => held[key];

    public bool WentDown(Key key) => held[key] && !heldBefore[key];

    public bool WentUp(Key key) => !held[key] && heldBefore[key];

    internal void BeginFrame()
    {
        heldBefore = held;
        pressed.Clear();
        typed.Clear();
        ClearControls();
        (MouseDelta, pendingMouseDelta) = (pendingMouseDelta, default);
        (Wheel, pendingWheel) = (pendingWheel, 0);

        SetHeld(Key.WheelUp, Wheel > 0 && !held[Key.WheelUp]);
        SetHeld(Key.WheelDown, Wheel < 0 && !held[Key.WheelDown]);
        while (events.TryPeek(out var next) && !MustWait(next))
            Apply(events.Dequeue());
    }

    /// <summary>
    /// A key changes once a frame at most, and the pointer stays where it clicked until that has been seen.
    /// </summary>
    private bool MustWait(InputEvent next) =>
        next.Kind switch
        {
            EventKind.Press => WentUp(next.Key),
            EventKind.Release => WentDown(next.Key),
            EventKind.Point => WentDown(Key.MouseLeft) || WentUp(Key.MouseLeft),
            _ => false,
        };

    private void Apply(InputEvent next)
    {
        if (next.Kind == EventKind.Point)
            Pointer = next.Position;
        else if (next.Kind == EventKind.Type)
            typed.Add(next.Character);
        else
            SetHeld(next.Key, next.Kind == EventKind.Press);
    }

    private void SetHeld(Key key, bool isHeld)
    {
        if (isHeld && !held[key] && key != Key.None)
            pressed.Add(key);
        held = held.With(key, isHeld);
    }
}
