namespace Yardbird.Game.Guards;

/// <summary>
/// A guard run by a machine of states: he idles, patrols to waypoints drawn at random, chases whomever his sight falls
/// on, and gives up after a cool-down that the HUD counts down.
/// </summary>
public sealed class AIAgent : Component
{
    public enum EnemyState
    {
        Chasing,
        Patrolling,
        Attacking,
        Idling,
    }

    /// <summary>The state entered at start. Every state writes its own number here as it is entered.</summary>
    public AIStateID initialState;

    /// <summary>His sight falls on the target; copied every frame.</summary>
    public bool inRange;

    public EnemyStats enemyStats = null!;

    /// <summary>What he is doing, as the states say.</summary>
    public EnemyState enemyState;

    /// <summary>Whom he hunts, and whom the states go after unless they have a target of their own.</summary>
    public SceneObject targetPosition = null!;

    public SceneObject[] wayPoints = [];

    /// <summary>Seconds for which a lost target is still chased.</summary>
    public float totalCoolDownTime = 5;
    public float remainingCoolDownTime;

    /// <summary>Seconds of idling before he patrols again.</summary>
    public float totalIdleTime = 3;
    public float remainingIdleTime;

    private FieldOfViewController fovController = null!;

    /// <summary>Made at start.</summary>
    public AIStateMachine stateMachine { get; private set; } = null!;

    public NavigationAgent navMeshAgent { get; private set; } = null!;

    /// <summary>His figure's.</summary>
    public Animator? anim { get; private set; }

    internal GuardLegs Legs { get; private set; } = null!;

    internal CoolDownNotice CoolDown { get; } = CoolDownNotice.InTenths();

    /// <summary>The mission's HUD shows the cool-down.</summary>
    internal static Label? CoolDownText => GameManager.Instance?.uiManager.cooldownTimer;

    internal float FrameTime => DeltaTime;

    /// <summary>Sends him after his target, if he sees it.</summary>
    internal bool GoesAfterWhatHeSees()
    {
        if (inRange)
            stateMachine.ChangeState(AIStateID.Chasing);
        return inRange;
    }

    protected override void OnStarted()
    {
        remainingCoolDownTime = totalCoolDownTime;
        remainingIdleTime = totalIdleTime;
        anim = Object.GetInChildren<Animator>();
        navMeshAgent = Object.Require<NavigationAgent>();
        Legs = new(navMeshAgent, anim, enemyStats);
        stateMachine = new(this);
        fovController = Object.Require<FieldOfViewController>();
        stateMachine.RegisterState(new AIChasingState());
        stateMachine.RegisterState(new AIIdleState());
        stateMachine.RegisterState(new AIPatrollingState());
        stateMachine.ChangeState(initialState);
    }

    protected override void OnFrame()
    {
        inRange = fovController.inRange;
        stateMachine.UpdateMachine();
    }
}
