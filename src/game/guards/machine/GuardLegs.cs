namespace Yardbird.Game.Guards;

/// <summary>
/// What the state-machine guard and its twin do with their legs and their figures, in the same way: stand, walk to a
/// point, or run after someone.
/// </summary>
internal sealed class GuardLegs(NavigationAgent legs, Animator? figure, EnemyStats stats)
{
    /// <summary>He is as near his destination as he means to come.</summary>
    public bool HasArrived => legs.RemainingDistance <= legs.StoppingDistance;

    /// <summary>He is already nearer than his stopping distance.</summary>
    public bool IsTooClose => legs.RemainingDistance < legs.StoppingDistance;

    /// <summary>
    /// Stops where he is, at a walker's pace, and comes right up to wherever he is sent next unless told not to.
    /// </summary>
    public void Stand(bool keepsStoppingDistance = false)
    {
        legs.Destination = legs.Object.Position;
        figure?.Set(AIParameters.Patrolling, false);
        figure?.Set(AIParameters.Chasing, false);
        legs.Speed = stats.patrollingSpeed;
        if (!keepsStoppingDistance)
            legs.StoppingDistance = 0;
    }

    public void WalkTo(Vector3 point)
    {
        figure?.Set(AIParameters.Patrolling, true);
        legs.Speed = stats.patrollingSpeed;
        legs.Destination = point;
    }

    /// <summary>Keeps his stopping distance from whomever he runs after.</summary>
    public void RunAfter(Vector3 point)
    {
        figure?.Set(AIParameters.Chasing, true);
        legs.Speed = stats.chaseSpeed;
        legs.Destination = point;
    }

    public void KeepDistance() => legs.StoppingDistance = stats.stoppingDistance;
}
