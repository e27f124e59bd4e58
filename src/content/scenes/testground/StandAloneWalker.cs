using Yardbird.Game.Player.Vantor;

namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// A second figure, with a walker, cameras and controls of his own: an orbit camera that keeps out of walls, turned by
/// mouse or by touch pad, and a view from his eyes that the aim and look controller turns.
/// </summary>
internal sealed class StandAloneWalker
{
    public const float WalkingSpeed = 2.8f;
    public const float RunningSpeed = 9;

    /// <summary>The look pad's axes count tens of pixels.</summary>
    private const float PixelsPerAxisUnit = 10;

    /// <summary>Both views turn as far for a pixel as the player's own does.</summary>
    private const float OrbitGain = LookRig.DegreesPerPixel * PixelsPerAxisUnit;

    /// <summary>The look controller turns by the finger's lead in pixels, times the frame's length.</summary>
    private const float EyesGain = LookRig.DegreesPerPixel * Clock.FramesPerSecond;

    private const float LowestOrbit = -25;
    private const float HighestOrbit = 60;
    private const float PivotHeight = 1.55f;
    private const float EyeHeight = 1.62f;

    private static readonly Vector3 OrbitPlace = new(0.45f, 0.25f, -3.4f);

    public StandAloneWalker(App app, UiElement canvas, SceneObject start, SceneObject level)
    {
        Body = app.World.Create("Walker", start.Position);
        (Body.Yaw, Body.Layer) = (start.Yaw, Layers.People);
        var legs = Body.Add(new CharacterController());
        var figure = Figure.Create(Body, Looks.Inmates[1]);
        var animator = figure.Object.Add(new Animator(WalkerMachine.For(WalkingSpeed, RunningSpeed)));
        figure.Object.Add(new WalkerMotion(figure, legs));
        app.Audio.Expect(BodySounds.ConcreteSteps);

        Controls = canvas.Group("Walker controls").Hidden();
        Pad = Controls.LookPad();
        Legs = Body.Add(
            new PlayerCharacterController
            {
                inputType = PlayerCharacterController.InputType.Mobile,
                _controller = legs,
                playerStart = start,
                walkingSpeed = WalkingSpeed,
                runningSpeed = RunningSpeed,
                anim = animator,
                joystick = Controls.MoveStick("Joystick Move"),
                Enabled = false,
            }
        );
        AddOwnButtons();
        var eyes = Body.CreateChild("Eyes", Vector3.Up * EyeHeight);
        Orbit = AddOrbit(app, Pad, eyes);
        Eyes = AddEyes(level);
        Body.Add(new CloseUpHider(figure, eyes, OrbitLens, EyesLens));
    }

    public SceneObject Body { get; }
    public PlayerCharacterController Legs { get; }
    public Camera OrbitLens { get; private set; } = null!;
    public Camera EyesLens { get; private set; } = null!;
    public CameraScript Orbit { get; }
    public MouseLookingMachineOrrin Eyes { get; }
    public Widget Controls { get; }
    public LookPad Pad { get; }

    /// <summary>Hands him the stick, or takes it back and has him stand still.</summary>
    public void Drive(bool isDriven)
    {
        Controls.Object.SetActive(isDriven);
        Legs.Enabled = isDriven;
        if (isDriven)
            return;
        (Legs.vertical, Legs.horizontal, Legs.sprintButton) = (0, 0, false);
        Legs.anim?.Set(PlayerCharacterController.Vertical, 0);
        Legs.anim?.Set(PlayerCharacterController.Horizontal, 0);
        Legs.anim?.Set(PlayerCharacterController.WalkRun, false);
    }

    /// <summary>
    /// The walker's buttons, which work only while they show: on the keyboard, Shift and Control work instead.
    /// </summary>
    public void UseOwnButtons(bool own)
    {
        Legs.inputType = own
            ? PlayerCharacterController.InputType.Mobile
            : PlayerCharacterController.InputType.Keyboard;
        Legs.sprint!.Object.Parent!.SetActive(own);
    }

    private void AddOwnButtons()
    {
        var row = Controls.Row(spacing: 8).Sized(0, 72).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        Legs.sprint = row.ActionButton("Sprint", Icons.Run, Key.Shift);
        Legs.sprint.FollowsHeldKey = true;
        Legs.crouch = row.ActionButton("Crouch", Icons.Crouch, Key.C);
    }

    private CameraScript AddOrbit(App app, LookPad pad, SceneObject eyes)
    {
        var pivot = Body.CreateChild("Follow camera", Vector3.Up * PivotHeight);
        var boomEnd = pivot.CreateChild("Boom end", OrbitPlace);
        var lens = pivot.CreateChild("Orbit camera", OrbitPlace);
        OrbitLens = lens.Add(new Camera { Enabled = false });
        lens.Add(
            new ThirdPersonCamera
            {
                Target = Body,
                targetEyes = eyes,
                raycaster = boomEnd,
            }
        );
        var orbit = Body.Add(
            new CameraScript
            {
                followCam = pivot,
                xAxis = new(app.Input, Axis.MouseX) { Gain = OrbitGain },
                yAxis = new(app.Input, Axis.MouseY) { Gain = -OrbitGain, Limits = (LowestOrbit, HighestOrbit) },
                sensitivityX = OrbitGain,
                sensitivityY = OrbitGain,
                min = LowestOrbit,
                max = HighestOrbit,
                Enabled = false,
            }
        );
        pad.Pressed += () => orbit.OnTouchPad(true);
        pad.Released += () => orbit.OnTouchPad(false);
        return orbit;
    }

    /// <summary>
    /// The pitch on the camera at his eyes, and the heading on the whole of him. The level's root has no turn of its
    /// own, so the heading is his, as it is in the orbit.
    /// </summary>
    private MouseLookingMachineOrrin AddEyes(SceneObject level)
    {
        var eyes = Body.CreateChild("Eyes camera", new(0, EyeHeight, 0.12f));
        EyesLens = eyes.Add(new Camera { Enabled = false, Near = 0.05f });
        return eyes.Add(
            new MouseLookingMachineOrrin
            {
                sensitivityX = EyesGain,
                bothAxis = false,
                Rotation = level,
                forRoot = Body,
                Enabled = false,
            }
        );
    }
}
