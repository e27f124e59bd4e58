namespace Yardbird.Game.Guards;

/// <summary>
/// The target to be shadowed. He waits until the contact inmate sends him off along his route, which the player must
/// follow without staying too long too near him. At the end of the route he stops, and the kill is on offer.
/// </summary>
public sealed class NewVictomScript : MissionComponent
{
    private const float WithinReach = 1.5f;
    private const float FleeingFaster = 3;
    private const float ResultAfter = 4;
    private const string TooClose = "You got to close to your VICTIM";

    public bool inRange;
    public bool stealthKill;

    /// <summary>While set, the kill stays hidden.</summary>
    public bool moveNow;
    public bool stopDetect;
    public bool once;
    public bool startMission;
    public Animator animator = null!;

    /// <summary>His icon on the minimap, once the contact has sent him off.</summary>
    public Sprite? victomIcon;
    public float radius = 4;
    public LayerMask detectMask = Layers.Player;
    public Button stealthBTN = null!;

    /// <summary>How long the player may stay within <see cref="radius"/> of him in one stretch.</summary>
    public float totalInRangeTimer = 3;
    public float inRangeTimerRemaining;
    public int wayPointIndex;
    public SceneObject[] waypointsVictom = [];

    private NavigationAgent agent = null!;
    private readonly List<Collider> near = [];

    /// <summary>He has been killed.</summary>
    public bool IsDead => once;

    /// <summary>Sets off for the route's next point.</summary>
    public void MoveToNext()
    {
        animator.Set(VictimParameters.Walking, true);
        animator.Set(VictimParameters.Talking, false);
        agent.IsStopped = false;
        agent.SetDestination(waypointsVictom[wayPointIndex].Position);
    }

    public void StealthKill()
    {
        if (once)
            return;
        Assassination.Begin(Object);
        animator.Set(VictimParameters.TakenDown, true);
        (once, stealthKill) = (true, true);
        stealthBTN.Object.SetActive(false);
    }

    /// <summary>The moment his death clip ends.</summary>
    public void LevelComplete() => Manager.LevelComplete(ResultAfter);

    /// <summary>The end of the route: he stops there, and waits.</summary>
    public void ReachEnd()
    {
        stopDetect = true;
        animator.Set(VictimParameters.Walking, false);
        agent.IsStopped = true;
        Hud.inRangeWarningText.Object.SetActive(false);
    }

    protected override void OnCreated() => agent = Object.Require<NavigationAgent>();

    protected override void OnStarted()
    {
        inRangeTimerRemaining = totalInRangeTimer;
        wayPointIndex = 0;
        stealthBTN.Clicked += StealthKill;
    }

    protected override void OnFrame()
    {
        if (!startMission || DeltaTime <= 0)
            return;
        if (!stopDetect)
            WatchForTheTail();
        else
            stealthBTN.Object.SetActive(
                Object.DistanceTo(Manager.playerCharacter.Object) <= WithinReach && !moveNow && !once
            );
    }

    /// <summary>A player who stays too long too near is noticed: the target bolts, and the level is lost.</summary>
    private void WatchForTheTail()
    {
        inRange = App.Physics.OverlapSphere(Object.Position, radius, near, new QueryFilter(detectMask));
        var warning = Hud.inRangeWarningText.Object;
        if (!inRange)
        {
            inRangeTimerRemaining = totalInRangeTimer;
            warning.SetActive(false);
            return;
        }
        inRangeTimerRemaining -= DeltaTime;
        warning.SetActive(true);
        if (inRangeTimerRemaining > 0)
            return;
        warning.SetActive(false);
        inRangeTimerRemaining = 0;
        if (Manager.isGameOver)
            return;
        animator.Set(VictimParameters.GTFO, true);
        agent.Speed += FleeingFaster;
        Manager.LevelFail(TooClose, false);
    }
}
