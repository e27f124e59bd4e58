namespace Yardbird.Game.Guards;

/// <summary>The tuning that guards of one kind share.</summary>
public sealed record EnemyStats
{
    /// <summary>Metres a second.</summary>
    public required float patrollingSpeed { get; init; }

    /// <summary>Metres a second. A guard this fast is chasing.</summary>
    public required float chaseSpeed { get; init; }

    /// <summary>How near he comes to whomever he chases.</summary>
    public required float stoppingDistance { get; init; }
}
