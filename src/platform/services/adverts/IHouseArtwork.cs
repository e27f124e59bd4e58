namespace Yardbird.Platform.Services;

/// <summary>What <see cref="HouseAdverts"/> look like, which is the game's own affair.</summary>
public interface IHouseArtwork
{
    /// <summary>Covers the window, and every control in it, with a fresh card.</summary>
    void ShowCard(AdvertFormat format, Action clicked, Action close);

    /// <summary>In every frame of a card. Nothing else runs meanwhile, so this is all that can move it.</summary>
    /// <param name="secondsToReward">0 once it is earned; null if there is none to earn.</param>
    void UpdateCard(float secondsShown, float? secondsToReward);

    void HideCard();

    /// <summary>A strip for the network to place, show and destroy.</summary>
    UiElement CreateBanner(BannerSize size, Action clicked);
}
