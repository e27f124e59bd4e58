/*
 * Shows a full-screen advert from the best tier that is ready, and keeps one loaded for the next
 * time. Requests start at the top tier and pass through the shared Load, which fills that tier's
 * slot when the advert arrives. Showing hands the advert callbacks made for its tier, and these
 * start the next request: from the top after a close, from the tier below after a failed show.
 */
namespace Yardbird.Game.Frontend;

// The adverts between levels. A lower tier is loaded only when the one above it has failed to show.
public sealed partial class AdmobAdsManager
{
    /// <summary>Off, only the lowest tier is used.</summary>
    public bool UseInterstitial3Ids = true;
    public string InterstitialHighId = "";
    public string InterstitialMediumId = "";
    public string InterstitialLowId = "";

    /// <summary>
    /// A shown advert is not taken out of its slot. The slot counts as filled only while its
    /// advert's CanShow holds, and the next load to arrive overwrites it.
    /// </summary>
    private readonly Tiers<IFullScreenAdvert> interstitials = new();

    /// <summary>
    /// Looks only at the slots, not at the review flag or the device, so it can be true while
    /// ShowInterstitial still refuses.
    /// </summary>
    public bool HasInterstitialAvailable() => interstitials.BestReady is not null;

    /// <summary>Shows the best that is ready, or else loads one for next time.</summary>
    public void ShowInterstitial()
    {
        if (!AreAdvertsAllowed)
            return;
        // Showing starts no load of its own; the next request comes from the Closed or Failed
        // callback.
        if (interstitials.BestReady is { } tier)
            interstitials[tier]!.Show(InterstitialCallbacks(tier));
        else
            RequestInterstitialHigh();
    }

    public void RequestInterstitialHigh() => RequestInterstitial(UseInterstitial3Ids ? Tier.High : Tier.Low);

    public void RequestInterstitial(Tier tier)
    {
        // An advert that can still be shown is kept. An empty slot, or one whose advert can no
        // longer show, goes on to load.
        if (!AreAdvertsAllowed || interstitials.IsReady(tier))
            return;
        // A failed load is only logged and does not step down a tier. The slot stays as it was
        // until something requests again.
        Load(
            AdvertFormat.Interstitial,
            interstitials,
            tier,
            tier.Pick(InterstitialHighId, InterstitialMediumId, InterstitialLowId),
            failed: () => Note($" Interstitial {tier.Pick("", "Medium ", "Low ")}LOad Fialed")
        );
    }

    private AdvertCallbacks InterstitialCallbacks(Tier tier) =>
        Accounts($"Interstitial {tier.Pick("high", "medium", "low")} ad") with
        {
            Impression = () => Note("HandleAdLoaded event received"),
            Opened = () => AdvertOpened("HandleAdOpened event received"),
            Closed = () => AdvertClosed("HandleAdClosed event received", RequestInterstitialHigh),
            Failed = error =>
            {
                Note(
                    tier == Tier.Low
                        ? $"Interstitial ad failed to open full screen content with error : {error}"
                        : $"HandleFailedToReceiveAd event received with message: {error}"
                );
                // High leads to Medium, Medium to Low, and Low to Low again, so a failed lowest
                // advert is requested anew.
                RequestInterstitial(tier.Fallback);
            },
        };
}
