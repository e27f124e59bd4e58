using System.Globalization;

namespace Yardbird.Game.Frontend;

/// <summary>
/// The furthest mission of the prison escape and its furthest stage, both counted from 1. Saved as "1_7".
/// </summary>
public readonly record struct EscapeProgress(int Mission, int Stage)
{
    public const int Missions = 2;
    public const int StagesPerMission = 20;
    public const int StagesOpenAtFirst = 9;

    public static EscapeProgress Beginning => new(1, 1);

    /// <summary>Whatever else is in the save reads as the beginning, and a number past the end as the end.</summary>
    public static EscapeProgress Read(KeyValueStore store) =>
        store.GetString(EscapeKeys.Progress).Split('_') is [var mission, var stage]
        && IsCount(mission, out var missions)
        && IsCount(stage, out var stages)
            ? new(Math.Min((int)missions, Missions), Math.Min((int)stages, StagesPerMission))
            : Beginning;

    public void Write(KeyValueStore store) => store.SetString(EscapeKeys.Progress, $"{Mission}_{Stage}");

    public int OpenStages(int mission) =>
        mission < Mission ? StagesPerMission
        : mission == Mission ? Math.Max(Stage, StagesOpenAtFirst)
        : 0;

    private static bool IsCount(string text, out short count) =>
        short.TryParse(text, CultureInfo.InvariantCulture, out count) && count > 0;
}
