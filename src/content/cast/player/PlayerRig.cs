namespace Yardbird.Content.Cast;

/// <summary>
/// The player, put together: a capsule with legs, the figure that rides on it, and the camera that follows.
/// </summary>
public sealed class PlayerRig
{
    private const float HeadBob = 0.025f;

    private static readonly Vector3 FirstDeathView = new(1.6f, 2.3f, -1.8f);
    private static readonly Vector3 SecondDeathView = new(2.2f, 4.2f, 1.6f);

    /// <summary>Call it while a scene is being built.</summary>
    public PlayerRig(App app, Place start, Look? look = null)
    {
        Object = app.World.Create(ObjectNames.Player, start);
        (Object.Yaw, Object.Tag, Object.Layer) = (start.Yaw, Tags.Player, Layers.Player);
        Object.Add<CharacterController>();
        Object.Add<Walker>();
        Input = Object.Add<InputControl>();
        Body = Object.Add<PlayerBody>();

        Figure = Figure.Create(Object, look ?? Looks.Prisoner);
        Figure.Object.Add(new Animator(PlayerMachine.Shared));
        Character = Figure.Object.Add(
            new PlayerCharacter
            {
                footstepSuound = Object.Add(new AudioSource { PlayOnEnable = false }),
                footsteps = BodySounds.ConcreteSteps,
                landingSound = BodySounds.Land,
                stanceSound = BodySounds.Rustle,
            }
        );
        PlayerGear.Fit(Object, Character, Figure);
        app.Audio.Expect([.. BodySounds.ConcreteSteps, BodySounds.Rustle, BodySounds.Land]);

        Body.Look = app.World.Create("Look Rig").Add(new LookRig { Yaw = start.Yaw });
        Lens = Body.Look.Object.CreateChild("Main Camera").Add<Camera>();
        Body.Camera = Lens.Object.Add(
            new CameraControl
            {
                playerObj = Object,
                thirdPersonActive = true,
                failCampoint = Object.CreateChild("First Death View", FirstDeathView),
                secondPoint = Object.CreateChild("Second Death View", SecondDeathView),
            }
        );
        Lens.Object.Add(new CameraHandler(Body.Walker) { bobbingAmount = HeadBob });
        PlayerArsenal.Fit(Body, Figure, Lens);
        AddTakedownCamera();
    }

    public SceneObject Object { get; }
    public PlayerBody Body { get; }
    public InputControl Input { get; }
    public Figure Figure { get; }
    public PlayerCharacter Character { get; }
    public Camera Lens { get; }
    public CameraControl Camera => Body.Camera;

    /// <summary>
    /// For a level without a mission: the view stays at his eyes, and what only a mission's controller can answer, his
    /// mission's actions and contacts, is switched off. The weapons work as ever.
    /// </summary>
    public void SeeThroughHisEyes()
    {
        (Camera.thirdPersonActive, Camera.allowFirstPerson) = (false, true);
        foreach (var part in Object.AllInChildren<MissionComponent>().ToList())
        {
            part.Enabled = false;
            if (part is IContactListener or ITriggerListener)
                part.Remove();
        }
    }

    /// <summary>V works the view for as long as that group of controls is shown.</summary>
    public static void BindViewKeys(Widget controls) =>
        controls.Shortcut(Key.V).OnHold(held => controls.App.World.First<InputControl>()?.toggleCameraHold = held);

    private void AddTakedownCamera()
    {
        var closeView = Object.App.World.Create("Takedown Camera");
        closeView.SetActive(false);
        closeView.Add(new Camera { Priority = Lens.Priority + 1 });
        Figure.Object.Add(new CameraEvents { takedownCamera = closeView });
    }
}
