namespace Yardbird.Game.Frontend;

/// <summary>A scene's thin front on the adverts service. Without the service it does nothing.</summary>
public sealed class AdsManager : Component
{
    /// <summary>Off, <see cref="ShowInterstitial"/> shows none.</summary>
    public bool AdmobFirst;

    public static AdsManager? Instance => Sole<AdsManager>.Instance;

    public override int Order => RunOrder.Service;

    private static AdmobAdsManager? Service => AdmobAdsManager.Instance;
    private static AdmobAdsManager? ServiceWithBigBanners => Service is { UseBigBanner: true } ? Service : null;
    private static AdmobBanner? TopBanner =>
        Service?.Banners.Find(slot => slot.BannerPosition == BannerPos.Top)?.Banner;

    public void LoadBannerAll() => Service?.LoadBanner();

    public void ShowBannerAll() => Service?.ShowBanner();

    public void ShowBannerAll(AdvertPosition position) =>
        Service?.Banners.ForEach(slot => slot.Banner.ShowBanner(position));

    public void HideBannerAll() => Service?.HideBanner();

    public void ShowBannerTop() => TopBanner?.ShowBanner();

    public void HideBannerTop() => TopBanner?.HideBanner();

    public void LoadBigBannerAll() => Service?.LoadBigBanner();

    public void ShowBigBannnerAll() => ServiceWithBigBanners?.ShowBigBanner();

    public void HideBigBannnerAll() => ServiceWithBigBanners?.HideBigBanner();

    public void LoadAdmobInterstial() => Service?.RequestInterstitialHigh();

    public void ShowInterstitial()
    {
        if (AdmobFirst)
            ShowAdmobInterstitial();
    }

    /// <summary>Unlike the service's own, it starts no load when none is ready.</summary>
    public void ShowAdmobInterstitial()
    {
        if (Service is { } service && service.HasInterstitialAvailable())
            service.ShowInterstitial();
    }

    public void LoadRewardeVideo() => Service?.RequestRewardedVideoHigh();

    public void ShowAdmobRewardedVideo() => Service?.ShowRewardedVideoAPI();

    public void LoadRewardeInterstitial() => Service?.RequestRewardedInterstitialHigh();

    /// <summary>Shows the best rewarded advert of either format, or says that there is none.</summary>
    public void ShowAdmobRewardedInterstitial() => Service?.ShowRewardedVideo();

    protected override void OnCreated() => Sole<AdsManager>.Instance = this;
}
