using Yardbird.Content.Scenes;

namespace Yardbird.Tests.Content.Scenes;

public sealed class ProvingGroundTests
{
    [Fact]
    public void AShutDoorStopsThePlayerUntilItIsOpened()
    {
        using var app = Hosts.Start(GameScenes.Proving);
        var player = app.World.Find(Visitor.Name)!;

        app.Input.Press(Key.W);
        app.PlaySeconds(8);
        Assert.InRange(player.Position.Z, 3, 4);

        app.Input.Tap(Key.E);
        app.PlayUntil(() => player.Position.Z > 6, withinSeconds: 5);
    }

    [Fact]
    public void ThePlayerAndTheGuardsBothGetUpstairs()
    {
        using var app = Hosts.Start(GameScenes.Proving);
        var player = app.World.Find(Visitor.Name)!;
        var agents = app.World.All<NavigationAgent>();

        app.Input.Press(Key.D);
        app.PlayUntil(() => player.Position.X > 8.2f);
        app.Input.Release(Key.D);
        app.Input.Press(Key.W);
        app.PlayUntil(() => player.Position.Y > 3);

        var downstairs = agents.FindAll(agent => agent.Object.Position.Y < 1);
        app.PlayUntil(() => downstairs.Exists(agent => agent.Object.Position.Y > 3), withinSeconds: 180);
    }
}
