namespace Yardbird.Game.Frontend;

// Asking for a reward and hearing of it, whichever of the two rewarded formats happens to be ready.
public sealed partial class AdmobAdsManager
{
    private static readonly (bool IsVideo, Tier Tier, string Line)[] RewardedBestFirst =
    [
        (true, Tier.High, "Show Rewarded Video High"),
        (true, Tier.Medium, "Show Rewarded Video Medium"),
        (false, Tier.High, "Show Rewarded IntersTitial Video High"),
        (false, Tier.Medium, "Show Rewarded IntersTitial Video Medium"),
        (true, Tier.Low, "Show Rewarded  Video Low"),
        (false, Tier.Low, "Show Rewarded Interstitial  Video Low"),
    ];

    /// <summary>Off, neither rewarded format is loaded.</summary>
    public bool UseRewardedVideo;

    public AdvertEvent OnRewardedVideoCompleted { get; } = new();
    public AdvertEvent OnRewardedInterstitialCompleted { get; } = new();

    /// <summary>A rewarded advert was asked for, and none was ready.</summary>
    public AdvertEvent NoVideoAvailble { get; } = new();

    /// <summary>Tells of every reward, whoever asked for it, for as long as <paramref name="owner"/> exists.</summary>
    public static void ListenForRewards(SceneElement owner, Action earned)
    {
        Instance?.OnRewardedInterstitialCompleted.AddListener(owner, earned);
        Instance?.OnRewardedVideoCompleted.AddListener(owner, earned);
    }

    /// <summary>For an offer that shares its scene with others: it pays only while it is on screen.</summary>
    public static void ListenWhileShown(Component offer, Action earned) =>
        ListenForRewards(
            offer,
            () =>
            {
                if (offer.IsRunning)
                    earned();
            }
        );

    /// <summary>Shows the best rewarded advert of either format, and loads the next ones meanwhile.</summary>
    public void ShowRewardedVideo()
    {
        if (!IsValidSDK())
            return;
        blockAppOpen = true;
        if (!TryShowRewarded())
        {
            Note("No Video Available!");
            NoVideoAvailble.Raise();
            unblockAppOpen();
        }
        RequestRewardedVideoHigh();
        RequestRewardedInterstitialHigh();
    }

    private bool TryShowRewarded()
    {
        foreach (var (isVideo, tier, line) in RewardedBestFirst)
        {
            if ((isVideo ? videos : rewardedInterstitials)[tier] is not { CanShow: true } advert)
                continue;
            Note(line);
            advert.Show(isVideo ? VideoCallbacks(tier) : RewardedInterstitialCallbacks(tier));
            return true;
        }
        return false;
    }

    private void Deliver(AdvertEvent reward) => App.Log.Guard(this, reward.Raise);
}
