using Yardbird.Content.Missions;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Tests.Game.Kit;

/// <summary>
/// A little mission in the real scene, with the player armed or about to be, worked by the keys and the mouse.
/// </summary>
internal sealed class Armoury : IDisposable
{
    private readonly IDisposable scope;

    public Armoury(Action<MissionBuilder>? build = null, int level = 13)
    {
        App = TestMission.Start(level, build);
        scope = App.Enter();
        App.PlayUntil(() => App.World.All<Enemy_Behaviour>().Count >= Game.level.enemyCount);
        App.Play(10);
    }

    public App App { get; }
    public GameManager Game => GameManager.Current;
    public PlayerBody Body => Game.Player;
    public WeaponInventory Inventory => Body.Inventory;
    public WeaponBehaviour? InHand => Inventory.Current;

    /// <summary>Draws a weapon that he carries, by the number key on its tile, and waits until it is ready.</summary>
    public void Draw(WeaponType type)
    {
        Tap(WeaponTiles.KeyOf(App, type));
        App.PlayUntil(() => Inventory.currentWeapon == (int)type && Inventory.IsReady, withinSeconds: 2);
    }

    /// <summary>Turns the view to look at a point, as the mouse would.</summary>
    public void LookAt(Vector3 point)
    {
        var view = Body.Camera.Object;
        var way = point - view.Position;
        Body.Look.Yaw = Angles.YawOf(way);
        Body.Look.Pitch = Angles.PitchOf(way);
        App.Play(2);
        way = point - view.Position;
        (Body.Look.Yaw, Body.Look.Pitch) = (Angles.YawOf(way), Angles.PitchOf(way));
        App.Play(1);
    }

    /// <summary>Holds the aim, or lets it go, and waits for the view to settle.</summary>
    public void Aim(bool aims)
    {
        if (aims)
            App.Input.Press(Key.MouseRight);
        else
            App.Input.Release(Key.MouseRight);
        App.PlaySeconds(0.6f);
    }

    public void Hold(Key key, float seconds) => App.Hold(key, seconds);

    public void Tap(Key key) => App.Tap(key);

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
