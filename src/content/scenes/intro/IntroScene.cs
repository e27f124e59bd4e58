using Yardbird.Content.Films;
using Yardbird.Content.Missions;

namespace Yardbird.Content.Scenes;

/// <summary>The film that a player's first mission opens with. It can be skipped, and it goes on to the mission.</summary>
internal static class IntroScene
{
    private const int SortOrder = 40;

    /// <summary>Long enough for the opening from black, after which the layer goes.</summary>
    private const float OpeningSeconds = 2.5f;

    public static void Build(App app)
    {
        app.Clock.TimeScale = 1;
        app.Audio.Expect([
            Music.Intro,
            AmbientSounds.Engine,
            DoorSounds.Buzzer,
            DoorSounds.BarsOpen,
            DoorSounds.BarsShut,
            InterfaceSounds.Shutter,
            .. BodySounds.ConcreteSteps,
        ]);
        LayerRules.Apply(app.Physics.Layers);
        var premises = ThePrison.Blueprint.Raise(app, TimeOfDay.Dusk);
        SoundServices.Add(app);

        var screen = app.World.Canvas("Film", SortOrder);
        screen.Image(null, Colour.Black).With(new FadeOutController()).With(new DisableObj(OpeningSeconds));
        var cast = new ArrivalCast(app, screen);
        var cover = screen.LoadingCover().Hidden();

        var director = app.World.Create("Film").Add(new CutSceneEvent { loadingScreen = cover.Object });
        var lens = app.World.Create("Lens");
        lens.Add(new Camera { FieldOfView = View.UsualFieldOfView });
        var captions = new Captions(app, skip: director.SwitchScene);
        var film = new Film(director.Object, lens, captions);
        film.Player.PlayOnEnable = true;
        new Arrival(premises, film, cast).Write();
        film.Bars(0, Arrival.End)
            .Call(0, () => SoundController.instance?.PlayIntroMusic())
            .Call(Arrival.End, director.SwitchScene);
    }
}
