using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>The film that opens the prison escape, in its real scene.</summary>
public sealed class EscapeIntroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_opening_film_is_noted_as_shown_and_goes_on_to_play_whether_skipped_or_watched(bool skipped)
    {
        var intro = GameScenes.All.Single(scene => scene.Name == SceneNames.EscapeIntro);
        using var app = new App(
            new AppOptions { Scenes = [intro, new(SceneNames.Stage, _ => { })], Seed = Dev.Hosts.UsualSeed }
        );
        app.Start(intro.Name);
        app.PlaySeconds(1);
        Assert.Equal(EscapeKeys.Played, app.Store.GetString(EscapeKeys.Intro));
        if (skipped)
            app.Click("Skip");
        app.PlayUntil(() => app.Scenes.Active?.Name == SceneNames.Stage, withinSeconds: skipped ? 3 : 40);
        Assert.Equal(1, app.Clock.TimeScale);
    }
}
