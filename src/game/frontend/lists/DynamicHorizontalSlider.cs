namespace Yardbird.Game.Frontend;

/// <summary>A scrolling row that is filled afresh with numbered items whenever it is shown.</summary>
public sealed class DynamicHorizontalSlider : Component
{
    public const float ItemWidth = 200;

    public int noOfItems;
    public Template item = null!;
    public Widget scrollContent = null!;

    /// <summary>Makes the content as wide as its items.</summary>
    public void SetContentHeight() =>
        scrollContent.Size = scrollContent.Size with { X = scrollContent.Object.Children.Count * ItemWidth };

    protected override void OnEnabled()
    {
        foreach (var old in scrollContent.Object.Children.ToList())
            old.Discard();
        for (var number = 1; number <= noOfItems; number++)
            scrollContent.Object.AddNumbered(item, number);
        SetContentHeight();
    }
}
