using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

// Films in the middle of a mission.
public sealed partial class MissionBuilder
{
    /// <summary>The cut-scenes' cameras are wider than the conversations', to take in a place.</summary>
    private const float FilmFieldOfView = 50;

    /// <summary>
    /// A film that plays when the player first walks into one of the places, while his controls are put away. Write it
    /// with the cut-scene's <see cref="Film"/>, and set on its <see cref="CutSceneEnd"/> what follows it. The places
    /// start the level's next cut-scene, whichever that is, so keep a cut-scene's places before the next one's.
    /// </summary>
    public CutSceneEnd CutScene(Action<Film> write, float radius, params Place[] where)
    {
        var scene = Root.CreateChild("Cut-scene");
        scene.SetActive(false);
        var lens = scene.CreateChild("Cut-scene camera");
        lens.Add(new Camera { Priority = ShotPriority, FieldOfView = FilmFieldOfView });
        var captions = new Captions(App, skip: null);
        var film = new Film(scene, lens, captions);
        film.Player.PlayOnEnable = true;
        write(film);
        var turnOff = lens.Add(new TurnOffCamera());
        film.Bars(0, film.Length).Call(film.Length, turnOff.TurnOffCam);
        PutAwayDuring(film, Hud.Ui.mainPanel, Overlay.Object);

        foreach (var place in where)
            AddVolume(Point("Cut-scene trigger", place), radius, Layers.CutSceneTrigger);
        var end = scene.Add(new CutSceneEnd { cutSceneNo = Record.objectsForCutScene.Count, timeToWait = film.Length });
        Record.objectsForCutScene.Add(scene);
        return end;
    }

    /// <summary>
    /// A card at the top left that names where the player is, shown by whatever switches it on. It slides away by
    /// itself a few seconds later.
    /// </summary>
    public SceneObject Placard(string kicker, string name)
    {
        const float Width = 360;
        var card = Hud
            .Ui.mainPanel.Require<Widget>()
            .Panel(Plates.Glass)
            .Sized(Width, 66)
            .At(Anchor.Left, Plates.Margin, -80);
        card.Panel(Plates.Accent.Pill).Inset(0, 12, 0, 12).Wide(4).At(Anchor.Left, 8);
        card.Label(kicker, Fonts.Kicker.Left).Inset(24, 10, 12, 34);
        card.Label(name, Fonts.Heading.Left with { Size = 24 }).Inset(24, 28, 12, 6);
        var leaving = AnimationClip
            .Of(
                TextRoutine.Leaving,
                0.5f,
                ClipTrack.Shift(BodyPart.Self, KeyCurve.Smooth((0, 0, 0, 0), (0.5f, -Width - 2 * Plates.Margin, 0, 0)))
            )
            .On<TextRoutine>(0.5f, routine => routine.TurnOff());
        var animator = card.Object.Add(new Animator(StateMachine.OfClips([leaving], wait: true)));
        card.Object.Add(new TextRoutine { anim = animator });
        return card.With(new PopIn()).Hidden().Object;
    }

    /// <summary>Clears the picture of the play view while a film shows, and puts back what was there.</summary>
    private static void PutAwayDuring(Film film, params SceneObject[] parts)
    {
        var shown = Array.Empty<SceneObject>();
        film.Call(
            0,
            () =>
            {
                shown = Array.FindAll(parts, part => part.IsActiveSelf);
                Array.ForEach(shown, part => part.SetActive(false));
            }
        );
        film.Call(film.Length, () => Array.ForEach(shown, part => part.SetActive(true)));
    }

    /// <summary>
    /// A fist fight about a ring, whose films are written on the result. <see cref="FightAt"/> starts it.
    /// </summary>
    /// <param name="pressSeconds">How long the button stays up.</param>
    public FistFight Fight(Place ring, float pressSeconds = 1.6f) => new(this, ring, pressSeconds);
}
