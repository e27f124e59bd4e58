/*
 * Fires, reloads, switches and throws the player's weapons by key and mouse, and checks the
 * ammunition, the controls on screen and the harm done. Each test opens an Armoury, whose
 * constructor waits for the posted guards to exist before the test looks them up. Draw returns
 * once the weapon is ready and LookAt lets the view settle, so a tap that follows them is a real
 * shot. The last two tests look past the keys, at the weapon tables and at the ray a bullet
 * follows.
 */
using Yardbird.Content.Prison;
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Tests.Game.Kit;

public sealed class FiringTests
{
    private static Place Ahead(float metres) => TestMission.Yard.Moved(ahead: metres);

    [Fact]
    public void APistolPickedUpShootsTheGuardInTheCrosshair()
    {
        using var range = new Armoury(level =>
        {
            level.Weapon(Ahead(1.5f), WeaponType.M1911);
            level.Post(Ahead(12));
        });
        // The pistol lies 1.5 metres ahead, so he walks on to it, and W is let go as soon as it is
        // in hand to keep him from wandering on.
        range.App.Input.Press(Key.W);
        range.App.PlayUntil(() => range.InHand is { Number: WeaponType.M1911 }, withinSeconds: 3);
        range.App.Input.Release(Key.W);
        Assert.True(range.Game.uiManager.shootingControls.IsActiveSelf);
        var guard = range.App.World.First<Enemy_Behaviour>()!;
        // Having the weapon in hand isn't enough: the shot has to wait until the inventory says it
        // is ready.
        range.App.PlayUntil(() => range.Inventory.IsReady);
        range.LookAt(guard.Object.Position + Vector3.Up * 1.2f);
        range.Tap(Key.MouseLeft);
        // One tap costs one round, so the pistol must have come with 12.
        Assert.Equal(11, range.InHand!.rounds);
        Assert.True(guard.EnemyHealth < 100);
    }

    [Fact]
    public void ARoundStopsAtAWallThatStandsBetweenTheGunAndTheCrosshair()
    {
        using var range = new Armoury(level =>
        {
            level.Arm(WeaponType.Sniper);
            level.Post(Ahead(14));
        });
        var guard = range.App.World.First<Enemy_Behaviour>()!;
        var wall = range.App.World.Create("Wall", range.Body.Object.Position + range.Body.Object.Forward * 3);
        wall.Yaw = range.Body.Object.Yaw;
        // The centre is three metres up and the box six high, so the wall runs from the ground to
        // six metres. It takes the player's yaw, which sets its broad side across the line of
        // fire.
        wall.Add(new BoxCollider { Size = new(6, 6, 0.2f), Centre = Vector3.Up * 3 });
        range.Draw(WeaponType.Sniper);
        range.Aim(true);
        range.LookAt(guard.Object.Position + Vector3.Up * 1.2f);
        range.Tap(Key.MouseLeft);
        Assert.Equal(100, guard.EnemyHealth);

        wall.Destroy();
        // The same shot is repeated from the same spot after a pause for the rifle. That it kills
        // now shows that the wall, and not poor aim, stopped the first.
        range.App.PlaySeconds(1.5f);
        range.LookAt(guard.Object.Position + Vector3.Up * 1.2f);
        range.Tap(Key.MouseLeft);
        Assert.True(guard.Death_Chk);
    }

    [Fact]
    public void AnEmptyMagazineIsFilledFromWhatIsCarriedAndTheTriggerOnlyClicksWhenNothingIsLeft()
    {
        using var range = new Armoury(level => level.Arm(WeaponType.ShotGun, rounds: 2));
        range.Draw(WeaponType.ShotGun);
        var shotgun = range.InHand!;
        for (var shot = 0; shot < 6; shot++)
        {
            range.Tap(Key.MouseLeft);
            // Waits out the weapon's own firing interval so that each tap counts as a shot. The
            // pause after the sixth also gives the reload time to begin; otherwise the wait below
            // would end at once.
            range.App.PlaySeconds(shotgun.weapon.SecondsPerShot);
        }
        range.App.PlayUntil(() => !shotgun.IsReloading, withinSeconds: 4);
        // The six shots emptied the magazine and the two spare rounds moved into it, which leaves
        // (2, 0).
        Assert.Equal((2, 0), (shotgun.rounds, shotgun.spare));
        range.Tap(Key.MouseLeft);
        range.App.PlaySeconds(1);
        range.Tap(Key.MouseLeft);
        range.App.PlaySeconds(1);
        // The first two taps spend those rounds and this third one finds nothing. The counts must
        // stay at zero and no reload may start, nor may R start one below.
        range.Tap(Key.MouseLeft);
        Assert.Equal((0, 0, false), (shotgun.rounds, shotgun.spare, shotgun.IsReloading));

        range.Tap(Key.R);
        Assert.False(shotgun.IsReloading);
    }

    [Fact]
    public void TheWheelGoesThroughWhatHeCarriesAndPutsItAwayBetweenTheLastAndTheFirst()
    {
        using var range = new Armoury(level =>
        {
            level.Arm(WeaponType.M1911);
            level.Arm(WeaponType.Ak47);
        });
        var hud = range.Game.uiManager;
        range.Tap(Key.WheelDown);
        range.App.PlaySeconds(0.5f);
        Assert.Equal((int)WeaponType.M1911, range.Inventory.currentWeapon);
        Assert.True(hud.shootingControls.IsActiveSelf);
        Assert.Same(WeaponIcons.Of(WeaponType.M1911), hud.iconImage.Sprite);

        range.App.Input.Scroll(-1);
        range.App.PlaySeconds(0.5f);
        Assert.Equal((int)WeaponType.Ak47, range.Inventory.currentWeapon);

        // Set by hand so that the last assertion can show it cleared. This notch goes past the
        // AK-47, the last weapon carried, and so lands on 0, which is empty hands.
        range.Game.playerInputControl.selectPrevPress = true;
        range.App.Input.Scroll(-1);
        range.App.PlaySeconds(0.5f);
        Assert.Equal(0, range.Inventory.currentWeapon);
        Assert.False(hud.shootingControls.IsActiveSelf);
        Assert.False(range.Game.playerInputControl.selectPrevPress);
    }

    [Fact]
    public void DrawingAWeaponWhileTheLessonsShowLeavesTheControlsAsTheyWereButPuttingItAwayHidesThem()
    {
        using var range = new Armoury(level => level.Arm(WeaponType.M1911));
        var hud = range.Game.uiManager;
        // A static flag outlives this level, so the test sets it back at its end.
        UIManager.showingTutorial = true;
        range.Inventory.StartSwitch((int)WeaponType.M1911);
        // No frame is played after the switch, so the controls are judged as the call itself
        // leaves them. They are then shown by hand, to prove that putting the weapon away hides
        // them.
        Assert.False(hud.shootingControls.IsActiveSelf);
        hud.ChangeBtnState(ControlGroups.ShootingControls, true);
        range.Inventory.StartSwitch(0);
        Assert.False(hud.shootingControls.IsActiveSelf);
        UIManager.showingTutorial = false;
    }

    [Fact]
    public void ARocketBurstsAtTheFirstThingItMeetsAndHarmsThoseAroundIt()
    {
        using var range = new Armoury(level =>
        {
            level.Arm(WeaponType.RocketLauncher);
            level.Post(Ahead(16));
            // Beside the guard aimed at, one stands 2.5 metres off, inside the blast, and the next
            // 9 metres off, outside it. The indexes below rely on All returning them in the order
            // they were posted.
            level.Post(Ahead(16).Moved(right: 2.5f));
            level.Post(Ahead(16).Moved(right: 9));
        });
        var guards = range.App.World.All<Enemy_Behaviour>();
        range.Draw(WeaponType.RocketLauncher);
        range.LookAt(guards[0].Object.Position + Vector3.Up);
        range.Tap(Key.MouseLeft);
        range.App.PlayUntil(() => range.App.World.First<Explosive>() is not null, withinSeconds: 2);
        // An Explosive turns up in the world at the burst, and two more frames let it do its harm
        // before the guards are read.
        range.App.Play(2);
        Assert.True(guards[0].Death_Chk);
        Assert.True(guards[1].EnemyHealth < 100);
        Assert.Equal(100, guards[2].EnemyHealth);
    }

    [Fact]
    public void GThrowsAGrenadeWhateverIsInHandAndItBurstsAfterItsFuse()
    {
        using var range = new Armoury(level =>
        {
            level.Arm(WeaponType.M1911);
            level.Arm(WeaponType.Grenade);
            level.Post(Ahead(10));
        });
        range.Draw(WeaponType.M1911);
        var guard = range.App.World.First<Enemy_Behaviour>()!;
        range.LookAt(guard.Object.Position);
        range.Tap(Key.G);
        Assert.Equal((int)WeaponType.M1911, range.Inventory.currentWeapon);
        var thrown = range.App.PlayUntil(() => range.App.World.First<Explosive>() is not null, withinSeconds: 5);
        // PlayUntil returns the frames it played, so multiplying by the frame length gives the
        // fuse in seconds.
        Assert.InRange(thrown * Clock.FrameLength, 2.5f, 3.2f);
        range.App.Play(2);
        Assert.True(guard.EnemyHealth < 50);
        // Adds both counts because the next grenade may or may not have moved from the spare ones
        // by now. The sum is 2 either way.
        Assert.Equal(2, range.Inventory[WeaponType.Grenade]!.rounds + range.Inventory[WeaponType.Grenade]!.spare);
    }

    [Fact]
    public void EveryWeaponOfTheTableHasAModelAndASlotAndNoSlotIsWithoutOne()
    {
        using var range = new Armoury();
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            // None is ruled out first, so the table isn't asked about it. A type must then have a
            // model and a slot exactly when it has a weapon, and the slot must carry that type's
            // own number.
            var hasWeapon = type != WeaponType.None && Weapons.Of(type) is not null;
            Assert.Equal(hasWeapon, WeaponModel.Of(type) is not null);
            Assert.Equal(hasWeapon, range.Inventory[type] is { } slot && slot.Number == type);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => range.Inventory.ChangeWeapon((int)WeaponType.Bow));
    }

    [Fact]
    public void ARoundThroughTheLowestPartOfAnyGuardsHeadIsAHeadShot()
    {
        const int Guards = 8;
        using var range = new Armoury(level =>
        {
            level.Arm(WeaponType.M1911);
            for (var i = 0; i < Guards; i++)
                level.Post(Ahead(10).Moved(right: 2 * i - Guards));
        });
        foreach (var guard in range.App.World.All<Enemy_Behaviour>())
        {
            var head = guard
                .Object.AllInChildren<SphereCollider>()
                .Single(volume => volume.Object.Name == ObjectNames.Head);
            // Nine tenths of the radius below the centre is still inside the head's sphere, but
            // close to where the body's volumes begin.
            var chin = head.Object.Position + Vector3.Down * (0.9f * head.Radius);
            var towardsHim = (chin - range.Body.Object.Position) with { Y = 0 };
            // With the height taken out, the ray runs level at the chin, from three metres before
            // it to one metre past. A body volume that stuck out in front would be struck first
            // and fail the test.
            var from = chin - towardsHim.Normalised() * 3;
            var struck = Gunfire.Cast(range.Body, from, chin + towardsHim.Normalised());
            Assert.Equal(ObjectNames.Head, struck?.Object.Name);
        }
    }
}
