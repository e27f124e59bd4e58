namespace Yardbird.Game.Frontend;

// The one format that the review flag leaves alone. A load that fails moves on to the tier below.
public sealed partial class AdmobAdsManager
{
    private const string Rule = "--------------------";

    /// <summary>Off, only the lowest tier is used.</summary>
    public bool UseRewardedInterstitial3Ids = true;
    public string Rewarded_Interstitial_High = "";
    public string Rewarded_Interstitial_Medium = "";
    public string Rewarded_Interstitial_Default = "";

    private readonly Tiers<IFullScreenAdvert> rewardedInterstitials = new();

    public bool HasRewardedInterstitialAd() => rewardedInterstitials.BestReady is not null;

    /// <summary>Does nothing at all unless one is loaded.</summary>
    public void ShowrewardedInterstitial()
    {
        if (HasRewardedInterstitialAd())
            ShowRewardedInterstitialAd();
    }

    public void ShowRewardedInterstitialAd()
    {
        blockAppOpen = HasRewardedInterstitialAd();
        if (rewardedInterstitials.BestReady is { } tier)
        {
            Note($" {Rule} Rewarded Interstitial {tier.Pick("High", "Medium", "Default")} {Rule}");
            rewardedInterstitials[tier]!.Show(RewardedInterstitialCallbacks(tier));
        }
        RequestRewardedInterstitialHigh();
    }

    public void RequestRewardedInterstitialHigh()
    {
        if (UseRewardedVideo)
            RequestRewardedInterstitial(UseRewardedInterstitial3Ids ? Tier.High : Tier.Low);
    }

    /// <summary>Gives up whatever the tier holds.</summary>
    private void RequestRewardedInterstitial(Tier tier)
    {
        rewardedInterstitials[tier] = null;
        Load(
            AdvertFormat.RewardedInterstitial,
            rewardedInterstitials,
            tier,
            tier.Pick(Rewarded_Interstitial_High, Rewarded_Interstitial_Medium, Rewarded_Interstitial_Default),
            failed: () =>
            {
                Note($"Rewarded Interstitial {tier.Pick("High ", "Medium ", "")}LOad Fialed");
                if (tier != Tier.Low)
                    RequestRewardedInterstitial(tier.Fallback);
            }
        );
    }

    // Closing leaves the tier alone: by then it may hold the next advert, which loaded while this one played.
    private AdvertCallbacks RewardedInterstitialCallbacks(Tier tier) =>
        Accounts("Rewarded interstitial ad") with
        {
            Impression = () =>
            {
                Note($"Rewarded interstitial ad {(tier == Tier.High ? "recorded an impression" : "has presented")}.");
                OnAdShow.Raise();
            },
            Opened = () => Note("Rewarded interstitial ad full screen content opened."),
            Rewarded = () => Deliver(OnRewardedInterstitialCompleted),
            Closed = () => AdvertClosed("Rewarded interstitial ad has dismissed presentation."),
            Failed = error => Note($"Rewarded interstitial ad failed to open full screen content with error : {error}"),
        };
}
