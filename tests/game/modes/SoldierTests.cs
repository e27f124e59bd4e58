/*
 * Plays AIController soldiers and commandos in a real cover-shooter level and checks damage,
 * death, shooting, reloading and landing. TestShooter.Start builds a level from the cover and
 * enemies each test names, dismisses the briefing and returns a running app. The tests then enter
 * the app, take enemies from the level's waves through Soldiers, and let time pass until a state
 * is reached. Outcomes are read from the soldier, from CoverShooterLevel and from the shared
 * GameManager.Current.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Modes;
using Yardbird.Game.Modes.Soldiers;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Modes;

public sealed class SoldierTests
{
    /// <summary>Fifteen metres down the road from the first cover, facing it.</summary>
    private static readonly Place Post = TestShooter.Road.Moved(ahead: 15).Turned(180);

    [Fact]
    public void A_head_takes_all_of_his_health_a_body_only_the_blow_and_the_fallen_leave_a_body_thrown_away()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Soldiers(0, Post, Post.Moved(right: 3));
        });
        using var scope = app.Enter();
        // Gives the wave time to come out before its soldiers are hit.
        app.PlaySeconds(0.5f);
        var (first, second) = (Soldiers(app)[0], Soldiers(app)[1]);

        // The blow goes in through the chest part's damage relay, so this also proves that a body
        // part passes damage on to its soldier: 100 less 10 leaves 90.
        second
            .Object.Find("Chest")!
            .Send<Yardbird.Game.Kit.IDamageRelay>(part =>
                part.ApplyDamage(10, default, default, app.World.Roots[0], true, false)
            );
        // A blow of 1 is far below his health, so only the head rule can account for his death.
        first.OnHit(1, BodyParts.Head);
        app.Tick();

        Assert.Equal(90, second.life.currentHealth);
        Assert.False(first.Exists());
        var body = app.World.Objects.First(item => item.Name.StartsWith("Fallen soldier"));
        // Taken before the second of play, because the body must be seen to move more than 0.2
        // metres from where it fell.
        var start = body.Position;
        app.PlaySeconds(1);
        // Several rigid bodies show that the fallen figure is jointed and not one solid piece.
        Assert.True(body.AllInChildren<RigidBody>().Count() > 5);
        Assert.True(body.GetInChildren<RigidBody>()!.Object.Position.FlatDistanceTo(start) > 0.2f);
        Assert.Equal(1, app.World.First<CoverShooterLevel>()!.Killed);
    }

    [Fact]
    public void He_runs_to_his_post_and_shoots_a_player_who_stands_in_the_open_until_the_level_is_lost()
    {
        using var app = TestShooter.Start(level =>
        {
            // Cover without freight gives the player nothing to hide behind, which is what lets
            // the shots reach him.
            level.Cover(TestShooter.Road, null);
            level.Soldiers(0, Post);
        });
        using var scope = app.Enter();
        var soldier = Soldiers(app)[0];
        app.PlayUntil(() => soldier.state == State.FIRE, 20);
        // He may stop a little off his post, but no more than 1.4 metres from it.
        Assert.InRange(soldier.Object.Position.FlatDistanceTo(Post.Position), 0, 1.4f);
        app.PlayUntil(() => soldier.tracer is { IsActive: true }, 5);
        Assert.True(soldier.muzzleFlash!.IsActive);

        app.PlayUntil(() => GameManager.Current.uiManager.levelFailedPanel.IsActive, 60);
        Assert.True(GameManager.Current.playerHealth <= 0);
    }

    [Fact]
    public void Crouched_behind_a_shield_he_is_not_hit_and_the_soldier_keeps_to_his_magazines()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Soldiers(0, Post);
        });
        using var scope = app.Enter();
        var soldier = Soldiers(app)[0];
        var path = TestShooter.Path(app);
        var reloads = 0;
        var wasReloading = false;
        // Steps frame by frame for 40 seconds, since a longer jump could pass over a reload
        // unseen.
        for (var frame = 0; frame < 40 * Clock.FramesPerSecond; frame++)
        {
            app.Tick();
            var isReloading = soldier.state == State.RELOAD;
            // Counts only the frame on which a reload begins. A reload that lasts 60 frames adds
            // 1, not 60.
            reloads += isReloading && !wasReloading ? 1 : 0;
            wasReloading = isReloading;
        }

        // No input was given, so the player is still crouched behind the crate, and full health
        // means that none of the shots counted.
        Assert.Equal(PlayerState.Cover, path.playerState);
        Assert.Equal(GameManager.FullHealth, GameManager.Current.playerHealth);
        Assert.InRange(reloads, 3, 6);
    }

    [Fact]
    public void A_commando_drops_at_his_own_speed_lands_and_then_fights_as_a_soldier()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Commandos(0, Post);
        });
        using var scope = app.Enter();
        var commando = Soldiers(app)[0];
        // The commando is inactive until his drop begins, so his height is read only once he
        // appears.
        app.PlayUntil(() => commando.Object.IsActive, 5);
        var height = commando.Object.Position.Y;

        var frames = app.PlayUntil(() => commando.enemyType == AIController.Type.Soldier, 10);

        // He falls 3 metres a second until half a metre from the ground. From a height of 12.5
        // that takes (12.5 - 0.5) / 3 = 4 seconds, and up to half a second more is allowed for
        // landing.
        Assert.InRange(frames / (float)Clock.FramesPerSecond, (height - 0.5f) / 3, (height - 0.5f) / 3 + 0.5f);
        Assert.InRange(commando.Object.Position.Y, 0, 0.5f);
        app.PlayUntil(() => commando.state == State.FIRE, 10);
    }

    /// <summary>
    /// Flattens the waves in order, so index 0 is the first soldier of the first wave.
    /// </summary>
    private static List<AIController> Soldiers(App app) =>
        [.. app.World.First<CoverShooterLevel>()!.waves.SelectMany(wave => wave.soldiers)];
}
