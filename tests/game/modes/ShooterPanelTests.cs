/*
 * Drives the cover shooter's panel, weapon tiles, sounds and purse, and checks what they do to the
 * player and the store. Tests about cover first wait until he has reached it, because the buttons
 * act on his state there. The panel is found in the world, while the player and the sound settings
 * come from the shared StrexGameController and StrexSoundController instances, which are read
 * after the app has started and its scope is entered.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Modes;

public sealed class ShooterPanelTests
{
    [Theory]
    [InlineData(WeaponType.Ak47, GameType.TPS, true)]
    [InlineData(WeaponType.Sniper, GameType.TPS, false)]
    [InlineData(WeaponType.Ak47, GameType.FPS, false)]
    public void In_third_person_the_cover_button_raises_the_aim_from_a_crouch_but_not_with_a_sniper_rifle(
        WeaponType weapon,
        GameType view,
        bool aims
    )
    {
        using var app = TestShooter.Start(level => level.Cover(TestShooter.Road, Freight.Crate));
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        app.PlayUntil(() => path.playerState == PlayerState.Cover && path.IsCrouch(), 10);
        var panel = app.World.First<STREXUIController>()!;
        panel.ChangeWeaponIcon((int)weapon);
        if (view == GameType.FPS)
            panel.FpsToTps();

        panel.OnCoverButtonClick(true);

        Assert.Equal(aims, path.zoomHold);
        Assert.True(path.crouchHold);
        Assert.Equal(view == GameType.TPS, StrexGameController.Instance!.fpsPlayer.Camera.thirdPersonActive);
    }

    [Fact]
    public void The_number_keys_go_to_the_weapon_tiles_in_their_order_and_each_tile_shows_its_own()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Arm(WeaponType.Grenade);
            level.Arm(WeaponType.RocketLauncher, rounds: 2);
        });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        // The AK-47 is carried though the level doesn't arm it. The launcher comes before the
        // grenade although it was armed after it, so the tiles don't follow the order of arming.
        WeaponType[] carried = [WeaponType.Ak47, WeaponType.RocketLauncher, WeaponType.Grenade];
        var tiles = carried.Select(type => WeaponTiles.Of(app, type)!).ToList();
        Assert.Equal([Key.Digit1, Key.Digit2, Key.Digit3], tiles.Select(tile => tile.Key));
        // Sorting by position across the screen must change nothing, which proves that keys 1, 2
        // and 3 run from left to right.
        Assert.Equal(tiles.OrderBy(tile => tile.Pixel.X), tiles);
        Assert.Superset(new HashSet<string> { "1", "2", "3" }, app.Ui.ShownTexts().ToHashSet());

        var inventory = StrexGameController.Instance!.fpsPlayer.Inventory;
        // With three tiles there is nothing on 8, so the weapon in hand must stay as it was.
        app.Tap(Key.Digit8);
        app.PlaySeconds(1);
        Assert.Equal(WeaponType.Ak47, (WeaponType)inventory.currentWeapon);
        app.Tap(Key.Digit2);
        app.PlaySeconds(1);
        Assert.Equal(WeaponType.RocketLauncher, (WeaponType)inventory.currentWeapon);
    }

    [Fact]
    public void Holding_the_aim_in_cover_rises_over_it_and_letting_go_takes_him_back_down()
    {
        using var app = TestShooter.Start(level => level.Cover(TestShooter.Road, Freight.Crate));
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        app.PlayUntil(() => path.playerState == PlayerState.Cover && path.IsCrouch(), 10);
        app.Play(30);

        app.Input.Press(Key.MouseRight);
        app.PlaySeconds(1);
        // Both halves matter: the aim is held and he has left his crouch, or he would be aiming
        // into his cover. Letting go has to undo both.
        Assert.True(path.zoomHold && !path.IsCrouch(), "He didn't rise to aim.");
        app.Input.Release(Key.MouseRight);
        app.PlaySeconds(1);
        Assert.False(path.zoomHold);
        Assert.True(path.IsCrouch(), "He stayed standing over his cover.");
    }

    [Fact]
    public void A_change_of_weapon_sounds_at_the_shooters_effects_volume()
    {
        using var app = TestShooter.Start(_ => { });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        StrexSoundController.Instance!.SetSoundVolume(0.3f);
        var inventory = StrexGameController.Instance!.fpsPlayer.Inventory;
        List<float> volumes = [];
        // Subscribed only after a second of play, so sounds from the start of the level aren't
        // counted. Sounds that have a source are passed over, and exactly one without must start,
        // at the volume of 0.3 set above.
        app.Audio.Started += sound =>
        {
            if (sound.Source is null)
                volumes.Add(sound.Volume);
        };

        inventory.ChangeWeapon((int)WeaponType.RocketLauncher);
        app.Tick();

        Assert.Equal([0.3f], volumes);
    }

    [Fact]
    public void Two_seconds_in_the_players_own_sources_take_the_effects_volume()
    {
        using var app = TestShooter.Start(_ => { });
        using var scope = app.Enter();
        var player = StrexGameController.Instance!.fpsPlayer.Object;
        var sources = player.Components.OfType<AudioSource>().ToList();

        // Just past the two seconds after which the sources are due to have the effects volume.
        app.PlaySeconds(2.1f);

        // Assert.All passes on an empty list, so the test first makes sure that the player has
        // sources at all.
        Assert.NotEmpty(sources);
        Assert.All(sources, source => Assert.Equal(StrexSoundController.DefaultVolume, source.Volume));
    }

    [Fact]
    public void A_punch_and_a_knife_in_cover_play_out_and_leave_him_free_to_move_on()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Cover(TestShooter.Road.Moved(ahead: 8), Freight.Crate);
        });
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        var panel = app.World.First<STREXUIController>()!;

        panel.PunchClick(true);
        app.PlaySeconds(0.5f);
        // The punch button is pressed and let go like a real one, and the knife follows at once.
        // Five seconds then let both moves play out.
        panel.PunchClick(false);
        panel.StealthAssassinationBtn();
        app.PlaySeconds(5);
        path.NextDestination();

        // A press during a move is dropped, so reaching the second point shows that neither blow
        // left him stuck.
        app.PlayUntil(() => path.CurrentPoint == 1 && path.playerState == PlayerState.Cover, 10);
    }

    [Fact]
    public void The_purse_of_the_cover_shooter_starts_from_its_own_sums()
    {
        using var app = TestShooter.Start(_ => { });
        using var scope = app.Enter();
        var panel = app.World.First<STREXUIController>()!;

        panel.SetTotalCash(50);
        panel.SetTotalGold(5);

        // Starting sums of 100 in cash and 10 in gold are added to the 50 and 5 given here, which
        // makes 150 and 15.
        Assert.Equal((150, 15), (app.Store.GetInt("TotalCash"), app.Store.GetInt("TotalGold")));
    }
}
