using Rounds = Yardbird.Content.Scenes.TestGround.TestGroundYard.Rounds;

namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// The two guards of the test ground: the one that a machine of states runs, who patrols at random and has the chase
/// camera on him, and his twin, who walks his round in order.
/// </summary>
internal static class TestGuards
{
    private const float CoolDownSeconds = 6;
    private const float IdleSeconds = 2.5f;

    /// <summary>Slower than the player's run, so that a chase can be got away from.</summary>
    private static readonly EnemyStats Stats = new()
    {
        patrollingSpeed = 1.5f,
        chaseSpeed = 3.8f,
        stoppingDistance = 1.3f,
    };

    /// <summary>
    /// The chase camera swings about a point over his head, and rests further back and higher than it hunts.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 1, 0);
    private static readonly Vector3 RestPlace = new(0, 0, -6.5f);
    private static readonly Vector3 RestTurn = new(14, 0, 0);
    private static readonly Vector3 ChasePlace = new(0, 0, -3.6f);
    private static readonly Vector3 ChaseTurn = new(24, 0, 0);
    private const float GlideSeconds = 0.8f;

    public static AIAgent PostMachine(App app, SceneObject level, SceneObject target)
    {
        var stops = TestGroundYard.Rounds.Machine;
        var body = MachineGuardRig.Build(
            app,
            "State machine guard",
            new(stops[1], 90),
            Looks.Guards[0],
            (11, 80),
            Rounds.MachineColour
        );
        body.Add(new AIDebugger());
        return body.Add(
            new AIAgent
            {
                initialState = AIStateID.Patrolling,
                enemyStats = Stats,
                targetPosition = target,
                wayPoints = [.. stops.Select(stop => Stop(level, stop))],
                totalCoolDownTime = CoolDownSeconds,
                totalIdleTime = IdleSeconds,
            }
        );
    }

    public static EnemyAI PostTwin(App app, SceneObject level, SceneObject target)
    {
        var stops = TestGroundYard.Rounds.Twin;
        var body = MachineGuardRig.Build(
            app,
            "Twin guard",
            new(stops[0], 90),
            Looks.Guards[1],
            (9, 70),
            Rounds.TwinColour
        );
        body.Add(new AIDebugger());
        return body.Add(
            new EnemyAI
            {
                enemyType = EnemyAI.EnemyType.Patrolling,
                enemyState = EnemyAI.EnemyState.Patrolling,
                enemyStats = Stats,
                targetPosition = target,
                wayPoints = [.. stops.Select(stop => Stop(level, stop))],
                totalCoolDownTime = CoolDownSeconds,
                totalIdleTime = IdleSeconds,
            }
        );
    }

    /// <summary>A camera that follows the guard, and draws in behind him when he gives chase.</summary>
    public static Camera AddChaseCamera(AIAgent guard, int priority)
    {
        var pivot = guard.Object.CreateChild("Chase camera pivot", Pivot);
        var lens = pivot.CreateChild("Chase camera", RestPlace);
        lens.LocalRotation = Rotations.Euler(RestTurn);
        lens.Add(
            new CameraDetect
            {
                enemyAI = guard,
                desiredDuration = GlideSeconds,
                newPosition = ChasePlace,
                newRotation = ChaseTurn,
            }
        );
        return lens.Add(new Camera { Priority = priority, Enabled = false });
    }

    /// <summary>His name over his head, and what he is doing, while he is in view.</summary>
    public static void Tag(UiElement parent, SceneObject guard, string name, Func<string> doing)
    {
        var tag = parent.Follower(guard, metresAbove: 0.75f).Sized(150, 44).At(Anchor.Centre);
        tag.SeenWhile(() => IsInView(guard));
        var plate = tag.Panel(Plates.Glass.Pill);
        plate.Label(name, Fonts.Kicker).Inset(0, 4, 0, 22);
        var state = plate.Label("", Fonts.Small with { Size = 14 }).Inset(0, 20, 0, 4);
        tag.EachFrame(() => state.Text = doing());
    }

    private static bool IsInView(SceneObject guard) =>
        guard.App.Stage.MainCamera?.Object.Position is { } eye
        && !guard.App.Physics.Linecast(eye, guard.Position, out _, Layers.Structure);

    private static SceneObject Stop(SceneObject level, Vector3 place) => level.CreateChild("Patrol stop", place);
}
