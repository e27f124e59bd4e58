namespace Yardbird.Game.Core;

public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string Mission = "GameplayNew";
}
