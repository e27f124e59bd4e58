using Yardbird.Content.Films;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The film that a player's first mission opens with. It can be skipped, and it goes on to the mission.
/// </summary>
internal static class IntroScene
{
    public static void Build(App app)
    {
        var (premises, screen) = FilmSet.Raise(
            app,
            TimeOfDay.Dusk,
            [
                Music.Intro,
                AmbientSounds.Engine,
                DoorSounds.Buzzer,
                DoorSounds.BarsOpen,
                DoorSounds.BarsShut,
                InterfaceSounds.Shutter,
                .. BodySounds.ConcreteSteps,
            ]
        );
        var cast = new ArrivalCast(app, screen);
        var cover = screen.LoadingCover().Hidden().Object;
        var director = app.World.Create("Film").Add(new CutSceneEvent { loadingScreen = cover });
        var film = FilmSet.Shoot(app, director.Object, director.SwitchScene);
        new Arrival(premises, film, cast).Write();
        film.Bars(0, Arrival.End)
            .Call(0, () => SoundController.instance?.PlayIntroMusic())
            .Call(Arrival.End, director.SwitchScene);
    }
}
