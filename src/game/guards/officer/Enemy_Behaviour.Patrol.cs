namespace Yardbird.Game.Guards;

// An unalerted guard's business: his post, the level's waypoints, or a stage's destinations.
public sealed partial class Enemy_Behaviour
{
    public const float WalkSpeed = 1;
    public const float WaypointPause = 8;

    /// <summary>In degrees a second: slow enough that his cone can be seen coming round.</summary>
    public const float CalmTurnSpeed = 110;

    private const float FollowGuardPause = 5;
    private const float WalkingGait = 0.5f;
    private const float ArrivedWithin = 0.1f;

    /// <summary>The share of his speed that he keeps while he turns round.</summary>
    private const float ShuffleShare = 0.2f;

    /// <summary>How long he stands at each of his destinations.</summary>
    public float destinationPause = 4.5f;

    private Vector3 post;
    private float? postHeading;
    private int Des_No;

    /// <summary>He has reached his point, and waits there.</summary>
    private bool changepos;

    /// <summary>He stands where he is, and keeps his route for afterwards.</summary>
    public bool IsHalted
    {
        get;
        set
        {
            if (field == value)
                return;
            field = EnemyNav.IsStopped = value;
            Enemy_Anim.Set(GuardParameters.Walk, !value && EnemyNav.HasPath);
        }
    }

    private bool HasDestinations => StartState == Enemy_StartState.Walk2D && Enemy_Destinations.Length > 0;

    /// <summary>Sets out for the current waypoint, if his walk is under way.</summary>
    public void FirstPoint()
    {
        if (walk && !Alert_Chk && waypointIndex >= 0 && waypointIndex < waypointsForWalking.Count)
            SetOutFor(waypointsForWalking[waypointIndex].Position);
    }

    /// <summary>Sends him to a new post. No noise turns him aside on the way.</summary>
    public void WalkTo(Vector3 point)
    {
        if (Alert_Chk || IsHelpless)
            return;
        SetUp();
        DropEverything();
        (post, postHeading, errand) = (point, null, Errand.Sent);
        NoticeANoise();
        SetOutFor(point);
    }

    /// <summary>Stands for a while, then walks on to the next waypoint. Any object may run this for him.</summary>
    public IEnumerable<Wait> waitForFinalTarget()
    {
        Enemy_Anim.Set(GuardParameters.Walk, false);
        yield return Wait.Seconds(followGuard ? FollowGuardPause : WaypointPause);
        if (!this.Exists() || Alert_Chk || IsHelpless)
            yield break;
        if (waypointsForWalking.Count > 0)
            waypointIndex = (waypointIndex + 1) % waypointsForWalking.Count;
        (isPointToPointMovement, walk, changepos) = (true, true, false);
        if (errand == Errand.None)
            FirstPoint();
    }

    private void GoAboutHisBusiness()
    {
        if (errand != Errand.None)
            RunErrand();
        else if (isPointToPointMovement)
            WalkTheWaypoints();
        else if (HasDestinations)
            WalkTheDestinations();
        else if (!EnemyNav.HasPath && postHeading is { } heading && Object.Position.FlatDistanceTo(post) < 1)
            TurnTowards(heading, CalmTurnSpeed);
        KeepPace();
    }

    private void WalkTheWaypoints()
    {
        if (!walk && destinationPoint.Exists())
            SetOutFor(destinationPoint.Position);
        if (!walk || followGuard || changepos || EnemyNav.RemainingDistance > 0)
            return;
        changepos = true;
        if (!stoppingPoint)
            Run(waitForFinalTarget());
    }

    private void WalkTheDestinations()
    {
        if (First_Enemy || changepos || EnemyNav.RemainingDistance > ArrivedWithin)
            return;
        changepos = true;
        Run(StayIdle_Turn());
    }

    private IEnumerable<Wait> StayIdle_Turn()
    {
        yield return Wait.Seconds(destinationPause);
        if (!Victim)
            Des_No = (Des_No + 1) % Enemy_Destinations.Length;
        changepos = false;
        HeadForDestination();
    }

    private void HeadForDestination()
    {
        if (HasDestinations && !First_Enemy)
            SetOutFor(Enemy_Destinations[Des_No].Position);
    }

    private void SetOutFor(Vector3 point)
    {
        EnemyNav.Enabled = true;
        (EnemyNav.StoppingDistance, EnemyNav.TurnSpeed, EnemyNav.FacesForward) = (0, CalmTurnSpeed, true);
        EnemyNav.SetDestination(point);
        Enemy_Anim.Set(GuardParameters.Walk, !IsHalted);
    }

    /// <summary>He all but stops to turn round, so that he always faces where he walks.</summary>
    private void KeepPace()
    {
        var isWalking = EnemyNav.HasPath && !IsHalted;
        Enemy_CurrentState = isWalking ? Enemy_Behavior.Idle_Walk : Enemy_Behavior.Idle;
        EnemyCurrentState_Var = isWalking ? WalkingGait : 0;
        if (!isWalking)
            return;
        var facing = Vector3.Dot(Object.Forward, EnemyNav.DesiredVelocity.Normalised());
        EnemyNav.Speed = WalkSpeed * MathF.Max(ShuffleShare, facing);
    }

    private void TurnTowards(float heading, float degreesPerSecond)
    {
        const float NearEnough = 0.1f;
        var yaw = Object.Yaw;
        if (MathF.Abs(Angles.Delta(yaw, heading)) > NearEnough)
            Object.Yaw = Angles.MoveTowards(yaw, heading, degreesPerSecond * DeltaTime);
    }
}
