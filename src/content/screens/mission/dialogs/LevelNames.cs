namespace Yardbird.Content.Screens;

/// <summary>How the end of a level names it: a mission unless its scene says otherwise.</summary>
public sealed class LevelNames
{
    /// <summary>Said as the level is won, and the title of its last screen.</summary>
    public string Won { get; set; } = "Mission complete";

    /// <summary>Over the title; without it the mission's number.</summary>
    public string? Kicker { get; set; }

    public string KickerFor(int missionNumber) => Kicker ?? $"MISSION {missionNumber}";
}
