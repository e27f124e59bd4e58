using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;

namespace Yardbird.Tests;

/// <summary>A little mission of a test's own, in the real scene, under any level's number.</summary>
internal sealed class TestMission(int number, Action<MissionBuilder>? build) : Mission(number)
{
    /// <summary>Where the player stands unless the test says otherwise: in the courtyard, facing north.</summary>
    public static Place Yard => SitePlan.AdminToCourtyard.Front.Facing(Side.North).Moved(ahead: 4);

    /// <summary>With the briefing dismissed and the guards still to come.</summary>
    public static App Start(int number, Action<MissionBuilder>? build = null, Action<KeyValueStore>? save = null)
    {
        var app = Load(number, build, save);
        using (app.Enter())
            GameManager.Current.StartGame();
        app.Tick();
        return app;
    }

    /// <summary>With the briefing still up.</summary>
    public static App Load(int number, Action<MissionBuilder>? build = null, Action<KeyValueStore>? save = null)
    {
        var scene = new Scene(SceneNames.Mission, app => MissionScene.Build(app, new TestMission(number, build)));
        var app = new App(
            new AppOptions { Scenes = [scene, new(SceneNames.MainMenu, _ => { })], Seed = Hosts.UsualSeed }
        );
        MissionChoice.FromStart(app.Store, number);
        save?.Invoke(app.Store);
        app.Start(scene.Name);
        app.Tick();
        return app;
    }

    public override Briefing Briefing { get; } = new("Test", "A test.", Minutes: 5, Cash: 200, Xp: 50);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Yard);
        build?.Invoke(level);
    }
}
