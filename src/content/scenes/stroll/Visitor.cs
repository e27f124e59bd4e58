/*
 * Assembles a walkable player without mission rules: a figure, a chase camera, movement, an
 * on-screen HUD and a pause screen. The constructor wires them in order of need, since the camera
 * follows the body, the walking controller takes the camera's view and the pause screen reads the
 * view's sensitivity. Owners add their own readouts and buttons to the exposed strips and show
 * short messages through Announce. A change of time of day is only reported, through the callback
 * given at construction.
 */
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes;

/// <summary>A player with no mission: a figure to walk about with, a camera, and the controls for both.</summary>
internal sealed class Visitor
{
    public const string Name = "Player";

    /// <summary>How long a notice stands to be read, and how long it then takes to fade away.</summary>
    private const float NoticeSeconds = 2;
    private const float NoticeFadeSeconds = 0.5f;

    private readonly App app;
    private readonly Dialog pause;
    private readonly Label notice;

    /// <param name="setTime">Called when another time of day is picked on the pause screen.</param>
    public Visitor(App app, Place start, Action<TimeOfDay> setTime, AnimationClip? gesture = null)
    {
        this.app = app;
        Body = app.World.Create(Name, start);
        (Body.Yaw, Body.Layer) = (start.Yaw, Layers.Player);
        Motion = AmbientMotion.AddTo(Figure.Create(Body, Looks.Prisoner).Object, gesture: gesture);
        // A step is picked at random each time and played where the body is at that moment, not
        // where it started.
        Motion.Stepped += () => app.Audio.PlayAt(app.EffectsRandom.Pick(BodySounds.ConcreteSteps), Body.Position);
        app.Audio.Expect(BodySounds.ConcreteSteps);
        Camera = app.World.Create("Camera").Add<Camera>();
        View = Camera.Object.Add(new ChaseView(Body, Layers.Structure));
        var legs = Body.Add(new Stroller(Body.Add<CharacterController>(), View));

        var canvas = app.World.Canvas("Hud");
        Hud = canvas.Group("Play");
        Hud.LookPad().Dragged += View.Look;
        Hud.MoveStick();
        Corner = Hud.Column(spacing: 8).Sized(0).At(Anchor.TopLeft, Plates.Margin, Plates.Margin);
        Actions = Hud.Row(spacing: 10).Sized(0).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        Actions.ActionButton("Pause", Icons.Pause, Key.Escape).OnClick(() => SetPaused(true));
        // Hurrying lasts only while the button or its key is held.
        Actions.ActionButton("Run", Icons.Run, Key.Shift).OnHold(held => legs.IsHurrying = held).FollowsHeldKey = true;
        notice = Hud.Label("", Fonts.Heading.OverWorld).Sized(640, 40).At(Anchor.Top, y: 90);
        pause = new Dialog(canvas, "Paused", width: 520);
        // Comes last because it fills the dialog and reads View, both of which must exist by now.
        FillPauseScreen(setTime);
    }

    public SceneObject Body { get; }
    public AmbientMotion Motion { get; }
    public Camera Camera { get; }
    public ChaseView View { get; }
    public Widget Hud { get; }

    /// <summary>A column for readouts.</summary>
    public Strip Corner { get; }

    /// <summary>A row for action buttons.</summary>
    public Strip Actions { get; }

    public void Announce(string text)
    {
        (notice.Text, notice.Alpha) = (text, 1);
        // An earlier notice may still be waiting to fade; left running, its tween would fade this
        // text too soon. The new one stands for 2 seconds and is gone after 2.5.
        notice.Object.CancelTweens();
        notice.FadeTo(0, NoticeFadeSeconds).After(NoticeSeconds);
    }

    private void FillPauseScreen(Action<TimeOfDay> setTime)
    {
        var speed = pause.Body.Setting("Look speed", 0.25f, 3);
        // The value is set before the handler is attached, so filling in the slider does not write
        // back to the view.
        speed.Value = View.Sensitivity;
        speed.Changed += value => View.Sensitivity = value;

        // Four buttons of 109 and three gaps of 8 take 460 of the dialog's 520.
        var times = pause.Body.Row(spacing: 8).Tall(Buttons.Height);
        // Icons are matched by position, so they must follow the order of TimeOfDay.All; Zip stops
        // at the shorter list, and a time without an icon would get no button.
        foreach (var (time, icon) in TimeOfDay.All.Zip([Icons.Sun, Icons.Sunset, Icons.Moon, Icons.Rain]))
            times
                .PlainButton(time.Name, icon)
                .Wide(109)
                .OnClick(() =>
                {
                    // Unpauses first, because the callback may reload the scene, and the clock
                    // belongs to the app: nothing in the constructor would set its scale back from
                    // 0.
                    SetPaused(false);
                    setTime(time);
                });
        pause.Body.MainButton("Resume", Icons.Play).Bound(Key.Enter, Key.Escape).OnClick(() => SetPaused(false));
        pause.Body.PlainButton("Quit", Icons.Quit).OnClick(app.Quit);
    }

    /// <summary>
    /// Screen and clock change together here, so that the game cannot stand still without the pause
    /// screen to resume it.
    /// </summary>
    private void SetPaused(bool paused)
    {
        pause.Object.SetActive(paused);
        app.Clock.TimeScale = paused ? 0 : 1;
    }
}
