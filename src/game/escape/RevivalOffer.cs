using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>On the fail panel: a rewarded video that has been watched to its end revives the player.</summary>
public sealed class RevivalOffer : Component
{
    public Game_Controller Game = null!;

    /// <summary>The button's press: the advert, or the revive at once where no adverts are served.</summary>
    public void Offer()
    {
        if (AdmobAdsManager.Instance is { } adverts)
            adverts.ShowRewardedVideo();
        else
            Game.Vid_Continue_Btn();
    }

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, Game.Vid_Continue_Btn);
}
