namespace Yardbird.Content.Cast.Motions;

/// <summary>The ways people get about. <see cref="Locomotion"/> blends their clips by ground speed.</summary>
public static class Gaits
{
    private static readonly Pose Stooped = Stances.Crouch with
    {
        Hips = new(0, 0.7f, -0.1f),
        Lean = new(16, 0, 0),
        Bend = new(32, 0, 0),
        Legs = new(0.12f, 0, -0.03f),
    };

    public static Gait Amble { get; } = new(0.3f, Seconds: 1.3f, Planted: 0.62f);
    public static Gait Stroll { get; } = new(0.8f, Seconds: 1.2f, Planted: 0.6f);
    public static Gait Walk { get; } = new(1.4f, Seconds: 1, Planted: 0.58f, Vigour: 0.03f);
    public static Gait March { get; } = new(2, Seconds: 0.82f, Planted: 0.53f, Vigour: 0.18f);
    public static Gait Trot { get; } = new(2.3f, Seconds: 0.76f, Planted: 0.42f, Vigour: 0.42f);
    public static Gait Jog { get; } = new(3, Seconds: 0.72f, Planted: 0.36f, Vigour: 0.6f);
    public static Gait Run { get; } = new(4.5f, Seconds: 0.66f, Planted: 0.29f, Vigour: 0.85f);
    public static Gait Sprint { get; } = new(7, Seconds: 0.56f, Planted: 0.24f, Vigour: 1.05f);

    /// <summary>In no hurry, with the shoulders back and rolling.</summary>
    public static Gait RelaxedWalk { get; } =
        new(1.1f, Seconds: 1.15f, Planted: 0.6f)
        {
            Carriage = Stances.Upright.Bent(-4) with { Legs = new(0.1f, 0, 0, Turn: 12) },
            Swagger = 3.5f,
            ArmSwing = 1.15f,
        };

    public static Gait WalkBack { get; } =
        new(1.4f, Seconds: 0.8f, Planted: 0.52f, Vigour: 0.15f) { Heading = 180, ArmSwing = 0.6f };
    public static Gait StrafeRight { get; } =
        Walk with
        {
            Seconds = 0.85f,
            Heading = 90,
            HipTurn = 45,
            ArmSwing = 0.5f,
            Carriage = Stances.Upright with { Legs = new(0.14f, 0, 0) },
        };
    public static Gait StrafeLeft { get; } = StrafeRight with { Heading = -90, HipTurn = -45 };
    public static Gait JogBack { get; } =
        Jog with
        {
            Seconds = 0.58f,
            Planted = 0.44f,
            Vigour = 0.45f,
            Heading = 180,
            ArmSwing = 0.6f,
        };
    public static Gait JogRight { get; } =
        Jog with
        {
            Seconds = 0.66f,
            Heading = 90,
            HipTurn = 55,
            ArmSwing = 0.5f,
            Carriage = StrafeRight.Carriage,
        };
    public static Gait JogLeft { get; } = JogRight with { Heading = -90, HipTurn = -55 };

    public static Gait WalkAheadRight { get; } = Walk with { Heading = 45, HipTurn = 30 };
    public static Gait WalkAheadLeft { get; } = Walk with { Heading = -45, HipTurn = -30 };
    public static Gait WalkBackRight { get; } = WalkBack with { Heading = 135, HipTurn = -30 };
    public static Gait WalkBackLeft { get; } = WalkBack with { Heading = -135, HipTurn = 30 };
    public static Gait JogAheadRight { get; } = Jog with { Heading = 45, HipTurn = 30 };
    public static Gait JogAheadLeft { get; } = Jog with { Heading = -45, HipTurn = -30 };
    public static Gait JogBackRight { get; } = JogBack with { Heading = 135, HipTurn = -30 };
    public static Gait JogBackLeft { get; } = JogBack with { Heading = -135, HipTurn = 30 };

    public static Gait CrouchCreep { get; } =
        new(0.3f, Seconds: 1.3f, Planted: 0.62f, Vigour: 0.15f)
        {
            Carriage = Stooped.Shifted(0, -0.05f, 0),
            ArmSwing = 0,
        };
    public static Gait CrouchWalk { get; } =
        CrouchCreep with
        {
            Speed = 1.2f,
            Seconds = 1,
            Planted = 0.58f,
            Vigour = 0.25f,
            Carriage = Stooped,
        };
    public static Gait CrouchRun { get; } =
        CrouchWalk with
        {
            Speed = 2.6f,
            Seconds = 0.66f,
            Planted = 0.5f,
            Vigour = 0.35f,
            Carriage = Stooped.Shifted(0, 0.04f, 0),
        };
}
