/*
 * Lists every scene with the method that builds it, and every level that can be entered without
 * going through the menus. To enter a level, run its Choose on the store first and then load its
 * Scene, which several levels of a kind share; the stored choice is what tells them apart.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Scenes.ProvingGround;
using Yardbird.Content.Scenes.TestGround;
using Yardbird.Content.Shooter;
using Yardbird.Content.Stages;
using Yardbird.Content.Tasks;

namespace Yardbird.Content.Scenes;

/// <summary>The scene list, and the ways into it.</summary>
public static class GameScenes
{
    /// <summary>Where the game opens. It goes on to the third scene of the list.</summary>
    public const string First = "Loader";
    public const string Proving = "ProvingGround";
    public const string TestGround = "TestGround";
    public const string Prison = "Prison";
    public const string AdvertTest = "AdvertTest";

    /// <summary>
    /// The order matters: the loader goes on to the entry at index 2, the main menu, so a new scene
    /// inserted above that would be opened in its place.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new(First, LoaderScene.Build),
        new(SceneNames.Mission, MissionScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.MissionIntro, IntroScene.Build),
        new(Proving, ProvingGroundScene.Build),
        new(TestGround, TestGroundScene.Build),
        new(Prison, PrisonScene.Build),
        new(AdvertTest, AdvertTestScene.Build),
        new(SceneNames.Store, CoinStoreScreen.Build),
        new(SceneNames.Weapons, WeaponsScreen.Build),
        new(SceneNames.Stage, StageScene.Build),
        new(SceneNames.TaskMission, TaskScene.Build),
        new(SceneNames.CoverShooter, ShooterScene.Build),
        new(SceneNames.EscapeIntro, EscapeIntroScene.Build),
    ];

    /// <summary>
    /// Four kinds of level in one list: missions, escape stages, tasks, then shooter levels.
    /// Nothing is stored while the list is made; each entry only keeps a delegate that knows its
    /// level. A shooter level's Choose needs nothing but the store, so it is passed as it stands.
    /// </summary>
    public static IReadOnlyList<LevelEntry> Levels { get; } =
    [
        .. Mission.All.Select(mission => new LevelEntry(
            mission.Id,
            SceneNames.Mission,
            store => MissionChoice.FromStart(store, mission.Number)
        )),
        .. EscapeStage.All.Select(stage => new LevelEntry(
            stage.Id,
            SceneNames.Stage,
            store => StageChoice.Choose(store, stage)
        )),
        .. TaskLevel.All.Select(task => new LevelEntry(
            task.Id,
            SceneNames.TaskMission,
            store => TaskLevel.Choose(store, task)
        )),
        .. ShooterLevel.All.Select(level => new LevelEntry(level.Id, SceneNames.CoverShooter, level.Choose)),
    ];
}

/// <summary>
/// A level that can be entered directly. <paramref name="Choose"/> stores what its menu would have stored.
/// </summary>
public sealed record LevelEntry(string Id, string Scene, Action<KeyValueStore> Choose);
