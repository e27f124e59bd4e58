namespace Yardbird.Game.Guards;

/// <summary>
/// A gym brawler: an inmate who stands idle until he is set loose, then closes on the player and throws his moves in
/// turn, and a while after the fight begins has the last guard raise the alarm. He has no health: blows stagger him.
/// </summary>
public sealed class Fighter_AI : MissionComponent, IEditorAid
{
    /// <summary>His phase.</summary>
    public enum States
    {
        Chasing,
        Attack,
    }

    /// <summary>"Fighter_State" while he closes in, and when the player is down.</summary>
    public const float ChaseState = 0.5f,
        StandState = 0;

    /// <summary>Nearer than this, his path's end counts as reached and he throws his moves.</summary>
    private const float Reach = 1;

    /// <summary>While set, he does nothing: the gym's wrong machine clears it.</summary>
    public bool notReady = true;
    public SceneObject? hintPoint;
    public Collider rightHand = null!;
    public Collider leftHand = null!;
    public States AI_State;
    public bool inRange;
    public bool inReach;
    public bool isAttacking;
    public SceneObject target = null!;

    /// <summary>The values of "Fighter_State" for his moves, thrown in turn.</summary>
    public float[] fight_States = [];
    public int state_Index;

    /// <summary>Within this he engages; within <see cref="rangeRadius"/> the fight has begun.</summary>
    public float checkRadius = 6;
    public float rangeRadius = 2;
    public LayerMask mask = Layers.Player;

    /// <summary>From the start of the fight to the guards' alarm.</summary>
    public float alertTime = 8;

    private NavigationAgent agent = null!;
    private Animator AI_Anim = null!;
    private Enemy_Behaviour? police;
    private bool isReach;
    private readonly List<Collider> found = [];

    private static bool IsPlayerAlive => !Manager.playerCharacter.isPlayerDead;

    /// <summary>Shown at all times among the aids, not only while he is picked out.</summary>
    public void DrawAid(AidSketch sketch) => sketch.WireSphere(Object.Position, checkRadius, AidSketch.Red);

    public void Chasing()
    {
        (AI_State, isAttacking) = (States.Chasing, false);
        hintPoint?.SetActive(false);
        Object.Face(target.Position);
        AI_Anim.Set(BrawlerParameters.Fighter_State, ChaseState);
        agent.SetDestination(target.Position);
        if (agent.RemainingDistance <= Reach)
            Attacking();
    }

    public void Attacking()
    {
        (AI_State, isAttacking) = (States.Attack, true);
        if (agent.RemainingDistance <= Reach)
            AttackAnims();
        else
        {
            agent.SetDestination(target.Position);
            Chasing();
        }
    }

    /// <summary>
    /// His next move, while the player is within reach of his fists. His moves' clips end with it too.
    /// </summary>
    public void AttackAnims()
    {
        if (agent.RemainingDistance > Reach || fight_States.Length == 0)
            return;
        AI_Anim.Set(BrawlerParameters.Fighter_State, fight_States[state_Index]);
        state_Index = (state_Index + 1) % fight_States.Length;
    }

    protected override void OnStarted()
    {
        agent = Object.Require<NavigationAgent>();
        AI_Anim = Object.GetInChildren<Animator>()!;
    }

    protected override void OnFrame()
    {
        if (notReady || DeltaTime <= 0)
            return;
        inRange = App.Physics.OverlapSphere(Object.Position, checkRadius, found, mask);
        inReach = App.Physics.OverlapSphere(Object.Position, rangeRadius, found, mask);
        if (!inRange)
            return;
        rightHand.Enabled = leftHand.Enabled = true;
        if (!isAttacking && inReach && IsPlayerAlive)
        {
            isReach = true;
            Run(RaiseTheAlarm());
            Chasing();
        }
        else if (isAttacking && !inReach && IsPlayerAlive)
            Chasing();
        else if (!inReach && isReach && IsPlayerAlive)
            Chasing();
        else if (!IsPlayerAlive)
            AI_Anim.Set(BrawlerParameters.Fighter_State, StandState);
    }

    /// <summary>After a while the last guard to be spawned hears of the fight, and tells the others.</summary>
    private IEnumerable<Wait> RaiseTheAlarm()
    {
        if (Manager.enemies.Count == 0)
            yield break;
        police = Manager.enemies[^1].Get<Enemy_Behaviour>();
        yield return Wait.Seconds(alertTime);
        police.IfExists()?.AlertOtherEnemies();
    }
}
