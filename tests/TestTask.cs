using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Content.Tasks;
using Yardbird.Game.Core;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;

namespace Yardbird.Tests;

/// <summary>A task mission written by a test, played in the real task scene, started and with its HUD up.</summary>
internal sealed class TestTask(Action<TaskBuilder> build) : TaskLevel(99)
{
    /// <summary>The briefing is up by then, though its Start button is still held back.</summary>
    private const float BriefingSeconds = 2;

    public override string Title => "Test";

    public static App Start(Action<TaskBuilder> build, bool press = true)
    {
        var level = new TestTask(build);
        var scene = new Scene(SceneNames.TaskMission, app => TaskScene.Build(app, level));
        var app = new App(
            new AppOptions { Scenes = [scene, new(SceneNames.MainMenu, _ => { })], Seed = Dev.Hosts.UsualSeed }
        );
        app.Start(scene.Name);
        if (!press)
        {
            app.PlaySeconds(BriefingSeconds);
            return app;
        }
        PressStart(app);
        app.Play(2);
        return app;
    }

    /// <summary>One of the game's own task missions, its Start pressed once the briefing is up.</summary>
    public static App Begin(string level)
    {
        var app = Dev.Hosts.Start(level);
        PressStart(app);
        return app;
    }

    private static void PressStart(App app)
    {
        app.PlaySeconds(BriefingSeconds);
        using (app.Enter())
            app.Tasks().startMissionOnClick();
    }

    internal override void Build(TaskBuilder level)
    {
        level.StartAt(Yard);
        build(level);
    }

    /// <summary>In the courtyard, facing north.</summary>
    public static Place Yard => Courtyard.SouthDoor.Moved(ahead: 3).Facing(Side.North);
}

internal static class TaskPlay
{
    public static GameControllerNew Tasks(this App app) => app.World.First<GameControllerNew>()!;

    public static UIControllerNew TaskUi(this App app) => app.Tasks().ui;

    public static PlayerBody TaskPlayer(this App app) => app.Tasks().fpsPlayer.Require<PlayerBody>();
}
