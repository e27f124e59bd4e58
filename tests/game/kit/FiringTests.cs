using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Tests.Game.Kit;

public sealed class FiringTests
{
    [Fact]
    public void APistolPickedUpShootsTheGuardInTheCrosshair()
    {
        using var range = new Armoury(level =>
        {
            level.Weapon(TestMission.Yard.Moved(ahead: 1.5f), WeaponType.M1911);
            level.Post(TestMission.Yard.Moved(ahead: 12));
        });
        range.App.Input.Press(Key.W);
        range.App.PlayUntil(() => range.InHand is { Number: WeaponType.M1911 }, withinSeconds: 3);
        range.App.Input.Release(Key.W);
        var guard = range.App.World.First<Enemy_Behaviour>()!;
        range.App.PlayUntil(() => range.Inventory.IsReady);
        range.LookAt(guard.Object.Position + Vector3.Up * 1.2f);
        range.Tap(Key.MouseLeft);
        Assert.Equal(11, range.InHand!.rounds);
        Assert.True(guard.EnemyHealth < 100);
    }
}
