using Yardbird.Content.Missions;

namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// The ways of looking at the test ground, one at a time, each on a button with its key: the player's own camera, the
/// walker's orbit by mouse or by touch pad, the walker's eyes, and the chase camera on the state-machine guard.
/// </summary>
internal sealed class TestViews
{
    public enum View
    {
        Yours,
        Orbit,
        OrbitByPad,
        WalkersEyes,
        ChaseCamera,
    }

    public const float ButtonHeight = 44;

    /// <summary>
    /// The look controller trails a finger by this share of the gap, and only heeds the left of the screen.
    /// </summary>
    private const float EyesTrail = 0.4f;
    private static readonly (float, float)? EyesRoom = (0.1f, 0.78f);

    private static readonly (View View, string Caption, Icon Icon, Key Key)[] Buttons =
    [
        (View.Yours, "Your view", Icons.Person, Key.Digit1),
        (View.Orbit, "Orbit by mouse", Icons.Camera, Key.Digit2),
        (View.OrbitByPad, "Orbit by pad", Icons.Finger, Key.Digit3),
        (View.WalkersEyes, "Walker's eyes", Icons.Eye, Key.Digit4),
        (View.ChaseCamera, "Chase camera", Icons.Guard, Key.Digit5),
    ];

    private readonly MissionBuilder level;
    private readonly StandAloneWalker walker;
    private readonly Camera chase;

    public TestViews(MissionBuilder level, StandAloneWalker walker, Camera chase, UiElement column)
    {
        (this.level, this.walker, this.chase) = (level, walker, chase);
        column.Label("VIEWS", Fonts.Kicker.Left.OverWorld).Tall(20);
        foreach (var (view, caption, icon, key) in Buttons)
            column
                .PlainButton(caption, icon, key)
                .Tall(ButtonHeight)
                .OnClick(() => Show(view))
                .LitWhile(() => Current == view);
    }

    public View Current { get; private set; }

    public bool IsOnWalker => Current is View.Orbit or View.OrbitByPad or View.WalkersEyes;

    public void Show(View view)
    {
        Current = view;
        GiveControls();
        TakeUpWhereTheWalkerLooks();
        var (isOrbit, isEyes) = (view is View.Orbit or View.OrbitByPad, view == View.WalkersEyes);
        walker.OrbitLens.Enabled = walker.Orbit.Enabled = isOrbit;
        walker.Orbit.cameraState =
            view == View.OrbitByPad ? CameraScript.CameraState.TouchPad : CameraScript.CameraState.Mouse;
        walker.EyesLens.Enabled = walker.Eyes.Enabled = isEyes;
        (walker.Pad.ChasedAt, walker.Pad.Room) = (isEyes ? EyesTrail : 1, isEyes ? EyesRoom : null);
        chase.Enabled = view == View.ChaseCamera;
    }

    /// <summary>Each of the walker's views keeps angles of its own, which start from where he faces now.</summary>
    private void TakeUpWhereTheWalkerLooks()
    {
        var (orbit, eyes, yaw) = (walker.Orbit, walker.Eyes, walker.Body.Yaw);
        var pitch = Math.Clamp(orbit.followCam.Rotation.ToEuler().X, orbit.min, orbit.max);
        (orbit.xAxis.Value, orbit.yAxis.Value, orbit.vertical, orbit.horizontal) = (yaw, pitch, yaw, pitch);
        (eyes.rotationX, eyes.rotationY) = (yaw, 0);
        eyes.ChangePosition();
    }

    /// <summary>The stick and the look pad work the walker in his views, and the player in the others.</summary>
    private void GiveControls()
    {
        level.Hud.Ui.mainPanel.SetActive(!IsOnWalker);
        var player = level.Player.Input;
        player.Enabled = !IsOnWalker;
        if (IsOnWalker)
            (player.moveX, player.moveY, player.sprintHold, player.crouchHold) = (0, 0, false, false);
        walker.Drive(IsOnWalker);
    }
}
