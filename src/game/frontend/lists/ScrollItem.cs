namespace Yardbird.Game.Frontend;

/// <summary>An item of a <see cref="DynamicScrollView"/>, which shows its number.</summary>
public sealed class ScrollItem : Component
{
    public Label indexText = null!;

    public void OnRemoveMe() => Object.GetInParents<DynamicScrollView>()?.Remove(this);

    public void Rename(string number) => indexText.Text = Object.Name = number;

    protected override void OnEnabled() => indexText.Text = Object.Name;
}
