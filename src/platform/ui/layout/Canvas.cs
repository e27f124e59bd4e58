namespace Yardbird.Platform.Ui;

/// <summary>The root of a tree of widgets. It always covers the window, wherever its object is.</summary>
public sealed class Canvas : UiElement
{
    /// <summary>What screens are laid out for. A window of another shape adds room; it never takes any away.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Higher is drawn later, on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                App.Ui.Rearrange(this);
        }
    }

    protected override void OnEnabled() => App.Ui.Rearrange(this);

    protected override void OnDisabled() => App.Ui.Rearrange(this);
}
