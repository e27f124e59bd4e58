/*
 * Shows a short message for each reward earned and, two seconds after starting, sends a few
 * analytics events to try them out.
 */
namespace Yardbird.Game.Frontend;

/// <summary>
/// The adverts test screen. Its buttons work <see cref="AdsManager"/>; this reports rewards and tries analytics.
/// </summary>
public sealed class SampleAdsManager : Component
{
    private const float MessageSeconds = 2;
    private const float TestEventDelay = 2;

    public Label rewardtext = null!;

    protected override void OnStarted()
    {
        AdmobAdsManager.ListenForRewards(this, OnRewardedVideoCompleted);
        After(TestEventDelay, TestCustomEvent);
    }

    private void OnRewardedVideoCompleted()
    {
        rewardtext.Text = "Reward Given";
        // Drops the pending clear from an earlier reward. Otherwise a second reward 1.5 seconds
        // after the first would lose its message after half a second.
        CancelCalls(ClearText);
        After(MessageSeconds, ClearText);
    }

    private void ClearText() => rewardtext.Text = "";

    private void TestCustomEvent()
    {
        App.Analytics.LogEvent("analytics_started");
        App.Analytics.LogEvent("analytics_started_with_value", ("value", 1));
        FirebaseInitialize.Instance?.SetEvent("adverts_test");
    }
}
