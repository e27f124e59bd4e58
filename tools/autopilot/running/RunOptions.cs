namespace Yardbird.Dev.Autopilot;

internal sealed record RunOptions
{
    public int Seed { get; init; } = Hosts.UsualSeed;
    public bool IsReckless { get; init; }

    /// <summary>The checkpoint to start from, counted from 1; 0 is the level's start.</summary>
    public int Checkpoint { get; init; }

    /// <summary>The save to play on, in place of an empty one.</summary>
    public KeyValueStore? Save { get; init; }

    /// <summary>A game that has just entered the level, in place of a new one. It is left running afterwards.</summary>
    public App? Game { get; init; }
    public IOnlooker? Onlooker { get; init; }

    /// <summary>Whether to look through the player's camera as the run goes, to see if it keeps him in view.</summary>
    public bool SurveysView { get; init; }
}
