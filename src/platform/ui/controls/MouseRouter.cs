namespace Yardbird.Platform.Ui;

/// <summary>Decides whether the mouse looks around or points, and which control it is over or holding.</summary>
internal sealed class MouseRouter(UiSystem ui, App app)
{
    /// <summary>Layout units that a press may wander before it scrolls the list instead.</summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Widgets may slide under a pointer that stands still, but needn't be looked for in every frame.
    /// </summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>A highlight that is a frame late goes unnoticed. Clicks always look at once.</summary>
    private const int FramesBetweenLooksWhileMoving = 2;

    private Vector2 lastPixel;
    private Vector2 pressedAt;
    private int framesUntilLook;
    private bool wheelScrolled;

    /// <summary>The look pad that has the captured mouse.</summary>
    public LookPad? Captor { get; private set; }
    public Control? Hovered { get; private set; }
    public Control? Holding { get; private set; }

    private InputState Input => app.Input;

    public void Update()
    {
        Captor = Input.HasFocus && !Input.IsHeld(Key.Alt) ? FrontLookPad() : null;
        Input.WantsMouseCaptured = Captor is not null;
        if (Captor is null && Input.HasFocus)
            Point();
        else
        {
            Hovered = null;
            LetGo(isClick: false);
            LookAgain();
        }
        TurnWheel();
        lastPixel = Input.Pointer;
    }

    /// <summary>The key has done its work here, and is not to work a control that is bound to it.</summary>
    public bool Takes(Key key) =>
        key switch
        {
            Key.MouseLeft => Captor is null,
            Key.WheelUp or Key.WheelDown => wheelScrolled,
            _ => false,
        };

    public void LookAgain() => framesUntilLook = 0;

    /// <summary>The control has been hidden.</summary>
    public void Drop(Control control)
    {
        LookAgain();
        if (Holding == control)
            LetGo(isClick: false);
    }

    private LookPad? FrontLookPad()
    {
        LookPad? front = null;
        foreach (var pad in ui.LookPads)
            if (pad.IsUsable && pad.IsInFrontOf(front))
                front = pad;
        return front;
    }

    private void Point()
    {
        var isActing = Input.WentDown(Key.MouseLeft) || Input.WentUp(Key.MouseLeft) || Input.Wheel != 0;
        if (Input.Pointer != lastPixel)
            framesUntilLook = Math.Min(framesUntilLook, FramesBetweenLooksWhileMoving);
        if (isActing || --framesUntilLook <= 0)
        {
            Hovered = ui.ControlAt(Input.Pointer);
            framesUntilLook = FramesBetweenLooks;
        }

        if (Input.WentDown(Key.MouseLeft))
            Grab(Hovered, Input.Pointer);
        else if (Holding is { IsUsable: false })
            LetGo(isClick: false);
        else if (Holding is not null)
            Hold();
    }

    private void Grab(Control? control, Vector2 pixel)
    {
        // A list can be dragged by its greyed-out items too.
        if (control is { Interactable: false })
            control = control.Object.GetInParents<ScrollView>();
        if (control is not { IsUsable: true })
            return;
        (Holding, pressedAt) = (control, pixel);
        control.PointerWentDown(pixel);
    }

    private void Hold()
    {
        var hasWandered = Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold * ui.Scale;
        if (hasWandered && Holding is Button && Holding.Object.GetInParents<ScrollView>() is { CanScroll: true } list)
        {
            LetGo(isClick: false);
            Grab(list, pressedAt);
        }
        Holding?.PointerHeld(Input.Pointer, Input.Pointer - lastPixel);
        if (!Input.IsHeld(Key.MouseLeft))
            LetGo(isClick: Hovered == Holding);
    }

    private void LetGo(bool isClick)
    {
        var held = Holding;
        Holding = null;
        held?.PointerWentUp(isClick);
    }

    private void TurnWheel()
    {
        var list = Input.Wheel == 0 ? null : Hovered?.Object.GetInParents<ScrollView>();
        wheelScrolled = list is { IsUsable: true };
        if (wheelScrolled)
            list!.TurnWheel(Input.Wheel);
        else
            Input.SpareNotches = Input.Wheel;
    }
}
