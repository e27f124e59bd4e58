namespace Yardbird.Game.Guards;

/// <summary>
/// A guard's ring: while the player is inside, the guard fights him on his fighting layer; once the player leaves,
/// the guard runs after him, and never stops.
/// </summary>
public sealed class LetsFight : MissionComponent, ITriggerListener
{
    private const float ChaseSpeed = 3;

    /// <summary>The guard's animation layer that fights.</summary>
    public int fightingLayer = 1;

    /// <summary>From a call of <see cref="StartAlarm"/> to the alarm.</summary>
    public float wait = 5;

    private Animator anim = null!;
    private NavigationAgent agent = null!;
    private Enemy_Behaviour? enemy_Beh;
    private bool chase;

    /// <summary>The guard is running after the player, for good.</summary>
    public bool IsChasing => chase;

    /// <summary>After the guard's own frame, whose walk would otherwise set his pace.</summary>
    public override int Order => RunOrder.Late;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Root.Tag != Tags.Player)
            return;
        anim.Set(VictimParameters.Run, false);
        anim.SetLayerWeight(fightingLayer, 1);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Root.Tag != Tags.Player)
            return;
        anim.SetLayerWeight(fightingLayer, 0);
        anim.Set(VictimParameters.Run, true);
        chase = true;
        agent.Speed = ChaseSpeed;
    }

    /// <summary>Has the last guard raise the alarm after <see cref="wait"/> seconds; a scene may call it.</summary>
    public void StartAlarm() => Run(waitForAlert());

    protected override void OnStarted()
    {
        var guard = Object.Parent!;
        (anim, agent) = (guard.GetInChildren<Animator>()!, guard.Require<NavigationAgent>());
    }

    protected override void OnFrame()
    {
        if (!chase)
            return;
        var player = Manager.Player.Object;
        agent.SetDestination(player.Position);
        agent.Speed = ChaseSpeed;
        Object.Rotation = player.Rotation;
    }

    private IEnumerable<Wait> waitForAlert()
    {
        if (Manager.enemies.Count == 0)
            yield break;
        enemy_Beh = Manager.enemies[^1].Get<Enemy_Behaviour>();
        yield return Wait.Seconds(wait);
        enemy_Beh.IfExists()?.AlertOtherEnemies();
    }
}
