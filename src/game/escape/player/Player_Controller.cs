namespace Yardbird.Game.Escape;

/// <summary>
/// The escape's stick: it turns the player to the way pushed, as the camera sees it, and walks, runs or crawls him by
/// the strength of the push, which the stealth bar shows and the older guards hear.
/// </summary>
public sealed class Player_Controller : Component
{
    public const string StickName = "Joy_Controller";

    private const float TurnPerMove = 15;
    private const float StillBelow = 0.1f;
    private const float RunFrom = 0.5f;
    private const float WalkSpeed = 2.5f;
    private const float StealthSpeed = 1;
    private const float BarDrainStep = 0.1f;
    private const float BarDrainsEvery = 0.025f;

    public static Player_Controller? Instance
    {
        get => Sole<Player_Controller>.Instance;
        private set => Sole<Player_Controller>.Instance = value;
    }

    public Player_BehaviourController PBC = null!;

    /// <summary>The camera whose heading the stick is read against.</summary>
    public SceneObject Cam = null!;

    /// <summary>The strength of the push as used: halved in stealth mode. The older guards listen to it.</summary>
    public float val;

    /// <summary>The heading being turned to.</summary>
    public float angle;

    /// <summary>The stick may move him. Touching it allows that; a lesson can forbid it until the next touch.</summary>
    public bool Move_Check;

    public Image? StealthBar;

    /// <summary>Running speed, in metres a second for a full push.</summary>
    public float speed = 4.5f;

    /// <summary>
    /// The stick on the screen. Given after the player is made, so that its events are heard from the start.
    /// </summary>
    public Stick? Stick
    {
        get;
        set
        {
            OnDisabled();
            field = value;
            if (Enabled)
                OnEnabled();
        }
    }

    protected override void OnStarted()
    {
        Instance ??= this;
        PBC = Object.Require<Player_BehaviourController>();
        Object.SetParent(null);
    }

    protected override void OnEnabled()
    {
        if (Stick is null)
            return;
        Stick.MoveStarted += On_JoystickMoveStart;
        Stick.Moved += On_JoystickMove;
        Stick.MoveEnded += On_JoystickMoveEnd;
    }

    protected override void OnDisabled()
    {
        if (Stick is null)
            return;
        Stick.MoveStarted -= On_JoystickMoveStart;
        Stick.Moved -= On_JoystickMove;
        Stick.MoveEnded -= On_JoystickMoveEnd;
    }

    public void On_JoystickMoveStart(StickMove move) => Move_Check = true;

    public void On_JoystickMove(StickMove move)
    {
        if (!Move_Check || DeltaTime <= 0 || PBC.IsDead || PBC.In_Cover)
            return;
        Turn(move.Axis);
        val = move.Value.Length();
        if (PBC.StealthMode_check && val != 0)
            val /= 2;
        StealthBar?.Fill = val;
        // A takedown walks him to his victim by itself.
        if (PBC.Btn_PressedChk || PBC.Stealth_Chk || move.Name != StickName)
            return;
        if (PBC.StealthMode_check)
            Sneak();
        else
            Go();
    }

    public void On_JoystickMoveEnd(StickMove move)
    {
        if (move.Name == StickName)
            PBC.Player_Idle();
        PBC.Player_Anim.Speed = 1;
        Run(DrainTheBar());
    }

    /// <summary>
    /// Pushed right, he turns to the right of the screen: the stick's angle adds to the camera's heading.
    /// </summary>
    private void Turn(Vector2 axis)
    {
        var stickAngle = MathF.Atan2(axis.X, axis.Y) * Angles.ToDegrees;
        angle = Cam.Yaw + stickAngle;
        Object.Rotation = Rotations.Yaw(Angles.MoveTowards(Object.Yaw, angle, TurnPerMove));
    }

    private void Go()
    {
        if (val <= StillBelow)
            return;
        var isRunning = val >= RunFrom;
        if (PBC.Crawl_Check)
        {
            PBC.Player_Crawl();
            PBC.Player_Anim.Speed = val;
        }
        else if (isRunning)
            PBC.Player_Run();
        else
            PBC.Player_Walk();
        if (isRunning && App.Store.GetInt(PlayerKeys.StealthTime) == 0)
        {
            Game_Controller.Instance?.StealthTip();
            App.Store.SetInt(PlayerKeys.StealthTime, 1);
        }
        Step(val * (isRunning ? speed : WalkSpeed));
    }

    private void Sneak()
    {
        // Lying down he crawls at the sneaking pace, rather than sliding along the floor in a walk.
        if (PBC.Crawl_Check)
            PBC.Player_Crawl();
        else
            PBC.Player_Walk();
        if (val > StillBelow)
            Step(StealthSpeed);
    }

    private void Step(float metresPerSecond) =>
        PBC.Body.Move(Object.Forward * (metresPerSecond * DeltaTime) + Vector3.Down * 0.01f);

    private IEnumerable<Wait> DrainTheBar()
    {
        while (StealthBar is { Fill: > 0 } bar)
        {
            yield return Wait.Seconds(BarDrainsEvery);
            bar.Fill = MathF.Max(0, bar.Fill - BarDrainStep);
        }
    }
}
