using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>
/// A menu's offer of one item for an advert. Every reward that is earned while it is on show pays it.
/// </summary>
public abstract class RewardButton(string storeKey, string nameInLog) : Component
{
    public Label countText = null!;

    private int shownCount = -1;

    private int Count => Math.Max(0, App.Store.GetInt(storeKey));

    protected static void OfferAdvert() => AdmobAdsManager.Instance?.ShowRewardedVideo();

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, AddOne);

    protected override void OnFrame()
    {
        if (Count != shownCount)
            countText.Text = $"{shownCount = Count}";
    }

    private void AddOne()
    {
        // Another page of the menu has offers of its own.
        if (!IsRunning)
            return;
        App.Store.SetInt(storeKey, int.CreateSaturating(Count + 1L));
        App.Log.Info($"{nameInLog} {Count}");
    }
}

public sealed class WatchAdSmoke() : RewardButton(StoreKeys.SmokeGrenades, "smokes")
{
    public void AddExtraSmoke() => OfferAdvert();
}

public sealed class WatchContinuePass() : RewardButton(StoreKeys.ContinuePasses, "Pass")
{
    public void AddContinuePass() => OfferAdvert();
}
