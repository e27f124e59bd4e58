namespace Yardbird.Game.Frontend;

// The two lists of banner slots, each worked as one.
public sealed partial class AdmobAdsManager
{
    public bool UseBigBanner;
    public List<MyBanner> Banners = [];
    public List<MyBanner> BigBanners = [];

    /// <summary>A banner was shown on loading, or was moved.</summary>
    public PositionEvent OnBannerLoaded { get; } = new();
    public AdvertEvent OnBannerHide { get; } = new();

    public void LoadBanner() => Banners.ForEach(entry => entry.Banner.RequestHighBanner());

    public void ShowBanner() => Banners.ForEach(entry => entry.Banner.ShowBanner());

    public void HideBanner() => Banners.ForEach(entry => entry.Banner.HideBanner());

    public void LoadBigBanner() => BigBanners.ForEach(entry => entry.Banner.RequestHighBanner());

    public void ShowBigBanner() => BigBanners.ForEach(entry => entry.Banner.ShowBanner());

    public void HideBigBanner() => BigBanners.ForEach(entry => entry.Banner.HideBanner());
}
