namespace Yardbird.Game.Guards;

/// <summary>
/// The state-machine guard's twin, in one component: he walks his waypoints in order, idles at each, chases whomever
/// his sight falls on and gives up after a cool-down that the HUD counts down in whole seconds.
/// </summary>
public sealed class EnemyAI : Component
{
    public enum EnemyType
    {
        Idle,
        Patrolling,
    }

    public enum EnemyState
    {
        Chasing,
        Patrolling,
        Attacking,
        Idling,
    }

    public bool inRange;

    /// <summary>The waypoint that he walks to next.</summary>
    public int waypointIndex;

    /// <summary>Whether he sets out on his round at start.</summary>
    public EnemyType enemyType;
    public EnemyStats enemyStats = null!;
    public EnemyState enemyState;
    public SceneObject targetPosition = null!;
    public List<SceneObject> wayPoints = [];
    public float totalCoolDownTime = 5;
    public float remainingCoolDownTime;
    public float totalIdleTime = 3;
    public float remainingIdleTime;

    private readonly CoolDownNotice coolDown = CoolDownNotice.InSeconds();
    private FieldOfViewController fovController = null!;
    private Animator? anim;
    private GuardLegs legs = null!;

    public NavigationAgent agent { get; private set; } = null!;

    /// <summary>The canvas holder shows his cool-down.</summary>
    private static Label? CoolDownText => CanvasController._instance?.coolDownText;

    /// <summary>Sets out for the next waypoint.</summary>
    public void Patrolling()
    {
        legs.WalkTo(wayPoints[waypointIndex].Position);
        enemyState = EnemyState.Patrolling;
        waypointIndex = (waypointIndex + 1) % wayPoints.Count;
    }

    /// <summary>Runs after the target, as near as his stopping distance.</summary>
    public void ChasingTarget()
    {
        enemyState = EnemyState.Chasing;
        remainingCoolDownTime = totalCoolDownTime;
        legs.RunAfter(targetPosition.Position);
        legs.KeepDistance();
    }

    protected override void OnStarted()
    {
        remainingCoolDownTime = totalCoolDownTime;
        remainingIdleTime = totalIdleTime;
        anim = Object.GetInChildren<Animator>();
        agent = Object.Require<NavigationAgent>();
        legs = new(agent, anim, enemyStats);
        fovController = Object.Require<FieldOfViewController>();
        if (enemyType == EnemyType.Patrolling)
            Patrolling();
    }

    protected override void OnFrame()
    {
        inRange = fovController.inRange;
        if (inRange)
        {
            CoolDownNotice.Hide(CoolDownText);
            ChasingTarget();
        }
        else if (enemyState == EnemyState.Chasing)
            CoolDown();
        else if (legs.HasArrived)
            Idling();
    }

    private void CoolDown()
    {
        if (!coolDown.RunDown(ref remainingCoolDownTime, DeltaTime, CoolDownText))
        {
            legs.RunAfter(targetPosition.Position);
            return;
        }
        Idling();
        remainingCoolDownTime = totalCoolDownTime;
    }

    /// <summary>As the state-machine guard idles, but keeping whatever stopping distance he has.</summary>
    private void Idling()
    {
        enemyState = EnemyState.Idling;
        legs.Stand(keepsStoppingDistance: true);
        remainingIdleTime -= DeltaTime;
        if (remainingIdleTime > 0)
            return;
        Patrolling();
        remainingIdleTime = totalIdleTime;
    }
}
