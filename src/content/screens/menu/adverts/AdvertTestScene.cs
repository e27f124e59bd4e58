/*
 * Lays out a test page with a row for each advert format, where buttons call the adverts front and
 * labels report what the service has ready. Build adds the services first, then the rows, then a
 * footer with Quit and a label for rewards. Banner rows end in a Hide button; full-screen rows
 * have a live state label in that place instead.
 */
using Yardbird.Content.Scenes;

namespace Yardbird.Content.Screens;

/// <summary>A button for everything that the adverts front can do. No menu leads here.</summary>
internal static class AdvertTestScene
{
    private const float Width = 660;

    /// <summary>
    /// Front and Service look the instance up at every use and keep no copy. The null-forgiving
    /// mark checks nothing, so a use before the instance exists fails there.
    /// </summary>
    private static AdsManager Front => AdsManager.Instance!;
    private static AdmobAdsManager Service => AdmobAdsManager.Instance!;

    public static void Build(App app)
    {
        // Both calls come before the page because its labels ask the service for its state on
        // every frame.
        OutsideServices.Add(app);
        AdvertServices.Add(app);
        var screen = app.World.Canvas("Adverts test").Panel(new(Palette.Ink));
        var page = screen.Column(10).Sized(Width, 0).At(Anchor.Centre, y: -20);
        page.Label("Adverts test", Fonts.Title.Left).Tall(56);
        var review = page.Label("", Fonts.Small.Left).Tall(30);
        // The flag is read again each frame, so the line follows a change while the page is open.
        review.EachFrame(() =>
            review.Text = AdmobAdsManager.Reviewbool
                ? "The review flag is on: only rewarded interstitials load. Switch it off in settings.json."
                : "The review flag is off: every format loads."
        );

        // The calls are wrapped in lambdas so that Front is looked up when a button is pressed;
        // passing the methods themselves would bind them to the instance found while building.
        AddBanners(
            page,
            "Banner",
            () => Front.LoadBannerAll(),
            () => Front.ShowBannerAll(),
            () => Front.HideBannerAll()
        );
        AddBanners(
            page,
            "Big banner",
            () => Front.LoadBigBannerAll(),
            () => Front.ShowBigBannnerAll(),
            () => Front.HideBigBannnerAll()
        );
        AddFullScreen(
            page,
            "Interstitial",
            () => Front.LoadAdmobInterstial(),
            () => Front.ShowAdmobInterstitial(),
            () => Service.HasInterstitialAvailable()
        );
        AddFullScreen(
            page,
            "Rewarded video",
            () => Front.LoadRewardeVideo(),
            () => Front.ShowAdmobRewardedVideo(),
            () => Service.IsRewardedVideoAvaialable()
        );
        AddFullScreen(
            page,
            "Rewarded interstitial",
            () => Front.LoadRewardeInterstitial(),
            () => Front.ShowAdmobRewardedInterstitial(),
            () => Service.HasRewardedInterstitialAd()
        );

        var footer = page.Group("Footer").Tall(64);
        footer.PlainButton("Quit", Icons.Quit, Key.Escape).Wide(190).At(Anchor.BottomLeft).OnClick(app.Quit);
        // The left inset of 200 keeps the text clear of Quit, which is 190 wide. The label starts
        // blank and is handed to SampleAdsManager as its rewardtext.
        var reward = footer.Label("", Fonts.Heading.In(Palette.Good).Right).Inset(200, 12, 0, 0);
        screen.With(new SampleAdsManager { rewardtext = reward });
    }

    /// <summary>
    /// AddRow fills columns 2 and 1, and Hide takes the free column 0 at the right edge.
    /// </summary>
    private static void AddBanners(Strip page, string format, Action load, Action show, Action hide) =>
        AddButton(AddRow(page, format, load, show), "Hide", format, column: 0, hide);

    private static void AddFullScreen(Strip page, string format, Action load, Action show, Func<bool> isReady)
    {
        // The label has the size and offset of a button in column 0, 110 wide and 12 from the
        // right, so it lines up with Hide in the banner rows.
        var state = AddRow(page, format, load, show).Label("", Fonts.Small).Wide(110).At(Anchor.Right, 12);
        state.EachFrame(() =>
            (state.Text, state.Colour) = isReady() ? ("Ready", Palette.Good) : ("Not loaded", Palette.Muted)
        );
    }

    private static Panel AddRow(Strip page, string format, Action load, Action show)
    {
        var row = page.Panel(Plates.Card with { Shadow = default }).Tall(68);
        // The right inset of 380 leaves room for three columns: column 2 starts 12 + 120 * 2 = 252
        // from the right and ends at 362. A fourth column, or wider buttons, would need a larger
        // inset.
        row.Label(format, Fonts.Strong.Left).Inset(22, 0, 380, 0);
        AddButton(row, "Load", format, column: 2, load);
        AddButton(row, "Show", format, column: 1, show);
        return row;
    }

    /// <param name="column">Counted from the right.</param>
    private static void AddButton(Panel row, string verb, string format, int column, Action action) =>
        row.PlainButton(verb).Sized(110, 44).At(Anchor.Right, 12 + 120 * column).OnClick(action).Caption =
            $"{verb} {format}";
}
