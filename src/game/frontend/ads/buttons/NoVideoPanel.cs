namespace Yardbird.Game.Frontend;

/// <summary>Says that no rewarded advert is ready.</summary>
public sealed class NoVideoPanel : Component
{
    public void ClosePanel() => Object.SetActive(false);
}
