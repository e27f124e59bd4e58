using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Tasks;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Tools;

public class ShootingTests
{
    private const float NearForAHeadShot = 9;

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

    /// <summary>
    /// A man whose chest shows over a low wall, as a rifleman's does over a kennel roof. The crosshair near the middle
    /// of his chest is not enough while it rests on the wall's edge: every round that went then would be spent on it.
    /// </summary>
    [Fact]
    public void It_shoots_a_man_over_a_low_wall_only_when_the_crosshair_rests_on_him()
    {
        using var pilot = Armed(level =>
        {
            level.Arm(WeaponType.Sniper);
            level.Post(Ahead(20));
        });
        var guard = pilot.App.World.First<Enemy_Behaviour>()!;
        BuildWallJustUnderTheLineOfFire(pilot, guard, metresAhead: 9);
        var sniper = pilot.Mode.Kit!.Inventory[WeaponType.Sniper]!;
        var (fired, struck) = (0, 0);
        sniper.Fired += _ => fired++;
        sniper.Drew += (_, _) => struck++;

        pilot.Do(pilot.Draw(WeaponType.Sniper));
        pilot.Do(pilot.ShootDown(guard.Object));

        Assert.True(guard.Death_Chk);
        Assert.Equal(fired, struck);
    }

    /// <summary>Across the way to a man, its top a few centimetres under the line from the gun to his chest.</summary>
    private static void BuildWallJustUnderTheLineOfFire(Pilot pilot, Enemy_Behaviour guard, float metresAhead)
    {
        const float ChestHeight = 1.25f;
        const float Clearance = 0.04f;
        var player = pilot.Mode.Kit!;
        var from = Gunfire.Shoulder(player);
        var chest = guard.Object.Position + Vector3.Up * ChestHeight;
        var foot = player.Object.Position + (chest - from).Flat().Normalised() * metresAhead;
        var top = from.BlendedTo(chest, metresAhead / from.FlatDistanceTo(chest)).Y - Clearance - foot.Y;
        var wall = pilot.App.World.Create("Low wall", foot);
        wall.Yaw = player.Object.Yaw;
        wall.Add(new BoxCollider { Size = new(4, top, 0.2f), Centre = Vector3.Up * top / 2 });
    }

    /// <summary>
    /// Gunmen who run at the player lean into their stride, heads low. Each is met from where the player stands, with
    /// a round through his head rather than his chest.
    /// </summary>
    [Fact]
    public void It_stands_and_shoots_each_gunman_who_comes_at_it_through_the_head()
    {
        using var pilot = new Pilot(
            new TaskTrial(level =>
            {
                level.Meta.initialGun = InitialGun.M1911;
                level.Conditions.isGiveInitialSpecialGun = true;
                level.Meta.levelType = TypeOfLevel.levelWithConditions;
                // One more than there are, so that the level goes on after the last.
                (level.Conditions.isKillEnemies, level.Conditions.totalEnemies) = (true, 4);
                foreach (var right in (float[])[-5, 0, 5])
                    level.Enemy(TestTask.Yard.Moved(ahead: 16 + right, right).Facing(Side.South));
            }),
            new()
        );
        var gunmen = pilot.App.World.All<Enemy_Behaviour>().ToList();
        var stood = pilot.Mode.Feet;
        var struck = new List<string>();
        pilot.Mode.Kit!.Inventory[WeaponType.M1911]!.Drew += (_, part) => struck.Add(part.Name);
        foreach (var gunman in gunmen)
        {
            pilot.Do(
                pilot.WaitUntil("he comes near", () => gunman.Object.Position.DistanceTo(stood) < NearForAHeadShot)
            );
            pilot.Do(pilot.ShootHead(gunman.Object));
        }

        Assert.All(gunmen, gunman => Assert.True(gunman.Death_Chk));
        Assert.All(struck, part => Assert.Equal(ObjectNames.Head, part));
        Assert.True(pilot.Mode.Feet.DistanceTo(stood) < 0.5f, "He ran at the gunmen.");
    }

    private static Pilot Armed(Action<MissionBuilder> build)
    {
        var pilot = new Pilot(new Trial(build), new());
        pilot.Do(pilot.Wait(1));
        return pilot;
    }

    private sealed class TaskTrial(Action<TaskBuilder> build) : TaskWalkthrough(99)
    {
        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) => TestTask.Start(build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }

    private sealed class Trial(Action<MissionBuilder> build) : MissionWalkthrough(Number)
    {
        private const int Number = 13;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }
}
