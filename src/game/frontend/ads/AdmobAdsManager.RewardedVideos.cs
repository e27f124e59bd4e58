/*
 * Loads rewarded videos by tier and supplies the callbacks that run while one plays. The showing
 * itself is done by ShowRewardedVideo, which chooses among the videos and the rewarded
 * interstitials and asks for VideoCallbacks when a video wins. Those callbacks pass the reward to
 * its listeners, hold back the app-open advert while the video is up, and request the next video
 * when it closes or fails to show.
 */
namespace Yardbird.Game.Frontend;

// Rewarded videos. A lower tier is loaded only when the one above it has failed to show.
public sealed partial class AdmobAdsManager
{
    /// <summary>Off, only the lowest tier is used.</summary>
    public bool UseRewarded3Ids = true;
    public string RewardedAdIDHigh = "";
    public string RewardedAdIDMedium = "";
    public string RewardedAdIDLow = "";

    private readonly Tiers<IFullScreenAdvert> videos = new();

    /// <summary>Rewarded interstitials don't count.</summary>
    public bool IsRewardedVideoAvaialable() => videos.BestReady is not null;

    /// <summary>Does nothing at all unless a video is ready.</summary>
    public void ShowRewardedVideoAPI()
    {
        // The check is on videos, yet the call considers both formats. If just the Low video and a
        // High rewarded interstitial are ready, the interstitial is the one shown. Returning early
        // here also means that NoVideoAvailble is not raised when there is no video.
        if (IsRewardedVideoAvaialable())
            ShowRewardedVideo();
    }

    public void RequestRewardedVideoHigh()
    {
        // The UseRewardedVideo switch is read here and not in RequestRewardedVideo, so a direct
        // call for a tier goes ahead without it.
        if (UseRewardedVideo)
            RequestRewardedVideo(UseRewarded3Ids ? Tier.High : Tier.Low);
    }

    public void RequestRewardedVideo(Tier tier)
    {
        if (!AreAdvertsAllowed)
            return;
        // Unlike interstitials, a tier that is already ready is loaded again, and the new advert
        // replaces the old one on arrival. A failed load is only logged, with no step to a lower
        // tier.
        Load(
            AdvertFormat.RewardedVideo,
            videos,
            tier,
            tier.Pick(RewardedAdIDHigh, RewardedAdIDMedium, RewardedAdIDLow),
            failed: () => Note($"Rewarded Video {tier} failed to load")
        );
    }

    /// <summary>
    /// After a close, Medium reloads its own tier, while High and Low go back to the usual starting
    /// tier. The reward is raised from its own callback, not from the close.
    /// </summary>
    private AdvertCallbacks VideoCallbacks(Tier tier) =>
        Accounts("Rewarded ad") with
        {
            Impression = () =>
            {
                // Both lines are logged on the impression, not when the load finishes, whatever
                // their wording suggests.
                Note("HandleRewardedAdLoaded event received");
                Note($"Rewarded Video {tier.Pick("High", "Medium", "Default")} Loaded ");
            },
            Opened = () => AdvertOpened("HandleRewardedAdOpening event received"),
            Rewarded = () => Deliver(OnRewardedVideoCompleted),
            Closed = () =>
                AdvertClosed(
                    "HandleRewardedAdClosed event received",
                    tier == Tier.Medium ? () => RequestRewardedVideo(tier) : RequestRewardedVideoHigh
                ),
            Failed = error =>
            {
                Note($"HandleRewardedAdFailedToShow event received with message: {error}");
                if (tier == Tier.Medium)
                    Note("Rewarded Video Medium Failed ");
                RequestRewardedVideo(tier.Fallback);
            },
        };
}
