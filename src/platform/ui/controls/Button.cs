namespace Yardbird.Platform.Ui;

/// <summary>
/// Worked by the pointer or by its key. Every <see cref="Pressed"/> is followed by one <see cref="Released"/>, also
/// when the button is hidden, covered or greyed out while it is held.
/// </summary>
public sealed class Button : Control
{
    private Key heldKey;
    private bool isDown;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>
    /// When the pointer comes up over it; or as soon as its key goes down, so that keys never feel late.
    /// </summary>
    public event Action? Clicked;

    /// <summary><see cref="Key.MouseLeft"/> works it only while the mouse is captured.</summary>
    public Key Key { get; set; }

    /// <summary>A second key, which is not advertised.</summary>
    public Key OtherKey { get; set; }

    /// <summary>Is pressed as soon as it becomes usable if its key is already down, as running should be.</summary>
    public bool FollowsHeldKey { get; set; }

    /// <summary>What a player would call it: unless it is set, its first text, or else its object's name.</summary>
    public string Caption
    {
        get =>
            field
            ?? Object
                .AllInChildren<Label>()
                .FirstOrDefault(label => label is { IsRunning: true, IsLegible: true })
                ?.Text
            ?? Object.Name;
        set;
    }

    public override bool IsHeld => isDown;

    internal override bool Answers(Key key) => key == Key || key == OtherKey;

    internal override void KeyWentDown(Key key)
    {
        heldKey = key;
        Settle();
        if (IsRunning)
            Raise(Clicked);
    }

    internal override void PointerWentDown(Vector2 pixel) => Settle();

    internal override void PointerWentUp(bool isClick)
    {
        Settle();
        if (isClick && IsRunning)
            Raise(Clicked);
    }

    internal override void Update()
    {
        if (heldKey != Key.None && !(Input.IsHeld(heldKey) && IsUsable))
            Hold(Key.None);
        else if (FollowsHeldKey && !isDown && IsKeyStillDown && IsUsable)
            Hold(Key);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hold(Key.None);
    }

    private bool IsKeyStillDown => Input.IsHeld(Key) && !Input.WentDown(Key) && !App.Ui.Mouse.Takes(Key);

    private void Hold(Key key)
    {
        heldKey = key;
        Settle();
    }

    private void Settle()
    {
        if (isDown == (HasPointer || heldKey != Key.None))
            return;
        isDown = !isDown;
        Raise(isDown ? Pressed : Released);
    }
}
