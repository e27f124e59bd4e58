using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class GunmenTests
{
    private const float StandsFor = 12;
    private const float NeverNearer = 2;

    /// <summary>
    /// In the open they see him from the start, so they have no cause to close in: they stop at a shooting distance
    /// and shoot from there, rather than walking into his view.
    /// </summary>
    [Fact]
    public void GunmenInTheOpenKeepTheirDistanceFromAPlayerWhoStandsStillAndShootFromThere()
    {
        var app = TestTask.Begin("task-1");
        using var scope = app.Enter();
        var game = app.Tasks();
        var nearest = float.MaxValue;
        for (var frame = 0; frame < StandsFor * Clock.FramesPerSecond; frame++)
        {
            app.Tick();
            foreach (var gunman in app.World.All<TaskEnemy>())
                nearest = MathF.Min(nearest, gunman.Object.Position.FlatDistanceTo(game.fpsPlayer.Position));
        }
        Assert.True(nearest >= NeverNearer, $"A gunman came within {nearest:0.00} m.");
        Assert.True(game.playerHP < GameControllerNew.FullHealth, "Nobody shot at him.");
    }
}
