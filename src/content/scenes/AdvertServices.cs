/*
 * Sets up adverts for a scene in one call to Add. The AdmobAdsManager, with its network and
 * banners, is built only if no instance exists yet; the AdsManager object and the "no video"
 * dialog are made on every call. The dialog opens when the shared service reports that it has no
 * video.
 */
namespace Yardbird.Content.Scenes;

/// <summary>
/// What a scene needs to show adverts. The service itself is made once, by whichever scene comes first.
/// </summary>
public static class AdvertServices
{
    /// <summary>
    /// One below the house adverts' card, so the card is drawn over this dialog if both are open.
    /// </summary>
    private const int NoVideoSortOrder = HouseArtwork.CardSortOrder - 1;

    /// <param name="hasRoomForBanner">Otherwise a banner that loads in this scene waits until it is asked for.</param>
    public static void Add(App app, bool hasRoomForBanner = true)
    {
        var service = AdmobAdsManager.Instance ?? AddService(app);
        // Set on every call and not just when the service is made, because the slots are shared
        // between scenes and would otherwise keep the last scene's choice.
        service.Banners.ForEach(slot => slot.Banner.ShowBannerOnLoad = hasRoomForBanner);
        app.World.Create(nameof(AdsManager)).Add(new AdsManager { AdmobFirst = true });
        AddNoVideoPanel(app, service);
    }

    private static AdmobAdsManager AddService(App app)
    {
        var home = app.World.Create(nameof(AdmobAdsManager));
        // One HouseAdverts serves the manager and both banners, so it has to exist before any of
        // them.
        var network = home.Add(new HouseAdverts(new HouseArtwork(home)));
        return home.Add(
            new AdmobAdsManager
            {
                network = network,
                ReviewBool = SettingNames.Review,
                UseAppOpen = true,
                UseRewardedVideo = true,
                UseBigBanner = true,
                AppOpenId = "app-open",
                InterstitialHighId = "interstitial-high",
                InterstitialMediumId = "interstitial-medium",
                InterstitialLowId = "interstitial-low",
                RewardedAdIDHigh = "video-high",
                RewardedAdIDMedium = "video-medium",
                RewardedAdIDLow = "video-low",
                Rewarded_Interstitial_High = "rewarded-high",
                Rewarded_Interstitial_Medium = "rewarded-medium",
                Rewarded_Interstitial_Default = "rewarded-low",
                Banners = [new(BannerPos.Bottom, Slot("banner", BannerType.NormalBanner, AdvertPosition.Bottom))],
                BigBanners =
                [
                    new(BannerPos.BottomRight, Slot("big", BannerType.MediumRectangle, AdvertPosition.BottomRight)),
                ],
            }
        );

        // Adds a banner to the service's own object and names its three ids after the unit: "big"
        // gives "big-high", "big-medium" and "big-low". It runs while the manager's initialiser is
        // evaluated, so the banners are on the object before the manager is.
        AdmobBanner Slot(string unit, BannerType type, AdvertPosition position) =>
            home.Add(
                new AdmobBanner
                {
                    network = network,
                    BannerType = type,
                    BannerPosition = position,
                    BannerIdHigh = $"{unit}-high",
                    BannerIdMedium = $"{unit}-medium",
                    BannerId = $"{unit}-low",
                }
            );
    }

    private static void AddNoVideoPanel(App app, AdmobAdsManager service)
    {
        var dialog = new Dialog(app.World.Canvas("No video", NoVideoSortOrder), "No video available");
        var panel = dialog.Object.Add(new NoVideoPanel());
        dialog.Text("There is no advert to show just now. Try again in a moment.");
        dialog.Body.MainButton("OK", Icons.Check).Bound(Key.Enter, Key.Escape).OnClick(panel.ClosePanel);
        // The service can come from an earlier scene while this dialog belongs to the present one,
        // so each call adds a listener for its own dialog.
        service.NoVideoAvailble.AddListener(panel, () => dialog.Object.SetActive(true));
    }
}
