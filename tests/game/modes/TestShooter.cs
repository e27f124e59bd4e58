using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Content.Shooter;
using Yardbird.Game.Core;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Modes;

/// <summary>A cover-shooter level of a test's own, in the real scene, on the street by the prison's gate.</summary>
internal sealed class TestShooter(Action<ShooterBuilder> build) : ShooterLevel(99)
{
    /// <summary>On the road, facing east along it.</summary>
    public static Place Road => new(-60, -64.5f, Side.East);

    public override string Title => "Test";

    /// <summary>With the briefing dismissed; the path begins a second later.</summary>
    public static App Start(Action<ShooterBuilder> build)
    {
        var scene = new Scene(SceneNames.CoverShooter, app => ShooterScene.Build(app, new TestShooter(build)));
        var app = new App(
            new AppOptions { Scenes = [scene, new(SceneNames.MainMenu, _ => { })], Seed = Hosts.UsualSeed }
        );
        app.Start(scene.Name);
        app.Tick();
        using (app.Enter())
            GameManager.Current.StartGame();
        app.Tick();
        return app;
    }

    public static InputControl Path(App app) => StrexGameController.Instance!.inputControl;

    internal override void Build(ShooterBuilder level)
    {
        level.Brief(Title, "A test.", minutes: 5, cash: 100);
        level.StartAt(Road.Moved(ahead: -3));
        level.Arm(WeaponType.Ak47, rounds: 300);
        build(level);
    }
}
