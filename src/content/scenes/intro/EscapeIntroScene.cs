using Yardbird.Content.Films;

namespace Yardbird.Content.Scenes;

/// <summary>The film that the prison escape opens with, the first time a stage is started. It can be skipped, and it goes on to play.</summary>
internal static class EscapeIntroScene
{
    public static void Build(App app)
    {
        var (premises, screen) = FilmSet.Raise(
            app,
            TimeOfDay.Night,
            [AlarmSounds.Intruder, DoorSounds.BarsOpen, AmbientSounds.Engine, .. BodySounds.ConcreteSteps]
        );
        var cover = screen.LoadingCover().Hidden().Object;
        var shot = app.World.Create("Breakout");
        shot.SetActive(false);
        var end = shot.Add(new Anim_Changer { loadingScreen = cover });
        var film = FilmSet.Shoot(app, shot, end.Leave);
        new Breakout(premises, film, app.World.Create("Cast")).Write();
        film.Bars(0, Breakout.End).Call(Breakout.End, end.Change_Anim);
        app.World.Create("Start").Add(new Animation_Controller1 { Anim1 = shot });
    }
}
