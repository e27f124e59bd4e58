namespace Yardbird.Game.Frontend;

/// <summary>A scrolling row of numbered items, which the player adds to and takes from.</summary>
public sealed class DynamicScrollView : Component
{
    private const float ScrollSeconds = 0.2f;

    public Template item = null!;
    public Grid gridLayout = null!;
    public Widget scrollContent = null!;
    public ScrollView scrollRect = null!;

    private Tween? scroll;

    public int Count => gridLayout.Object.Children.Count;

    public void AddNewElement()
    {
        var position = scrollRect.Position;
        gridLayout.Object.AddNumbered(item, Count + 1);
        SetContentHeight();
        scroll?.Cancel();
        scroll = Object.Tween(0, position, ScrollSeconds, at => scrollRect.Position = at);
    }

    /// <summary>Makes the content as wide as its items.</summary>
    public void SetContentHeight() =>
        scrollContent.Size = new(gridLayout.CellSize.X * Count + gridLayout.Spacing.X * Math.Max(0, Count - 1), 0);

    /// <summary>The rest close ranks, so that the next new item doesn't repeat a number.</summary>
    public void Remove(ScrollItem unwanted)
    {
        unwanted.Object.Discard();
        foreach (var other in gridLayout.Object.Children)
            other.Require<ScrollItem>().Rename($"{other.SiblingIndex + 1}");
        SetContentHeight();
    }

    protected override void OnEnabled() => SetContentHeight();
}
