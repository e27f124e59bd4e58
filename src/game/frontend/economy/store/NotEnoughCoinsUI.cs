namespace Yardbird.Game.Frontend;

/// <summary>The coin store's answer to an empty purse: a few coins for watching a video.</summary>
public sealed class NotEnoughCoinsUI : Component
{
    public const int VideoCoins = 50;

    public StoreUIController refStoreUI = null!;
    public SceneObject congratsWindow = null!;

    public void WatchVideo() => AdmobAdsManager.Instance?.ShowRewardedVideo();

    public void videoCompleteCB()
    {
        StoreManager.Instance.addCoins(VideoCoins);
        congratsWindow.SetActive(true);
        refStoreUI.UpdateUI();
    }

    public void OkBtnClicked() => refStoreUI.BackClicked();

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, videoCompleteCB);

    protected override void OnDisabled() => congratsWindow.SetActive(false);
}
