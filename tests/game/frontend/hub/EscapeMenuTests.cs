using Yardbird.Content.Screens;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Frontend;

public sealed class EscapeMenuTests
{
    [Fact]
    public void EscapeWalksBackToTheExitWhichForgetsTheLastStage()
    {
        using var app = Open();
        Press(app, "Play", "Mission 2", "Mission 1");
        Assert.Equal(MenuScreens.Stages, Screen(app));
        foreach (var next in new[] { MenuScreens.Missions, MenuScreens.Main, MenuScreens.Exit, MenuScreens.Main })
        {
            app.Strike(Key.Escape);
            Assert.Equal(next, Screen(app));
        }

        app.Store.SetInt(EscapeKeys.CameFromStage, 1);
        app.Scenes.Reload();
        app.PlaySeconds(3);
        Press(app, "Close");
        Assert.Equal(MenuScreens.Missions, Screen(app));
        Assert.Equal(FirstRun.Cash, app.Store.GetInt(StoreKeys.Cash));

        Press(app, "Back", "Exit", "Quit");
        Assert.True(app.WantsToQuit);
        Assert.Equal(0, app.Store.GetInt(EscapeKeys.CameFromStage));
    }

    [Fact]
    public void PickingAStageClosesNoOtherAndALockedOneChangesNothing()
    {
        using var app = Open();
        Press(app, "Play", "Mission 1", "Stage 3", "Stage 10");
        Assert.Equal(3, app.Store.GetInt(EscapeKeys.Stage));
        Assert.Equal(3, app.World.First<GameController>()!.SelectedLevel);

        app.Strike(Key.Enter);
        Assert.Contains("This stage isn't available yet", app.Ui.ShownTexts());
        Assert.Equal(MenuScreens.Stages, Screen(app));

        Press(app, "Back", "Mission 1");
        Assert.True(app.Offers("Stage 9"));
        Assert.False(app.Offers("Stage 10"));
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 12, 1, 12)]
    [InlineData(2, 3, 1, 20)]
    public void OneStageLooksCurrentTheOneReachedWhateverElseIsOpenPickedOrPointedAt(
        int mission,
        int stage,
        int chosen,
        int current
    )
    {
        using var app = Open();
        new EscapeProgress(mission, stage).Write(app.Store);
        Press(app, "Play", $"Mission {chosen}");
        var choice = app.World.First<LevelSelectionUI>()!;
        Assert.Equal([current], Pulsing(choice));

        Press(app, "Stage 2");
        app.Input.MovePointerTo(app.Ui.FindButton("Stage 4")!.Pixel);
        app.PlaySeconds(0.3f);
        Assert.Equal([current], Pulsing(choice));
    }

    [Theory]
    [InlineData("", SceneNames.EscapeIntro)]
    [InlineData(EscapeKeys.Played, SceneNames.Stage)]
    public void StartGoesThroughTheFilmUntilItHasPlayed(string intro, string scene)
    {
        using var app = Open(
            new() { Scenes = [new(SceneNames.EscapeIntro, _ => { }), new(SceneNames.Stage, _ => { })] }
        );
        app.Store.SetString(EscapeKeys.Intro, intro);
        Press(app, "Play", "Mission 1", "Stage 1", "Start");
        Assert.Equal(scene, app.Scenes.Active!.Name);
    }

    [Fact]
    public void TheMusicSwitchStopsTheMusicAndLeavesTheMasterVolumeAlone()
    {
        using var app = Open();
        Press(app, "Settings", "Music");
        Assert.Equal((1, 1f), (app.Store.GetInt("music"), app.Audio.Listener.Volume));
        Press(app, "Music", "Sound");
        Assert.Equal((0, 1f, 1), (app.Store.GetInt("music"), app.Audio.Listener.Volume, app.Store.GetInt("sound")));
    }

    [Fact]
    public void EveryTwentiethTapOnTheEmblemPays()
    {
        using var app = Open();
        using var scope = app.Enter();
        var before = StoreManager.Instance.GetTotalCoinsCount();
        Press(app, ["Exit", .. Enumerable.Repeat("Emblem", 39)]);
        Assert.Equal(before + 5000, StoreManager.Instance.GetTotalCoinsCount());
    }

    [Fact]
    public void SharingAndRatingNeedAnAddress()
    {
        using (var plain = Open())
            Assert.False(plain.Offers("Share") || plain.Offers("Rate") || plain.Offers("More games"));

        var (browser, clipboard) = (new BrowserHistory(), new PrivateClipboard());
        var settings = RemoteSettings.Parse("""{"storePage":"https://example.org/game"}""");
        using var app = Open(
            new()
            {
                Settings = settings,
                Browser = browser,
                Clipboard = clipboard,
            }
        );
        Press(app, "Share", "Rate", "Rate it");
        Assert.Contains("https://example.org/game", clipboard.Text);
        Assert.Contains("The link has been copied to the clipboard.", app.Ui.ShownTexts());
        Assert.Equal("https://example.org/game", $"{Assert.Single(browser.Pages)}");
    }

    [Fact]
    public void ListsAreAsWideAsTheirItems()
    {
        using var app = Open();
        Press(app, "Ask for a tip", "Ask for a tip", "Put away", "Ask for a tip");
        var tips = app.World.First<DynamicScrollView>()!;
        Assert.Equal(["1", "2"], app.World.All<ScrollItem>().Select(item => item.indexText.Text));
        Assert.Equal(570, tips.scrollContent.Size.X);

        Press(app, "Play", "Back", "Play");
        Assert.Equal(20 * 200, app.World.First<DynamicHorizontalSlider>()!.scrollContent.Size.X);
    }

    /// <summary>The page on its own, with the pop-ups of a first visit put away.</summary>
    private static App Open(AppOptions? options = null)
    {
        options ??= new();
        var app = new App(options with { Scenes = [new(SceneNames.MainMenu, Build), .. options.Scenes] });
        app.Scenes.Load(SceneNames.MainMenu);
        app.PlaySeconds(3);
        for (var i = 0; i < 5 && !app.Offers("Play"); i++)
            app.Strike(Key.Escape);
        return app;

        static void Build(App app) => EscapeMenu.Build(new MenuShell(app).AddPage("Prison escape", Icons.Run));
    }

    private static IEnumerable<int> Pulsing(LevelSelectionUI choice) =>
        choice.SB.Where(tile => tile.Object.Require<TweenUI>().Enabled).Select(tile => choice.SB.IndexOf(tile) + 1);

    private static MenuScreens Screen(App app) => app.World.First<UIScreensHandler>()!.screenId;

    private static void Press(App app, params string[] captions)
    {
        foreach (var caption in captions)
        {
            var button = app.Ui.FindButton(caption);
            Assert.True(button is not null, $"There is no \"{caption}\".");
            app.Input.ClickAt(button.Pixel);
            app.PlaySeconds(0.3f);
        }
    }
}
