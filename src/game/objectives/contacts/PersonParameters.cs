namespace Yardbird.Game.Objectives;

/// <summary>What steers the animation of contacts, inmates and the guards whom the player deals with.</summary>
public static class PersonParameters
{
    public static readonly IntParameter State = new("State");
    public static readonly BoolParameter TakeItem = new("TakeItem");
    public static readonly BoolParameter GiveItem = new("GiveItem");
    public static readonly BoolParameter Talking = new("Talking");
    public static readonly BoolParameter Walk = new("Walk");
    public static readonly BoolParameter Idle = new("Idle");
    public static readonly BoolParameter Rallying = new("Rallying");
}
