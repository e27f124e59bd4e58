using Yardbird.Content.Films;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The film that the prison escape opens with, the first time a stage is started. Its timeline plays from the scene's
/// start, and the start gate shows its first shot. It can be skipped, and it goes on to play.
/// </summary>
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
        var holder = app.World.Create("Breakout");
        Anim_Changer? last = null;
        var film = FilmSet.Shoot(app, holder, () => last?.Leave());
        var shade = FilmShade.Hang(app, holder, opensFromBlack: false);
        (var first, last) = new Breakout(premises, film, shade, cover).Write();
        film.Bars(0, Breakout.End);
        app.World.Create("Start").Add(new Animation_Controller1 { Anim1 = first });
    }
}
