namespace Yardbird.Game.Player;

/// <summary>
/// A walker of its own, for a scene without the mission's player: it goes along its own forward and right as the stick
/// says, runs while sprint is held and toggles a crouch. The push of the stick counts twice, so that a slight push
/// creeps.
/// </summary>
public sealed class PlayerCharacterController : Component
{
    public enum InputType
    {
        /// <summary>The stick's axes, and the Shift and Control keys.</summary>
        Keyboard,

        /// <summary>The stick and the buttons of its own controls.</summary>
        Mobile,
    }

    public static readonly BoolParameter WalkRun = new("WalkRun");
    public static readonly BoolParameter IsCrouch = new("isCrouch");
    public static readonly FloatParameter Vertical = new("Vertical");
    public static readonly FloatParameter Horizontal = new("Horizontal");

    public InputType inputType;
    public CharacterController _controller = null!;

    /// <summary>Where it is stood when it is created.</summary>
    public SceneObject playerStart = null!;

    public float speed;
    public float runningSpeed = 9;
    public float walkingSpeed = 2.8f;

    /// <summary>The stick this frame: ahead, and to the right.</summary>
    public float vertical;
    public float horizontal;

    public bool sprintButton;
    public bool isCrouch;
    public Animator? anim;

    /// <summary>
    /// Its own controls, by their names: the stick "Joystick Move", and the buttons "Sprint" and "Crouch".
    /// </summary>
    public Stick? joystick;
    public Button? sprint;
    public Button? crouch;

    private bool wasSprintHeld;
    private bool wasCrouchHeld;

    /// <summary>How hard the stick is pushed, on the two axes together.</summary>
    public float AverageInput() => (MathF.Abs(vertical) + MathF.Abs(horizontal)) * 0.5f;

    protected override void OnCreated()
    {
        speed = walkingSpeed;
        Object.Position = playerStart.Position;
    }

    protected override void OnFrame()
    {
        if (inputType == InputType.Mobile)
            ReadOwnControls();
        else
            ReadKeyboard();
        anim?.Set(WalkRun, sprintButton);
        speed = sprintButton ? runningSpeed : walkingSpeed;
        anim?.Set(IsCrouch, isCrouch);
        anim?.Set(Vertical, vertical);
        anim?.Set(Horizontal, horizontal);
        var way = Object.Forward * vertical + Object.Right * horizontal;
        _controller.Move(way * (speed * AverageInput() * DeltaTime));
    }

    private void ReadOwnControls()
    {
        var stick = joystick?.Axis ?? default;
        (vertical, horizontal) = (stick.Y, stick.X);
        var (sprintHeld, crouchHeld) = (sprint?.IsHeld ?? false, crouch?.IsHeld ?? false);
        if (sprintHeld != wasSprintHeld)
            sprintButton = sprintHeld;
        if (crouchHeld && !wasCrouchHeld)
            isCrouch = !isCrouch;
        (wasSprintHeld, wasCrouchHeld) = (sprintHeld, crouchHeld);
    }

    private void ReadKeyboard()
    {
        (vertical, horizontal) = (App.Input.Read(Axis.Vertical), App.Input.Read(Axis.Horizontal));
        if (App.Input.WentDown(Key.Shift))
            sprintButton = true;
        else if (App.Input.WentUp(Key.Shift))
            sprintButton = false;
        if (App.Input.WentDown(Key.Control))
            isCrouch = !isCrouch;
    }
}
