using Yardbird.Content.Films;
using Yardbird.Content.Missions;

namespace Yardbird.Content.Scenes;

/// <summary>
/// What a stage opens with before play: the gates that choose a film, the films, and the guided lesson on cover. The
/// gates run one after another, each showing the next when its film ends or is skipped: first stage, stage start, retry
/// hint. Until the last of them shows the play root, the HUD and the controller are kept back.
/// </summary>
internal static class StageOpenings
{
    private const int FilmCameraPriority = 30;
    private const int LessonStage = 2;
    private const int ShadeSortOrder = 45;

    /// <summary>Long enough for the opening from black, after which the shade goes.</summary>
    private const float OpeningSeconds = 2.5f;

    public static void Build(App app, SceneObject playRoot)
    {
        var retry = Gate(app, "Retry hint gate");
        var hint = retry.Add(new Animation_Controller { Gameplay = playRoot });
        hint.Animation = Shoot(
            app,
            "Retry hint",
            StageFilms.RetryHintLength,
            hint.AnimationClosed,
            StageFilms.SheetsHint
        );

        var starts = Gate(app, "Stage film gate");
        var levels = starts.Add(new Level_AnimController { Gameplay = retry });
        levels.Second_Level_Anim = Shoot(
            app,
            "Second stage film",
            StageFilms.SecondStageLength,
            levels.Start_GamePlay,
            StageFilms.DuskInTheYard
        );
        var shift = new Third_Lvl_Anim_Controller { Gameplay = retry };
        levels.Third_Lvl_StartAnim = Shoot(
            app,
            "Third stage film",
            StageFilms.ThirdStageLength,
            shift.StartGameplay,
            (film, cast) => StageFilms.ShiftChange(film, cast, shift),
            inShots: true
        );
        levels.LevelAnimations = new SceneObject?[LessonStage + 1];
        levels.LevelAnimations[LessonStage] = CoverLesson.Build(app, retry);

        var first = app.World.Create("First stage film gate").Add(new First_Anim { Level_AController = starts });
        first.FirstAnim = Shoot(
            app,
            "First stage film",
            StageFilms.FirstStageLength,
            first.Start_GamePlay,
            StageFilms.CaughtInTheCorridor,
            inShots: true
        );
    }

    private static SceneObject Gate(App app, string name)
    {
        var gate = app.World.Create(name);
        gate.SetActive(false);
        return gate;
    }

    /// <summary>
    /// A film on a hidden holder, with its own camera over the player's, that ends, watched or skipped,
    /// in <paramref name="end"/>.
    /// </summary>
    /// <param name="inShots">Written as shots, each of which opens from black by its own shade.</param>
    private static SceneObject Shoot(
        App app,
        string name,
        float length,
        Action end,
        Action<Film, SceneObject> write,
        bool inShots = false
    )
    {
        var holder = app.World.Create(name);
        holder.SetActive(false);
        var lens = holder.CreateChild("Lens");
        lens.Add(new Camera { FieldOfView = View.UsualFieldOfView, Priority = FilmCameraPriority });
        var isOver = false;
        Captions? captions = null;
        void Finish()
        {
            if (isOver)
                return;
            isOver = true;
            app.Clock.TimeScale = 1;
            captions!.Object.SetActive(false);
            end();
        }
        captions = new Captions(app, Finish);
        var film = new Film(holder, lens, captions);
        film.Player.PlayOnEnable = true;
        write(film, holder.CreateChild("Cast"));
        film.Bars(0, length).Call(length, Finish);
        if (!inShots)
            OpenFromBlack(app, holder);
        return holder;
    }

    /// <summary>Each film opens from black, as play was about to begin.</summary>
    private static void OpenFromBlack(App app, SceneObject holder)
    {
        var shade = app.World.Canvas(holder.Name + " shade", ShadeSortOrder);
        shade.Object.SetParent(holder);
        shade.Image(null, Colour.Black).With(new FadeOutController()).With(new DisableObj(OpeningSeconds));
    }
}
