/*
 * Starts the real stage scene over a store the test supplies and follows what opens it: films, the
 * cover lesson, a retry hint, then play. The Start helper writes the stage and mission before the
 * scene loads, and the tests then click through by caption. Passing one store to two apps in turn
 * stands for two launches, which is how the once-only keys are checked. Play counts as begun when
 * a Game_Controller exists in the world.
 */
using Yardbird.Content.Scenes;
using Yardbird.Content.Screens;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>
/// The films and the lesson that open the stages, in the real scene, and the keys that show each one once.
/// </summary>
public sealed class StageFilmTests
{
    private static App Start(KeyValueStore save, int stage, int mission = 1)
    {
        var scene = new Scene(SceneNames.Stage, StageScene.Build);
        var app = new App(
            new AppOptions
            {
                Scenes = [scene, new(SceneNames.MainMenu, _ => { })],
                Seed = Dev.Hosts.UsualSeed,
                Store = save,
            }
        );
        // The stage is stored before the app starts because the scene reads it as it opens; the
        // tutorial is marked as shown so that its tips stay out of the way.
        app.Store.SetInt(EscapeKeys.Stage, stage);
        app.Store.SetInt(StoreKeys.TutorialShown, 1);
        using (app.Enter())
            GameController.Instance.SelectedMission = mission;
        app.Start(scene.Name);
        // One tick is enough for the opening film or lesson to be in the world, so tests can look
        // for it as soon as this returns.
        app.Tick();
        return app;
    }

    private static bool IsPlaying(App app) => app.World.First<Game_Controller>() is not null;

    private static bool Shows(App app, string film) => app.World.Find(film) is not null;

    /// <summary>The stage's card and lesson hold the world while they are read; then it runs at its own pace.</summary>
    private static float TimeScaleOncePlayBegins(App app)
    {
        // The card's button is clicked unconditionally, but the lesson's only if it is usable,
        // since a stage may open without one.
        app.Click("Start");
        if (app.Ui.FindButton("Got it") is { IsUsable: true })
            app.Click("Got it");
        return app.Clock.TimeScale;
    }

    [Fact]
    public void A_first_start_plays_the_first_stage_film_and_then_the_second_stages_each_once_and_skipped()
    {
        var save = new KeyValueStore();
        using (var app = Start(save, stage: 2))
        {
            Assert.True(Shows(app, "First stage film"));
            Assert.False(IsPlaying(app));
            // The key is already 1 while the film is still up, so it is written when the film
            // starts and not when it ends or is skipped.
            Assert.Equal(1, save.GetInt(EscapeKeys.FirstStageFilm));
            app.Click("Skip");
            Assert.True(Shows(app, "Second stage film"));
            Assert.Equal(1, save.GetInt(EscapeKeys.SecondStageFilm));
            app.Click("Skip");
            app.PlayUntil(() => IsPlaying(app), withinSeconds: 2);
            Assert.False(Shows(app, "Second stage film"));
            Assert.Equal(1, TimeScaleOncePlayBegins(app));
        }
        // The second app reads the keys the first one left in the same store, so it goes to play
        // with neither film.
        using (var again = Start(save, stage: 2))
        {
            again.Play(2);
            Assert.True(IsPlaying(again));
            Assert.False(Shows(again, "First stage film") || Shows(again, "Second stage film"));
        }
    }

    [Fact]
    public void A_films_skip_button_has_its_icon_its_word_and_its_key_as_every_button_has()
    {
        using var app = Start(new KeyValueStore(), stage: 2);
        app.PlayUntil(() => app.Ui.FindButton("Skip") is { IsUsable: true });
        using var scope = app.Enter();

        var (skip, area) = app.Ui.Shown<Button>().Single(shown => shown.Element.Caption == "Skip");
        Assert.Equal(Key.Enter, skip.Key);
        // The button holds two labels, its caption and its key's legend; both sides are sorted
        // because their order is not being tested.
        var words = app.Ui.Shown<Label>().Where(shown => shown.Element.Object.IsWithin(skip.Object)).ToList();
        Assert.Equal(new[] { "Skip", Key.Enter.Legend() }.Order(), words.Select(shown => shown.Element.Text).Order());
        var icon = Assert.Single(app.Ui.Shown<Image>(), shown => shown.Element.Object.IsWithin(skip.Object));
        // The icon's right edge must lie left of the leftmost label's left edge.
        Assert.True(icon.Area.Max.X < words.Min(shown => shown.Area.Min.X), "The icon is not before the words.");
        Assert.Equal(Buttons.Height * app.Ui.Scale, area.Size.Y, 0.5f);
    }

    [Fact]
    public void The_third_stages_film_plays_though_the_menus_set_the_first_launch_key_and_its_cover_lesson_runs_slow()
    {
        var save = new KeyValueStore();
        save.SetInt("FirstTime", 1);
        // Marking the first film as seen leaves the third stage's film as the one that opens.
        save.SetInt(EscapeKeys.FirstStageFilm, 1);
        using (var app = Start(save, stage: 3))
        {
            Assert.True(Shows(app, "Third stage film"));
            Assert.Equal(1, save.GetInt(EscapeKeys.ThirdStageFilm));
            // Nothing is clicked here: the film has to run out by itself within 15 seconds.
            app.PlayUntil(() => IsPlaying(app), withinSeconds: 15);
            Assert.Equal(1, TimeScaleOncePlayBegins(app));
        }
        // The film's key is now 1, so this start opens with the cover lesson instead.
        using (var again = Start(save, stage: 3))
        {
            Assert.True(Shows(again, "Cover lesson"));
            Assert.Equal(Level3Animator.LessonTimeScale, again.Clock.TimeScale);
            again.Click("Take cover");
            again.Click("Call him");
            Assert.Equal(Level3Animator.LessonTimeScale, again.Clock.TimeScale);
            again.Click("Grab");
            again.PlayUntil(() => IsPlaying(again), withinSeconds: 8);
            Assert.False(Shows(again, "Cover lesson"));
            Assert.Equal(1, TimeScaleOncePlayBegins(again));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_failed_third_stage_of_the_first_mission_is_retried_with_a_hint(int failures, bool hinted)
    {
        // With both films marked as seen, the stage opens straight on the cover lesson, whose
        // three steps are clicked below.
        var save = new KeyValueStore();
        save.SetInt(EscapeKeys.FirstStageFilm, 1);
        save.SetInt(EscapeKeys.ThirdStageFilm, 1);
        save.SetInt(EscapeKeys.ThirdStageRetries, failures);
        using var app = Start(save, stage: 3);
        app.Click("Take cover");
        app.Click("Call him");
        app.Click("Grab");
        app.PlaySeconds(5);
        Assert.Equal(hinted, Shows(app, "Retry hint"));
        // One stored failure shows the hint and raises the count to 2; none shows no hint and
        // leaves the count at 0.
        Assert.Equal(hinted ? failures + 1 : failures, save.GetInt(EscapeKeys.ThirdStageRetries));
        if (!hinted)
            return;
        app.Click("Skip");
        app.PlayUntil(() => IsPlaying(app), withinSeconds: 2);
        Assert.Equal(1, TimeScaleOncePlayBegins(app));
    }
}
