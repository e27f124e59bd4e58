namespace Yardbird.Game.Guards;

/// <summary>What the state-machine guard and its twin tell their figures.</summary>
public static class AIParameters
{
    public static readonly BoolParameter Patrolling = new("Patrolling");
    public static readonly BoolParameter Chasing = new("Chasing");
}
