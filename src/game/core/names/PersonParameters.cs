/*
 * Ties each animator parameter's name to its value type, so that callers share one definition.
 */
namespace Yardbird.Game.Core;

/// <summary>What steers the animation of contacts and inmates.</summary>
public static class PersonParameters
{
    /// <summary>
    /// Takes an enum value cast to int: the level's exit passes one of Prisoner_State.State.
    /// </summary>
    public static readonly IntParameter State = new("State");
    public static readonly BoolParameter TakeItem = new("TakeItem");
    public static readonly BoolParameter Walk = new("Walk");
    public static readonly BoolParameter Idle = new("Idle");
    public static readonly BoolParameter Rallying = new("Rallying");
}
