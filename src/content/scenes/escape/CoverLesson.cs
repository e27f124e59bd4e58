/*
 * Builds a hidden root holding two actors, a camera, a canvas of buttons and message cards, and a
 * timeline, and wires them all to one Level3Animator. Showing the root starts the timeline, which
 * ends the walk and puts up the first message; from then on the buttons' clicks carry the lesson
 * forward. The animator reports moves by name through callbacks, and Pose turns the hero's into
 * clips. Grab closes the lesson with a second, short timeline whose last call is Call_Gameplay,
 * with the object given to Build as the Gameplay it leads to.
 */
using Yardbird.Content.Films;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The third stage's guided lesson, in slow motion and with stand-ins in the laundry: he walks up to the sheets, takes
/// cover, slides along it, calls the guard at the dryers over and grabs him as he comes round.
/// </summary>
internal static class CoverLesson
{
    private const int SortOrder = 45;
    private const int CameraPriority = 30;
    /// <summary>
    /// The hero starts ApproachMetres short of the cover and the walk is stopped after this long,
    /// so the two belong together: 1.5 metres in 3 seconds asks for half a metre a second.
    /// </summary>
    private const float WalkSeconds = 3;
    private const float ApproachMetres = 1.5f;
    /// <summary>
    /// Counted, like GrabEndsAfter, from the moment of the grab: the fade is called at 2 seconds
    /// and play at 3.4, which leaves the fade 1.4 seconds.
    /// </summary>
    private const float GrabFadesAfter = 2;
    private const float HoldBehind = 0.55f;
    private const float GrabEndsAfter = 3.4f;

    /// <summary>
    /// The order matters, since the steps show and hide these by index: 0 when the walk ends, 1
    /// once he is in cover.
    /// </summary>
    private static readonly string[] Messages =
    [
        "Walls, crates and sheets hide you. Take cover behind them.",
        "In cover you can slide along it, or call a guard over to you.",
    ];

    /// <summary>
    /// Kept out of Messages because it is shown as a pointer, at GrabPointer, and hidden through
    /// DeActive_Pointers.
    /// </summary>
    private const string GrabMessage = "He comes round the corner without seeing you. Grab him now.";

    /// <summary>The pointer that the guard's arrival shows; the others point at nothing here.</summary>
    private const int GrabPointer = 3;

    public static SceneObject Build(App app, SceneObject next)
    {
        var root = app.World.Create("Cover lesson");
        // Switched off before anything is hung on it, so that the timeline, which plays on enable,
        // waits until the lesson is shown.
        root.SetActive(false);
        var spot = Laundry.BehindSheets;
        var hero = Actor.Cast(
            root,
            Looks.Prisoner,
            spot.Moved(ahead: -ApproachMetres),
            Idles.Idle,
            Sneaking.CoverRight,
            Sneaking.SidestepRight,
            Takedowns.Strangle
        );
        var guard = Actor.Cast(
            root,
            Looks.Guards[0],
            spot.Moved(ahead: -1.2f, right: 5),
            Idles.OnDuty,
            Takedowns.StrangleVictim
        );
        // Handed to the animator as Enemypos. It lies 3.6 metres nearer to the cover than the
        // guard's start: 1.4 to the right instead of 5.
        var mark = root.CreateChild("Guard's mark", spot.Moved(ahead: -0.6f, right: 1.4f).Position);
        var lens = root.CreateChild("Lens");
        lens.Add(new Camera { FieldOfView = 48, Priority = CameraPriority });
        new View(
            spot.Moved(ahead: -3.2f, right: 2.4f).Position + Vector3.Up * 3,
            spot.Moved(ahead: 0.5f, right: 0.8f).Position + Vector3.Up * 0.6f,
            52
        ).Apply(lens);

        var panel = app.World.Canvas("Cover lesson", SortOrder);
        var canvas = panel.Group("Lesson").Hidden();
        // A sibling of the lesson's group, not a child, so that Grab can hide the group and still
        // have the fader to show.
        var fader = panel.Image(null, Colour.Black).With(new Fade_InController()).Hidden().Object;
        var lesson = root.CreateChild("Steps")
            .Add(
                new Level3Animator
                {
                    Player = hero.Object,
                    Enemy = guard.Object,
                    Enemypos = mark,
                    Fader = fader,
                    Gameplay = next,
                    Canvas = canvas.Object,
                    Msg = [.. Messages.Select(text => Message(canvas, text))],
                }
            );
        panel.Object.SetParent(root);
        lesson.PlayerMove = move => Pose(hero, spot, move);
        lesson.EnemyMove = move => guard.Do(move == "Walk" ? Idles.OnDuty : Idles.OnDuty);
        // Take cover, Call him and Grab all answer to Enter, so the lesson depends on no two of
        // them being shown together.
        lesson.Cover_Btn = Button(canvas, "Take cover", Key.Enter, 0)
            .OnClick(lesson.TakeCover)
            .OnClick(() => Step(lesson, 0, 1))
            .Object;
        lesson.R_btn = Button(canvas, "Slide", Key.D, -1).OnClick(lesson.turnRight).OnClick(lesson.MoveRight).Object;
        lesson.Call_Btn = Button(canvas, "Call him", Key.Enter, 1)
            .OnClick(lesson.CallEnemy)
            .OnClick(lesson.Enemy_Move)
            .OnClick(() => lesson.DeActive_Msgs(1))
            .Object;
        lesson.Grab_Btn = Button(canvas, "Grab", Key.Enter, 0).OnClick(() => Grab(app, lesson, hero, guard)).Object;
        // Hidden, empty groups fill indices 0 to 2, which puts the message at index 3, where
        // GrabPointer expects it.
        lesson.Pointers =
        [
            .. Enumerable.Range(0, GrabPointer).Select(_ => canvas.Group("Pointer").Hidden().Object),
            Message(canvas, GrabMessage),
        ];
        var timing = new Film(root, lens);
        timing.Player.PlayOnEnable = true;
        timing.Call(WalkSeconds, lesson.stopWalk_Idle).Call(WalkSeconds, () => lesson.Active_Msgs(0));
        return root;
    }

    /// <summary>
    /// Columns are 270 apart and buttons 240 wide, which leaves a gap of 30: Slide, in column -1,
    /// sits at -270 and Call him at 270.
    /// </summary>
    private static Button Button(UiElement canvas, string caption, Key key, int column) =>
        canvas.PlainButton(caption, key: key).Sized(240, 44).At(Anchor.Bottom, x: column * 270, y: 60).Hidden();

    /// <summary>
    /// Every card takes the same place on the screen, which is why Step hides one before it shows
    /// the next.
    /// </summary>
    private static SceneObject Message(UiElement canvas, string text)
    {
        var card = canvas.Panel(new BoxStyle(Palette.Ink.WithAlpha(0.88f))).Sized(860, 56).At(Anchor.Bottom, y: 124);
        card.Label(text, Fonts.Body with { Size = 22 }).Sized(820, 40).At(Anchor.Centre);
        return card.Hidden().Object;
    }

    private static void Step(Level3Animator lesson, int from, int to)
    {
        lesson.DeActive_Msgs(from);
        lesson.Active_Msgs(to);
    }

    /// <summary>
    /// A move with no case here leaves the hero's clip and heading as they are.
    /// </summary>
    private static void Pose(Actor hero, Place spot, string move)
    {
        switch (move)
        {
            case "TakeCover":
                // He walked up along the spot's heading, so half a turn puts his back to the
                // sheets.
                hero.Object.Yaw = spot.Yaw + 180;
                hero.Do(Sneaking.CoverRight);
                break;
            case "MoveRight":
                hero.Do(Sneaking.SidestepRight);
                break;
            case "StopRight":
                hero.Do(Sneaking.CoverRight);
                break;
            case "StandIdle":
                hero.Do(Idles.Idle);
                break;
        }
    }

    private static void Grab(App app, Level3Animator lesson, Actor hero, Actor guard)
    {
        lesson.Grab_Btn.SetActive(false);
        lesson.DeActive_Pointers(GrabPointer);
        lesson.Canvas.SetActive(false);
        // The hold is taken from behind him, wherever the slide left the player.
        hero.Place(new Place(guard.Object.Position - guard.Object.Forward * HoldBehind, guard.Object.Yaw));
        hero.Do(Takedowns.Strangle);
        guard.Do(Takedowns.StrangleVictim);
        app.Audio.PlayAt(VoiceSounds.Choke, guard.Object.Position);
        var after = lesson.Object.CreateChild("Grab");
        // Off while its film is written and on again at the end, because being enabled is what
        // starts the film.
        after.SetActive(false);
        var film = new Film(after, lesson.Object);
        film.Player.PlayOnEnable = true;
        film.Call(GrabFadesAfter, lesson.Call_Fader).Call(GrabEndsAfter, lesson.Call_Gameplay);
        after.SetActive(true);
    }
}
