/*
 * Loads one app-open advert at a time and shows it on two occasions: when the first one arrives,
 * and when WatchFocus sees the window regain the focus. Both go through ShowAppOpenAdIfAvailable,
 * which checks the settings, the block, the showing flag and the advert's age. Closing an advert
 * drops it and loads the next.
 */
namespace Yardbird.Game.Frontend;

// The advert that greets the player at launch, and whenever the window regains the focus.
public sealed partial class AdmobAdsManager
{
    /// <summary>The seconds after any other advert in which coming back to the window brings up none.</summary>
    private const float AppOpenGrace = 1;
    private const double FreshHours = 4;

    public bool UseAppOpen;
    public string AppOpenId = "";

    private IFullScreenAdvert? ad;
    private DateTime loadTime;
    private bool isShowingAd;
    /// <summary>
    /// Starts true so that having the focus at launch is not taken for a return to the window.
    /// </summary>
    private bool hadFocus = true;

    /// <summary>Another full-screen advert is showing, or has only just closed.</summary>
    public static bool blockAppOpen
    {
        get => Flags.IsAppOpenBlocked;
        private set => Flags.IsAppOpenBlocked = value;
    }

    private bool WantsAppOpen => UseAppOpen && !Reviewbool;
    private DateTime UtcNow => App.Calendar.UtcNow;

    public void unblockAppOpen() => blockAppOpen = false;

    public void LoadOpenApp()
    {
        if (WantsAppOpen)
            network.Load(
                AdvertFormat.AppOpen,
                new(AppOpenId),
                AppOpenLoaded,
                error => Note($"Failed to load the ad. (reason: {error})")
            );
    }

    public void ShowAppOpenAdIfAvailable()
    {
        // An advert loaded at 10:00 can be shown until just before 14:00. With none loaded, the
        // call does nothing.
        if (WantsAppOpen && !blockAppOpen && !isShowingAd && (UtcNow - loadTime).TotalHours < FreshHours)
            ad?.Show(AppOpenCallbacks());
    }

    private void WatchFocus()
    {
        var hasReturned = App.Input.HasFocus && !hadFocus;
        hadFocus = App.Input.HasFocus;
        if (hasReturned)
            ShowAppOpenAdIfAvailable();
    }

    private void AppOpenLoaded(IFullScreenAdvert advert)
    {
        (ad, loadTime) = (advert, UtcNow);
        // Only the first advert shows itself on arrival. Later ones, loaded as the last one
        // closes, wait for the focus to return, or each closing would bring up another.
        if (Flags.HasLoadedAppOpen)
            return;
        Flags.HasLoadedAppOpen = true;
        ShowAppOpenAdIfAvailable();
    }

    private AdvertCallbacks AppOpenCallbacks() =>
        Accounts("App open ad") with
        {
            Impression = () => Note("Recorded ad impression"),
            Opened = () =>
            {
                Note("Displayed app open ad");
                isShowingAd = true;
            },
            Closed = () =>
            {
                Note("Closed app open ad");
                (ad, isShowingAd) = (null, false);
                LoadOpenApp();
                // Lifts the block a second later, so a return of the focus just after closing does
                // not meet an open gate.
                After(AppOpenGrace, unblockAppOpen);
            },
            Failed = error =>
            {
                Note($"App open ad failed to open full screen content with error : {error}");
                ad = null;
            },
        };
}
