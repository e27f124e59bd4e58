namespace Yardbird.Game.Core;

/// <summary>What the prison escape and its menu keep in the save.</summary>
public static class EscapeKeys
{
    public const string Progress = "unlockedMissions";
    public const string SecondMissionOpened = "OpenSecondLevel";

    /// <summary>The stage to play, counted from 1.</summary>
    public const string Stage = "Level";

    /// <summary>
    /// The mission of a stage entered straight from the command line, for the hub to take up as if it had been chosen
    /// on the mission screen. The hub reads it once and forgets it.
    /// </summary>
    public const string ChosenMission = "ChosenMission";

    /// <summary>The fill of the experience bar. The checkpoint missions have their own, "XP".</summary>
    public const string Experience = "Xp";

    /// <summary>1 after a won stage was left for the menu.</summary>
    public const string CameFromStage = "Gameplay_Check";

    /// <summary>Holds <see cref="Played"/> once the opening film has been shown.</summary>
    public const string Intro = "Animation";
    public const string Played = "Played";

    /// <summary>1 once the film that opens the first stage played, whichever stage was started first.</summary>
    public const string FirstStageFilm = "FirstAnim";

    /// <summary>1 once the second stage's start film played; the camera on that stage waits for it too.</summary>
    public const string SecondStageFilm = "SecFirstTime";

    /// <summary>
    /// 1 once the third stage's start film played. The menus set the older key that it shared at every first launch,
    /// which kept the film from ever playing, so it has one of its own.
    /// </summary>
    public const string ThirdStageFilm = "ThirdStageFilm";

    /// <summary>Failures of the third stage, and showings of the hint that a retry of it opens with.</summary>
    public const string ThirdStageRetries = "Lvl3";

    /// <summary>Which set of hints a stage shows, counted from 1.</summary>
    public const string HintSet = "Current_Level";
    public const string HasRated = "HasRate";
}
