namespace Yardbird.Game.Frontend;

/// <summary>
/// The adverts service, which lasts for the whole run. Nothing here waits or fails: an advert that is ready is shown,
/// and what comes of it is told through the events.
/// </summary>
public sealed partial class AdmobAdsManager : AdmobBase
{
    private const float BigBannerDelay = 3;
    private const float RewardedDelay = 5;

    public IAdvertNetwork network = null!;

    /// <summary>The name of the setting that becomes <see cref="Reviewbool"/>; empty for none.</summary>
    public string ReviewBool = "";

    /// <summary>Asks for adverts that are not personalised.</summary>
    public bool FamilyGame;

    public static AdmobAdsManager? Instance => Sole<AdmobAdsManager>.Instance;

    /// <summary>
    /// The review flag. While it is on, the only adverts are the rewarded ones that the player asks for.
    /// </summary>
    public static bool Reviewbool => Flags.IsInReview;

    public AdvertEvent OnAdShow { get; } = new();
    public AdvertEvent OnAdClose { get; } = new();

    private static RunFlags Flags => App.Current.Shared<RunFlags>();

    public void IntializeAdmob()
    {
        if (IsValidSDK())
            network.Start(LoadFirstAdverts);
    }

    protected override void OnCreated()
    {
        Sole<AdmobAdsManager>.Instance = this;
        Object.OutlivesScene = true;
    }

    protected override void OnStarted()
    {
        if (ReviewBool.Length > 0)
            Flags.IsInReview = App.Settings.GetBool(ReviewBool);
        PassOnConsent();
        IntializeAdmob();
    }

    protected override void OnFrame()
    {
        PassOnConsent();
        WatchFocus();
    }

    /// <summary>
    /// The service doesn't wait for the consent form, so the answer may come, or change, at any time.
    /// </summary>
    private void PassOnConsent() => network.HasConsent = App.Consent.IsGranted;

    private void LoadFirstAdverts()
    {
        LoadOpenApp();
        LoadBanner();
        if (UseBigBanner)
            After(BigBannerDelay, LoadBigBanner);
        RequestInterstitialHigh();
        After(RewardedDelay, RequestRewardedInterstitialHigh);
        After(RewardedDelay, RequestRewardedVideoHigh);
    }

    /// <summary>The latest advert to arrive takes its tier's place.</summary>
    private void Load(AdvertFormat format, Tiers<IFullScreenAdvert> into, Tier tier, string unit, Action failed) =>
        network.Load(format, RequestFor(unit), advert => into[tier] = advert, _ => failed());

    private void AdvertOpened(string line)
    {
        Note(line);
        blockAppOpen = true;
        OnAdShow.Raise();
    }

    private void AdvertClosed(string line, Action? reload = null)
    {
        Note(line);
        After(AppOpenGrace, unblockAppOpen);
        reload?.Invoke();
        OnAdClose.Raise();
    }

    /// <summary>What all copies of the service have in common.</summary>
    private sealed class RunFlags
    {
        public bool IsInReview { get; set; }
        public bool IsAppOpenBlocked { get; set; }
        public bool HasLoadedAppOpen { get; set; }
    }
}
