namespace Yardbird.Game.Core;

/// <summary>What a walking inmate does when he gets there.</summary>
public enum PrisonerState
{
    Idle,
    Rallying,
}

/// <summary>Walks an inmate to a place when it is switched on, and perhaps on to a second.</summary>
public sealed class DestinationPoint : MissionComponent
{
    public PrisonerState state;

    /// <summary>
    /// After <see cref="delay"/> seconds at the first place he goes on to <see cref="newTargetPoint"/>.
    /// </summary>
    public bool newPath;
    public float delay;
    public SceneObject targetpoint = null!;
    public SceneObject? newTargetPoint;
    public float stoppingDistance = 0.4f;

    private NavigationAgent nav = null!;
    private Animator animator = null!;
    private bool hasArrived;

    private BoolParameter Pose => state == PrisonerState.Rallying ? PersonParameters.Rallying : PersonParameters.Idle;

    protected override void OnStarted()
    {
        nav = Object.Require<NavigationAgent>();
        animator = Object.GetInChildren<Animator>()!;
        WalkTo(IsResumed ? newTargetPoint ?? targetpoint : targetpoint);
    }

    protected override void OnFrame()
    {
        if (hasArrived || Object.DistanceTo(targetpoint) > stoppingDistance)
            return;
        Stand(true);
        if (newPath && !IsResumed)
            Run(NextPath());
    }

    private IEnumerable<Wait> NextPath()
    {
        newPath = false;
        yield return Wait.Seconds(delay);
        WalkTo(newTargetPoint ?? targetpoint);
    }

    private void WalkTo(SceneObject place)
    {
        targetpoint = place;
        Stand(false);
        nav.SetDestination(place.Position);
    }

    private void Stand(bool stands)
    {
        hasArrived = nav.IsStopped = stands;
        animator.Set(Pose, stands);
        animator.Set(PersonParameters.Walk, !stands);
    }
}
