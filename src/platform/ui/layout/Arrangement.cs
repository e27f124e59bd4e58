namespace Yardbird.Platform.Ui;

/// <summary>
/// Gives each shown child a slot, in which the child anchors itself as it would in a parent. Hidden children leave no
/// gap, and a widget that doesn't stretch grows to hold all the slots.
/// </summary>
public abstract class Arrangement : UiElement
{
    /// <summary>Where the slots gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>The room that all the slots take.</summary>
    internal abstract Vector2 Measure();

    internal Cursor Begin(Vector2 room) => new(room, (room - Measure()) * Align);

    internal abstract Rect Next(ref Cursor cursor, Widget child);

    protected override void OnCreated() => Widget.Arrangement = this;

    private protected Widget? ShownChild(int index) =>
        Object.Children[index] is { IsActiveSelf: true } child && child.Get<Widget>() is { IsLoose: false } widget
            ? widget
            : null;

    internal record struct Cursor(Vector2 Room, Vector2 Start, int Count = 0, float Length = 0);
}
