using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Content.Stages;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests;

/// <summary>
/// A stage written by a test, of the first mission unless it says otherwise, played in the real stage scene.
/// </summary>
internal sealed class TestStage(
    int number,
    Action<StageBuilder>? build,
    float minutes,
    int mission = 1,
    FurtherLevelHandler.PlayerType disguise = FurtherLevelHandler.PlayerType.prisoner
) : EscapeStage(mission, number)
{
    public override FurtherLevelHandler.PlayerType Disguise => disguise;

    /// <summary>Where the player stands unless the test says otherwise: in the courtyard, facing north.</summary>
    public static Place Yard => SitePlan.AdminToCourtyard.Front.Facing(Side.North).Moved(ahead: 4);

    /// <summary>Started, with the player standing in the yard and the guards spawned.</summary>
    public static App Start(
        int number = 4,
        Action<StageBuilder>? build = null,
        float minutes = 3,
        Action<KeyValueStore>? save = null,
        int mission = 1,
        FurtherLevelHandler.PlayerType disguise = FurtherLevelHandler.PlayerType.prisoner
    )
    {
        var stage = new TestStage(number, build, minutes, mission, disguise);
        var scene = new Scene(SceneNames.Stage, app => StageScene.Build(app, stage));
        var app = new App(
            new AppOptions { Scenes = [scene, new(SceneNames.MainMenu, _ => { })], Seed = Dev.Hosts.UsualSeed }
        );
        app.Store.SetInt(EscapeKeys.Stage, number);
        app.Store.SetInt(EscapeKeys.ChosenMission, mission);
        app.Store.SetInt(StoreKeys.TutorialShown, 1);
        app.Store.SetInt(EscapeKeys.FirstStageFilm, 1);
        save?.Invoke(app.Store);
        app.Start(scene.Name);
        app.Tick();
        using (app.Enter())
            app.World.First<Tutorial>()!.Start_TheGame();
        app.Tick();
        return app;
    }

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Test", minutes);
        stage.StartAt(Yard);
        build?.Invoke(stage);
    }
}

internal static class StagePlay
{
    public static Game_Controller Game(this App app) => app.World.First<Game_Controller>()!;

    public static Player_BehaviourController Escaper(this App app) => app.World.First<Player_BehaviourController>()!;

    public static void Click(this App app, string caption)
    {
        app.PlayUntil(() => app.Ui.FindButton(caption) is { IsUsable: true });
        app.PlaySeconds(0.5f);
        app.Input.ClickAt(app.Ui.FindButton(caption)!.Pixel);
        app.Play(2);
    }

    /// <summary>Plays until the fail panel stands, and says what it says.</summary>
    public static string PlayToFailure(this App app, float withinSeconds = 30)
    {
        app.PlayUntil(() => app.Game().Lvl_Failed.IsActive, withinSeconds);
        return app.Game().GO_Msg.Text;
    }
}
