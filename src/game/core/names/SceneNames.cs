namespace Yardbird.Game.Core;

public static class SceneNames
{
    public const string EscapeIntro = "Animation";
    public const string Stage = "Gameplay";
    public const string Store = "Store";
    public const string Weapons = "WeaponsUpgrade";
    public const string MainMenu = "MainMenu";
    public const string Mission = "GameplayNew";

    /// <summary>Every task mission is played in it, and its restart comes back to it.</summary>
    public const string TaskMission = "TaskMission";

    /// <summary>Where every level of the cover shooter is played.</summary>
    public const string CoverShooter = "CoverShooter";

    /// <summary>The film that the missions are first entered through.</summary>
    public const string MissionIntro = "GameplayAnimation";
}
