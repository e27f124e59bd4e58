namespace Yardbird.Game.Frontend;

/// <summary>What the prison escape and its menu keep in the save.</summary>
public static class EscapeKeys
{
    public const string Progress = "unlockedMissions";
    public const string SecondMissionOpened = "OpenSecondLevel";

    /// <summary>The stage to play, counted from 1.</summary>
    public const string Stage = "Level";

    /// <summary>
    /// The mission of a stage entered straight from the command line, for the hub to take up as if it had been chosen on
    /// the mission screen. The hub reads it once and forgets it.
    /// </summary>
    public const string ChosenMission = "ChosenMission";

    /// <summary>The fill of the experience bar. The checkpoint missions have their own, "XP".</summary>
    public const string Experience = "Xp";

    /// <summary>1 after a won stage was left for the menu.</summary>
    public const string CameFromStage = "Gameplay_Check";

    /// <summary>Holds <see cref="Played"/> once the opening film has been shown.</summary>
    public const string Intro = "Animation";
    public const string Played = "Played";

    /// <summary>Which set of hints a stage shows, counted from 1.</summary>
    public const string HintSet = "Current_Level";
    public const string HasRated = "HasRate";
}
