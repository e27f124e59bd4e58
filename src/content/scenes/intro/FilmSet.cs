using Yardbird.Content.Films;
using Yardbird.Content.Missions;

namespace Yardbird.Content.Scenes;

/// <summary>
/// What a scene that only shows a film stands on: the prison, a screen that opens from black, and a camera with
/// captions and a skip button.
/// </summary>
internal static class FilmSet
{
    private const int SortOrder = 40;

    /// <summary>Long enough for the opening from black, after which the layer goes.</summary>
    private const float OpeningSeconds = 2.5f;

    /// <summary>The prison at that time of day, and the screen over it, which opens from black.</summary>
    public static (Premises Premises, Canvas Screen) Raise(App app, TimeOfDay time, IEnumerable<AudioClip> sounds)
    {
        app.Clock.TimeScale = 1;
        app.Audio.Expect(sounds);
        LayerRules.Apply(app.Physics.Layers);
        var premises = ThePrison.Blueprint.Raise(app, time);
        SoundServices.Add(app);
        var screen = app.World.Canvas("Film", SortOrder);
        screen.Image(null, Colour.Black).With(new FadeOutController()).With(new DisableObj(OpeningSeconds));
        return (premises, screen);
    }

    /// <summary>
    /// A film played by the holder as soon as it is shown, whose skip button does <paramref name="skip"/>.
    /// </summary>
    public static Film Shoot(App app, SceneObject holder, Action skip)
    {
        var lens = app.World.Create("Lens");
        lens.Add(new Camera { FieldOfView = View.UsualFieldOfView });
        var film = new Film(holder, lens, new Captions(app, skip));
        film.Player.PlayOnEnable = true;
        return film;
    }
}
