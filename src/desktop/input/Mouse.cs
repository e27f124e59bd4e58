/*
 * Passes the mouse's buttons, wheel and movement to the game's input once per Report. Where X11
 * events can be overheard, buttons and wheel come from their queue; otherwise they are read from
 * Raylib's state for the frame. Movement comes from Raylib either way: as a pointer position while
 * the mouse is free, and as a difference from the last position while it is captured.
 */
using Raylib_cs;

namespace Yardbird.Desktop.Input;

/// <summary>Reports the real mouse, and holds it captive while the game wants it for looking around.</summary>
internal sealed class Mouse
{
    private readonly X11Buttons? overheard = X11Buttons.TryListen();
    private Vector2 position = Raylib.GetMousePosition();
    private bool captured;
    private bool showsHand;

    /// <summary>Capturing or freeing puts the pointer somewhere new, which is no movement of the player's.</summary>
    private bool wasPlaced;

    public void Report(InputState input)
    {
        // Queued events go first, as each moves the pointer to where it happened; ReportMovement
        // then brings it to where it is now.
        if (overheard is not null)
            ReportEvents(overheard.Events, input);
        ReportMovement(input);
        if (overheard is null)
            ReportButtonStates(input);
    }

    public void SetCaptured(bool wanted)
    {
        // Without this, asking again for the same state would set wasPlaced anew and swallow real
        // movement.
        if (wanted == captured)
            return;
        (captured, wasPlaced) = (wanted, true);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    /// <summary>A pointing hand says that what lies under it can be clicked.</summary>
    public void ShowHand(bool wanted)
    {
        if (wanted != showsHand)
            Raylib.SetMouseCursor(wanted ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = wanted;
    }

    private void ReportMovement(InputState input)
    {
        var now = Raylib.GetMousePosition();
        // A placed pointer gets past this even if it hasn't moved, so that the mark is cleared.
        // Suppose capturing moves it from (400, 300) to (640, 360): that report sends nothing and
        // only stores the new position. If the next finds (645, 360), it sends (5, 0).
        if (now == position && !wasPlaced)
            return;
        if (!captured)
            input.MovePointerTo(now);
        else if (!wasPlaced)
            input.MoveMouseBy(now - position);
        (position, wasPlaced) = (now, false);
    }

    private void ReportEvents(Queue<ButtonEvent> events, InputState input)
    {
        while (events.TryDequeue(out var next))
        {
            if (!captured)
                input.MovePointerTo(next.Position);
            // X11 sends a press and a release for each notch of the wheel, so only the press
            // scrolls; counting both would double it.
            if (next.Number is ButtonEvent.Left or ButtonEvent.Right)
                SetHeld(next.Number == ButtonEvent.Left ? Key.MouseLeft : Key.MouseRight, next.Down, input);
            else if (next is { Number: ButtonEvent.WheelUp or ButtonEvent.WheelDown, Down: true })
                input.Scroll(next.Number == ButtonEvent.WheelUp ? 1 : -1);
        }
    }

    private static void ReportButtonStates(InputState input)
    {
        ReportButton(MouseButton.Left, Key.MouseLeft);
        ReportButton(MouseButton.Right, Key.MouseRight);
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);

        void ReportButton(MouseButton button, Key key)
        {
            // Passes on changes only, with the button's present state deciding between press and
            // release.
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                SetHeld(key, Raylib.IsMouseButtonDown(button), input);
        }
    }

    private static void SetHeld(Key button, bool isHeld, InputState input)
    {
        if (isHeld)
            input.Press(button);
        else
            input.Release(button);
    }
}
