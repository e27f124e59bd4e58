namespace Yardbird.Game.Modes.Soldiers;

/// <summary>
/// A soldier of the cover shooter: he runs to his spot, reloads, aims at the player's head and fires until his
/// magazine is empty, then reloads again. A commando first drops in from above. He is hurt through his body parts.
/// </summary>
public sealed partial class AIController : Component
{
    private const float IdleSeconds = 1;
    private const float SteadyingSeconds = 2;
    private const float ShoulderingSeconds = 0.5f;
    private const float TurnRate = 20;

    public Type enemyType;
    public State state;

    /// <summary>Added to the agent's own stopping distance to decide that he has arrived.</summary>
    public float stoppingDistance = 1;

    /// <summary>The muzzle: where his shots start and which way they go.</summary>
    public SceneObject spawnPoint = null!;

    /// <summary>The streak of his shot, shown with the muzzle's flash.</summary>
    public SceneObject? tracer;
    public float fireRate = 1;

    /// <summary>How far his shots reach, and the range within which he fires at all.</summary>
    public float bulletRange = 50;
    public int ammoSize = 3;

    /// <summary>Magazines that he empties before he stands idle.</summary>
    public int clipSize = 3;
    public float damage = 10;
    public SceneObject? muzzleFlash;
    public float reloadTime = 1.5f;
    public AudioClip? fireSound;
    public LayerMask hitLayerMask = LayerMask.All;
    public Life life = new();

    /// <summary>What a commando lands on, and how fast he drops.</summary>
    public LayerMask hitMask = LayerMask.All;
    public float fallingSpeed = 3;

    private NavigationAgent? agent;
    private Animator? animator;
    private AudioSource? audioSource;
    private float agentStoppingDistance;
    private double nextShotTime;
    private int currentAmmo;
    private int currentClip;
    private Collider? lastHit;
    private CommandoState commandoState = CommandoState.Start;

    public enum Type
    {
        Soldier,
        Commando,
        SkyDiver,
    }

    public enum CommandoState
    {
        Start,
        Fall,
        Land,
        End,
    }

    /// <summary>He has set off again for somewhere, after standing idle: a level may tell him where.</summary>
    public event Action<AIController>? SetOff;

    public NavigationAgent? Agent => agent ?? Object.Get<NavigationAgent>();

    protected override void OnStarted()
    {
        agent = Object.Get<NavigationAgent>();
        animator = Object.GetInChildren<Animator>();
        audioSource = Object.GetInChildren<AudioSource>();
        agentStoppingDistance = agent?.StoppingDistance ?? 0;
        if (StrexSoundController.Instance is { } sounds && audioSource is not null)
            audioSource.Volume = sounds.soundVolume;
        if (enemyType == Type.Commando)
            Run(CommandoEntry());
        else if (enemyType == Type.Soldier && state != State.NONE)
            Run(SoldierLoop());
    }

    private IEnumerable<Wait> SoldierLoop()
    {
        while (!life.isDead)
        {
            foreach (var wait in Pass())
                yield return wait;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Pass()
    {
        switch (state)
        {
            case State.IDLE:
                yield return Wait.Seconds(IdleSeconds);
                if (agent is not null)
                    (agent.Enabled, agent.IsStopped) = (true, false);
                RunAnimation();
                state = State.RUN;
                SetOff?.Invoke(this);
                break;
            case State.RUN:
                Running();
                break;
            case State.FIRE:
                if (StrexGameController.Instance is { } game && Object.DistanceTo(game.fpsPlayer.Object) < bulletRange)
                    Fire(game);
                break;
            case State.RELOAD:
                ReloadAnimation();
                yield return Wait.Seconds(reloadTime);
                IdleAnimation();
                yield return Wait.Seconds(SteadyingSeconds);
                ShootAnimation();
                state = State.FIRE;
                yield return Wait.Seconds(ShoulderingSeconds);
                break;
        }
    }

    private void Running()
    {
        if (agent is not { Enabled: true })
            return;
        if (
            agent.PathStatus == PathStatus.Complete
            && agent.RemainingDistance < agentStoppingDistance + stoppingDistance
        )
        {
            agent.IsStopped = true;
            state = State.RELOAD;
        }
        else if (agent.PathStatus != PathStatus.Complete)
            state = State.IDLE;
    }

    private void RunAnimation() => Animate(run: true, shoot: false, reload: false, SoldierParameters.Run);

    private void ShootAnimation() => Animate(run: false, shoot: true, reload: false, SoldierParameters.Shoot);

    private void ReloadAnimation() => Animate(run: false, shoot: false, reload: true, SoldierParameters.Reload);

    private void IdleAnimation()
    {
        if (animator?.Get(SoldierParameters.Run) == true)
            animator.Set(SoldierParameters.Run, false);
    }

    /// <summary>Sets the three flags, unless the one that this step turns on is on already.</summary>
    private void Animate(bool run, bool shoot, bool reload, BoolParameter own)
    {
        if (animator is null || animator.Get(own))
            return;
        animator.Set(SoldierParameters.Run, run);
        animator.Set(SoldierParameters.Shoot, shoot);
        animator.Set(SoldierParameters.Reload, reload);
    }
}
