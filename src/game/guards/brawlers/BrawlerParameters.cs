namespace Yardbird.Game.Guards;

/// <summary>What the rules tell a brawler's state machine: one number, which picks his pose.</summary>
public static class BrawlerParameters
{
    /// <summary>0 stands, 0.5 closes in, each of his moves its own value, and 2.5 reels from a blow.</summary>
    public static readonly FloatParameter Fighter_State = new(nameof(Fighter_State));
}
