/*
 * Builds the people, props and overlays of the arrival film when the constructor runs, and hands
 * them out as properties for the film to show, move and hide. The cast stands under one "Cast"
 * object in the world, while the flash, curtain and title go on the canvas passed in. What enters
 * later starts hidden, so showing its object is its cue. AddDodger wires up the man who finds his
 * own way by navigation, and Populate fills the yard with people who get no property here.
 */
using Yardbird.Content.Props.Vehicles;
using Yardbird.Content.Scenes;

namespace Yardbird.Content.Films;

/// <summary>
/// Who and what the film of the arrival shows. All stand ready at the start, and the film places them.
/// </summary>
internal sealed class ArrivalCast
{
    /// <summary>
    /// The straight line from his start to the point by the hoop is about 6.3 long, so at this pace
    /// he needs at least 2.6 seconds for it.
    /// </summary>
    private const float DodgersPace = 2.4f;
    private const float SearchlightSeconds = 6;

    /// <summary>
    /// The state machine blends the walk by this parameter and AddDodger gives the same one to
    /// Footwork, so both must keep using this field.
    /// </summary>
    private static readonly FloatParameter Speed = new("Speed");

    /// <summary>Walks, or crouches out of the light.</summary>
    private static readonly StateMachine Dodging = new(
        "Dodger",
        machine =>
        {
            var body = machine.Layer();
            var walking = body.State("Walking", Locomotion.BySpeed(Speed));
            var hiding = body.State(Idles.CrouchIdle);
            // This transition and the next test one flag with opposite signs, so setting Hide
            // makes him crouch and clearing it gets him walking again.
            walking.To(hiding, when: [CutscenePlayer.Hide], fade: 0.3f);
            hiding.To(walking, when: [!CutscenePlayer.Hide], fade: 0.3f);
        }
    );

    public ArrivalCast(App app, Canvas screen)
    {
        var stage = app.World.Create("Cast");
        Bus = VehicleProps.PrisonBus.ShowOn(stage.CreateChild("Bus", new(45, 0, -64.5f)));
        Bus.Yaw = -90;
        Bus.Add(
            new AudioSource
            {
                Clip = AmbientSounds.Engine,
                Loop = true,
                PlayOnEnable = true,
                Range = 45,
            }
        );

        Buzzer = stage.CreateChild("Buzzer", Gatehouse.OuterGate.Foot);
        Buzzer.Add(new AudioSource { Range = 30 });
        Buzzer.Add(new Sound_Con { S = DoorSounds.Buzzer });
        Buzzer.SetActive(false);

        Guard = Actor.Cast(stage, Looks.Guards[0], Gatehouse.EastPost, Idles.OnDuty);
        // All three share one spot, which goes unseen because they are hidden just below until the
        // film places them. Hero reads index 0, so the man with the extra clips for looking around
        // and sitting must stay first.
        NewMen =
        [
            Actor.Cast(stage, Looks.Prisoner, Gatehouse.Middle, Idles.Idle, Idles.LookAround, Pastimes.Sitting),
            Actor.Cast(stage, Looks.Inmates[3], Gatehouse.Middle, Idles.Idle),
            Actor.Cast(stage, Looks.Inmates[6], Gatehouse.Middle, Idles.Idle),
        ];
        foreach (var man in NewMen)
            man.Object.SetActive(false);
        Marlow = Actor.Cast(
            stage,
            Looks.Contacts[0],
            new Place(3.4f, 1.5f, Side.West),
            Pastimes.ArmsFolded,
            Gestures.Nod
        );
        Dodger = AddDodger(app, stage);
        Populate(app);
        Searchlights.Sweeping(
            app,
            Watchtowers.YardWestSearchlight,
            BallCourt.SouthHoop,
            BallCourt.Centre,
            SearchlightSeconds
        );

        var flash = screen.Group("Flash");
        Flash = flash.Image(null, Colour.White.WithAlpha(0)).With(new FlashEffectController()).Hidden().Object;
        Curtain = screen.Image(null, Colour.Black.WithAlpha(0)).With(new Fade_InController()).Hidden().Object;
        var title = screen.Group("Title").Hidden();
        title.Emblem(96).At(Anchor.Centre, y: -104);
        title.GameName(Anchor.Centre).Sized(640, 104).At(Anchor.Centre, y: 10).With(new FadeInController());
        title.Label("YOUR FIRST JOB STARTS TONIGHT", Fonts.Kicker).Sized(600, 24).At(Anchor.Centre, y: 90);
        Title = title.Object;
    }

    public SceneObject Bus { get; }

    /// <summary>Sounds a moment after it is shown.</summary>
    public SceneObject Buzzer { get; }
    public Actor Guard { get; }

    /// <summary>The player comes first.</summary>
    public Actor[] NewMen { get; }
    public Actor Hero => NewMen[0];
    public Actor Marlow { get; }

    /// <summary>Sets off when shown, to lie low behind the bleachers.</summary>
    public SceneObject Dodger { get; }
    public SceneObject Flash { get; }
    public SceneObject Curtain { get; }
    public SceneObject Title { get; }

    private static SceneObject AddDodger(App app, SceneObject stage)
    {
        var dodger = stage.CreateChild("Dodger", new(-15.5f, 0, -9.5f));
        dodger.Layer = Layers.People;
        var figure = Figure.Create(dodger, Looks.Inmates[8]);
        var animator = figure.Object.Add(new Animator(Dodging));
        var agent = dodger.Add(new NavigationAgent { Speed = DodgersPace, StoppingDistance = 0 });
        dodger.Add(new Footwork(agent, figure.Rig, animator, Speed));
        // Both points are objects of the world rather than children of the dodger, so they stay
        // put while he walks towards them.
        dodger.Add(
            new CutscenePlayer
            {
                fPoint = app.World.Create("By the hoop", new(-21.5f, 0, -7.5f)),
                spoint = app.World.Create("Away", BallCourt.WestDoor),
            }
        );
        dodger.SetActive(false);
        return dodger;
    }

    /// <summary>
    /// Inmate looks 3, 6 and 8 and guard look 0 are taken by the cast above. The bystanders use
    /// other indices, so that no look turns up twice in the yard.
    /// </summary>
    private static void Populate(App app)
    {
        Bystanders.Pose(app, Looks.Brawlers[0], new Place(-3.2f, -3.5f, Side.East), Pastimes.ArmsFolded);
        Bystanders.Pose(app, Looks.Inmates[1], new Place(-4.4f, -2.4f, Side.East), Gestures.Talk);
        Bystanders.Pose(app, Looks.Inmates[2], Courtyard.BenchSeat, Pastimes.Sitting);
        Bystanders.Pose(app, Looks.Inmates[4], Courtyard.AtTelephones, Gestures.Talk);
        Bystanders.Pose(app, Looks.Inmates[5], Courtyard.NearTableSeat, Pastimes.Sitting);
        Bystanders.Pose(app, Looks.Inmates[7], new Place(7.5f, 11, Side.West), Exercises.WarmUp);
        Bystanders.Pose(app, Looks.Guards[1], Courtyard.GuardPost, Idles.OnDuty);
        Bystanders.Pose(app, Looks.Guards[2], Gatehouse.WestPost, Idles.LookAround);
        Bystanders.Pose(app, Looks.Riflemen[0], Watchtowers.YardWestSniper, Idles.OnDuty);
    }
}
