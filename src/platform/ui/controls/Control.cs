namespace Yardbird.Platform.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player works with the pointer or with keys. An object has one at most.</summary>
public abstract class Control : UiElement
{
    /// <summary>Off, it is greyed out, and still stops clicks from reaching what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much of it is seen while it is not <see cref="Interactable"/>.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    /// <summary>Off, the pointer passes through and only keys work it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Shown, interactable, and not behind a modal panel.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllowInput() && !App.Ui.IsCovered(Object);

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsHeld ? ControlState.Pressed
        : App.Ui.Mouse.Hovered == this && IsUsable ? ControlState.Hovered
        : ControlState.Normal;

    public virtual bool IsHeld => HasPointer;

    /// <summary>The pointer went down on it and has not come up.</summary>
    private protected bool HasPointer => App.Ui.Mouse.Holding == this;

    internal bool IsInFrontOf(Control? other) => other is null || DrawOrder.IsBehind(other.Object, Object);

    internal override void Adjust(ref Placement at)
    {
        if (!Interactable)
            at = at with { Opacity = at.Opacity * DisabledOpacity };
    }

    /// <summary>Once a frame, after the pointer and the keys have been handed out.</summary>
    internal virtual void Update() { }

    internal virtual bool Answers(Key key) => false;

    /// <summary>Only for the frontmost usable control that <see cref="Answers"/> to the key.</summary>
    internal virtual void KeyWentDown(Key key) { }

    internal virtual void PointerWentDown(Vector2 pixel) { }

    /// <summary>In every later frame while it is down, even if it stood still.</summary>
    internal virtual void PointerHeld(Vector2 pixel, Vector2 moved) { }

    /// <param name="isClick">It came up over the control, rather than elsewhere or by being taken away.</param>
    internal virtual void PointerWentUp(bool isClick) { }

    protected override void OnEnabled()
    {
        App.Ui.Controls.Add(this);
        App.Ui.Mouse.LookAgain();
    }

    protected override void OnDisabled()
    {
        App.Ui.Controls.Remove(this);
        App.Ui.Mouse.Drop(this);
    }

    private bool GroupsAllowInput()
    {
        for (var item = Object; item is not null; item = item.Parent)
            if (item.Get<CanvasGroup>() is { AllowsInput: false } || item.Get<Canvas>() is { Enabled: false })
                return false;
        return true;
    }
}
