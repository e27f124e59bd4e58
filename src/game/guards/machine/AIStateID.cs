namespace Yardbird.Game.Guards;

/// <summary>The states of the state-machine guard, by number. No state answers to <see cref="RockChase"/>.</summary>
public enum AIStateID
{
    Idle,
    Patrolling,
    Chasing,
    RockChase,
}
