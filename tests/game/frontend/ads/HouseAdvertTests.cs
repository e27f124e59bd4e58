/*
 * Clicks through the advert test scene to check when a card may open, when a banner shows and when
 * a reward is paid. Start builds an app with the given remote settings and a calendar that the
 * test moves by hand, and each test calls it first. A card is up whenever the app has an
 * Interlude, and LeaveAndReturn imitates the player switching away and back. Played seconds and
 * calendar time are separate here, so hours can pass without playing them.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend;

/// <summary>The real cards, met by clicks on the test screen.</summary>
public sealed class HouseAdvertTests : IDisposable
{
    private readonly ManualCalendar calendar = new();
    private App app = null!;
    /// <summary>
    /// Entered in Start and held until Dispose, so that tests can use AdmobAdsManager.Instance
    /// directly in between.
    /// </summary>
    private App.Scope scope;

    internal static RemoteSettings AllFormats { get; } = RemoteSettings.Parse("""{"review":false}""");

    private bool IsCardUp => app.Interlude is not null;

    [Fact]
    public void As_the_game_ships_no_advert_comes_unasked()
    {
        Start(RemoteSettings.Defaults);
        app.PlaySeconds(6);
        LeaveAndReturn();
        Click("Load Banner", "Show Banner", "Load Interstitial", "Show Interstitial", "Show Rewarded video");
        Assert.False(IsCardUp);
        Assert.Null(app.Ui.FindButton("Advert banner"));
    }

    [Fact]
    public void Every_advert_that_is_watched_to_its_end_pays_once_and_no_other_does()
    {
        Start(RemoteSettings.Defaults);
        var count = app.World.Canvas("Count").Label("", default);
        count.With(new WatchAdSmoke { countText = count });
        // Starts below zero on purpose: the label must read 0 after an unpaid card, and the first
        // reward must make it 1, not -6.
        app.Store.SetInt(StoreKeys.SmokeGrenades, -7);
        // The first request finds no video; after OK, the same button opens a card on each pass of
        // the loop.
        Click("Show Rewarded interstitial");
        Assert.Contains("No video available", app.Ui.ShownTexts());
        Click("OK");

        foreach (
            var (seconds, wayOut, owned) in new[] { (4.5f, "Close", "0"), (5, "Collect", "1"), (30, "Collect", "2") }
        )
        {
            Click("Show Rewarded interstitial");
            app.PlaySeconds(seconds);
            Click(wayOut);
            Assert.Equal(owned, count.Text);
        }
        Assert.Contains("Reward Given", app.Ui.ShownTexts());
        app.PlaySeconds(2);
        Assert.DoesNotContain("Reward Given", app.Ui.ShownTexts());
    }

    [Fact]
    public void With_all_formats_on_a_card_greets_each_return_unless_one_has_just_closed_or_it_is_stale()
    {
        Start(AllFormats);
        // With these settings a card is already up after the start, so it is closed first.
        Click("Continue");
        Assert.NotNull(app.Ui.FindButton("Advert banner"));
        app.PlaySeconds(2);

        Click("Show Interstitial", "Continue");
        // Returning straight after a card was closed brings no other.
        Assert.False(LeaveAndReturn());
        app.PlaySeconds(1);
        // 239 minutes is one short of four hours, so the loaded card is still fresh enough to
        // show; the full four hours added later make the next one stale.
        calendar.Now += TimeSpan.FromMinutes(239);
        Assert.True(LeaveAndReturn());
        Click("Continue");
        calendar.Now += TimeSpan.FromHours(4);
        Assert.False(LeaveAndReturn());
    }

    [Fact]
    public void A_second_card_never_opens_over_the_first()
    {
        Start(AllFormats);
        // Asks for an interstitial while the opening card is up. One Continue must clear the
        // screen, and the interstitial must remain available, not be used up unseen.
        AdmobAdsManager.Instance!.ShowInterstitial();
        Click("Continue");
        Assert.False(IsCardUp);
        Assert.True(AdmobAdsManager.Instance.HasInterstitialAvailable());
    }

    public void Dispose()
    {
        // The scope is left before the app that it belongs to is disposed.
        scope.Dispose();
        app.Dispose();
    }

    private void Start(RemoteSettings settings)
    {
        app = new(
            new AppOptions
            {
                Scenes = GameScenes.All,
                Settings = settings,
                Calendar = calendar,
            }
        );
        scope = app.Enter();
        app.Start(GameScenes.AdvertTest);
        app.Play(5);
    }

    private void Click(params string[] captions)
    {
        foreach (var caption in captions)
        {
            // IsType also fails on null, so a missing button stops the test here and not at the
            // later checks.
            app.Input.ClickAt(Assert.IsType<ShownButton>(app.Ui.FindButton(caption)).Pixel);
            app.Play(5);
        }
    }

    /// <summary>
    /// Takes the focus away and gives it back, with two frames for each, then tells whether a card
    /// is up. It leaves that card open, so the caller has to close it before going on.
    /// </summary>
    private bool LeaveAndReturn()
    {
        foreach (var hasFocus in (bool[])[false, true])
        {
            app.Input.SetFocus(hasFocus);
            app.Play(2);
        }
        return IsCardUp;
    }
}
