/*
 * Plays the intro scene on its own and checks that it is audible and hands over to the mission on
 * time. Film builds the scene, with its loading screen hidden at first, and the music switch is
 * stored before the scene starts.
 */
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core.Cutscenes;

public sealed class IntroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFilmIsHeardWithOrWithoutMusicAndGivesWayToTheMissionAfter115Seconds(bool music)
    {
        using var app = new App(
            new AppOptions { Scenes = [new(SceneNames.MissionIntro, Film), new(SceneNames.Mission, _ => { })] }
        );
        app.Store.SetInt("music", music ? 0 : 1);
        app.Start(SceneNames.MissionIntro);
        app.Tick();
        Assert.Equal(1, app.Audio.Listener.Volume);

        // Half a second before the film's length the intro is still active; half a second past it
        // the mission is.
        app.PlaySeconds(CutSceneEvent.Seconds - 0.5f);
        Assert.Equal(SceneNames.MissionIntro, app.Scenes.Active!.Name);
        app.PlaySeconds(1);
        Assert.Equal(SceneNames.Mission, app.Scenes.Active!.Name);
    }

    private static void Film(App app)
    {
        var cover = app.World.Create("Loading");
        cover.SetActive(false);
        app.World.Create("Film").Add(new CutSceneEvent { loadingScreen = cover });
    }
}
