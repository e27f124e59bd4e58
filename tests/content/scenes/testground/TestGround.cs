using Yardbird.Content.Scenes;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Content.Scenes.TestGround;

/// <summary>The test ground as a player finds it, with handles on its guards, its walker and its player.</summary>
internal sealed class TestGround : IDisposable
{
    private readonly App.Scope scope;

    public TestGround()
    {
        App = Hosts.Start(GameScenes.TestGround);
        scope = App.Enter();
        App.Tick();
        Machine = App.World.First<AIAgent>()!;
        Twin = App.World.First<EnemyAI>()!;
        Player = App.World.First<PlayerBody>()!;
        Walker = App.World.First<PlayerCharacterController>()!;
    }

    public App App { get; }
    public AIAgent Machine { get; }
    public EnemyAI Twin { get; }
    public PlayerBody Player { get; }
    public PlayerCharacterController Walker { get; }

    /// <summary>Stands a guard somewhere, facing one way, by his legs.</summary>
    public static void Stand(Component guard, Vector3 feet, float yaw)
    {
        guard.Object.Require<NavigationAgent>().Warp(feet + Vector3.Up * 1.6f);
        guard.Object.Yaw = yaw;
    }

    public void Put(Vector3 feet, float yaw = 0) => Player.Teleport(feet, yaw);

    public void Tap(Key key)
    {
        App.Input.Tap(key);
        App.Play(2);
    }

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
