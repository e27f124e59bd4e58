namespace Yardbird.Platform.Ui;

/// <param name="Pixel">Where to click it.</param>
public sealed record ShownButton(string Caption, Vector2 Pixel, Key Key, bool IsUsable);

// Reading the screen as a player does, for tests and tools. What is hidden, faded out, scrolled away, off the screen
// or behind a modal panel is not seen. Slow: not for the game's own use.
public sealed partial class UiSystem
{
    /// <summary>Back to front. Buttons that are only a key are left out.</summary>
    public List<ShownButton> ShownButtons() =>
        [
            .. Shown<Button>()
                .Where(shown => shown.Element.TakesPointer)
                .Select(shown => new ShownButton(
                    shown.Element.Caption,
                    shown.Area.Centre,
                    shown.Element.Key,
                    shown.Element.IsUsable
                )),
        ];

    /// <summary>The frontmost button with that caption, in any letter case.</summary>
    public ShownButton? FindButton(string caption) =>
        ShownButtons().FindLast(button => button.Caption.Equals(caption, StringComparison.OrdinalIgnoreCase));

    public List<string> ShownTexts() =>
        [.. Shown<Label>().Where(shown => shown.Element.IsLegible).Select(shown => shown.Element.Text)];

    /// <summary>Every element of a kind that can be seen, with the pixels of it that can.</summary>
    public List<(T Element, Rect Area)> Shown<T>()
        where T : UiElement
    {
        List<(T, Rect)> found = [];
        foreach (var canvas in canvases)
            Collect(found, canvas.Object, canvas.Placement);
        return found;
    }

    private void Collect<T>(List<(T, Rect)> found, SceneObject item, in Placement at)
        where T : UiElement
    {
        if (!at.CanShow)
            return;
        if (item.Get<T>() is { IsRunning: true } element && at.Seen is { IsEmpty: false } area && !IsCovered(item))
            found.Add((element, area));
        foreach (var (child, place) in new PlacedChildren(item, at))
            Collect(found, child, place);
    }
}
