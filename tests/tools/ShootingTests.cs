using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Tests.Tools;

public class ShootingTests
{
    private static Place Ahead(float metres, float right = 0) => TestMission.Yard.Moved(ahead: metres, right);

    [Fact]
    public void It_draws_by_the_number_key_and_shoots_down_guards_by_aiming_with_the_mouse()
    {
        using var pilot = Armed(level =>
        {
            level.Arm(WeaponType.M1911);
            level.Post(Ahead(9, 4));
            level.Post(Ahead(14, -6));
        });
        pilot.Do(pilot.Draw(WeaponType.M1911));
        foreach (var guard in pilot.App.World.All<Enemy_Behaviour>())
            pilot.Do(pilot.ShootDown(guard.Object));
        Assert.All(pilot.App.World.All<Enemy_Behaviour>(), guard => Assert.True(guard.Death_Chk));
    }

    [Fact]
    public void It_picks_off_a_laser_sniper_through_the_scope_before_he_can_fire()
    {
        using var pilot = Armed(level =>
        {
            level.Arm(WeaponType.Sniper);
            level.LaserSniper(Ahead(24, 6).Turned(150));
        });
        pilot.Do(pilot.Draw(WeaponType.Sniper));
        var sniper = pilot.App.World.First<Enemy_Behaviour>()!;
        pilot.Do(pilot.ShootDown(sniper.Object));
        Assert.True(sniper.Death_Chk);
        Assert.Equal(100, Yardbird.Game.Core.GameManager.Current.playerHealth);
    }

    private static Pilot Armed(Action<MissionBuilder> build)
    {
        var pilot = new Pilot(new Trial(build), new());
        pilot.Do(pilot.Wait(1));
        return pilot;
    }

    private sealed class Trial(Action<MissionBuilder> build) : MissionWalkthrough(Number)
    {
        private const int Number = 13;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }
}
