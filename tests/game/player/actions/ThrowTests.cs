/*
 * Follows rocks, smoke grenades and bullets from the throw or shot to what they leave behind. The
 * throws run in a Rehearsal, where a key starts them, the predicted landing point is compared with
 * the real one, and the store tells how many grenades are left. The bullet needs no player, so it
 * flies in an empty app at two thin sheets, whose Target components note what they are told.
 */
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

public sealed class ThrowTests
{
    [Fact]
    public void OneRockLandsWhereTheViewPointsAndDrawsTheGuard()
    {
        using var scene = new Rehearsal(level => level.Post(Rehearsal.Open.Moved(9, 3)));
        scene.StandAt(Rehearsal.Open);
        scene.Player.lookRigComponent.Pitch = 14;
        scene.Tap(Key.T);
        // Comes right after the first tap and must not add a second rock.
        scene.Tap(Key.T);
        var target = scene.Player.RockTarget;

        scene.App.PlayUntil(() => scene.Guard.EnemyNav.HasPath, 2);
        Assert.Equal(0, Assert.Single(scene.App.World.All<RockScript>()).Object.Position.DistanceTo(target), 0.6f);
        scene.App.PlaySeconds(2.1f);
        Assert.Empty(scene.App.World.All<RockScript>());
        Assert.True(scene.HasControls);
    }

    [Fact]
    public void SmokeRisesWhereTheArcEndsAndHidesHimUntilItClears()
    {
        using var scene = new Rehearsal(grenades: 1);
        scene.StandAt(Rehearsal.Open);
        scene.Hold(Key.G, 0.5f);
        var mark = scene.App.World.First<DrawProjection>()!.landingMark.Position;
        // The pattern is false while there is no Smoke yet as well as while its cloud is off, so
        // the wait covers the flight.
        scene.App.PlayUntil(() => scene.App.World.First<Smoke>() is { cloud.IsActive: true }, 3);
        Assert.Equal(0, scene.App.World.First<Smoke>()!.Object.Position.DistanceTo(mark), 0.4f);

        scene.StandAt(new(mark, 0));
        Assert.True(scene.Game.inSafeZone);
        // The one grenade is spent, so this hold must throw nothing. Another throw would show
        // below as a lasting cloud or a count other than 0.
        scene.Hold(Key.G, 0.5f);
        scene.App.PlayUntil(() => !scene.Game.inSafeZone, 20);
        scene.App.Play(2);
        Assert.Empty(scene.App.World.All<Smoke>());
        Assert.Equal(0, scene.App.Store.GetInt(StoreKeys.SmokeGrenades));
    }

    [Fact]
    public void AGrenadeHeldUntilTheRingRunsOutIsThrownOnce()
    {
        using var scene = new Rehearsal(grenades: 3);
        // The value the lesson leaves when it is over, so this throw runs without the lesson.
        scene.Game.SmokeTutorial = 1;
        // Longer than the ring lasts, so the throw comes while the key is still down. With three
        // in stock, a second throw would be possible and would show in the count.
        scene.Hold(Key.G, 9);
        scene.App.PlaySeconds(2);
        Assert.Single(scene.App.World.All<Smoke>());
        Assert.Equal(2, scene.App.Store.GetInt(StoreKeys.SmokeGrenades));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 22)]
    public void TheLessonThrowsOneGrenadeAndGivesTheControlsBack(bool followsTheSteps, float withinSeconds)
    {
        using var scene = new Rehearsal(level: 1, grenades: 3);
        scene.Tap(Key.G);
        // Plays the full time even if the lesson ends early, so a late second throw would be
        // counted. Without any steps followed, the lesson has to reach the same end by itself
        // within 22 seconds.
        for (var frame = 0; frame < withinSeconds * Clock.FramesPerSecond; frame++)
        {
            if (followsTheSteps && frame % 30 == 0)
            {
                scene.App.Input.Scroll(1);
                scene.App.Input.MoveMouseBy(new(5, 0));
            }
            scene.App.Tick();
        }
        Assert.Equal((1, 2), (scene.Game.SmokeTutorial, scene.App.Store.GetInt(StoreKeys.SmokeGrenades)));
        Assert.True(scene.HasControls);
    }

    [Fact]
    public void ABulletStopsAtTheThinnestWall()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        // The bullet covers 2.23 metres within ten frames, at least 0.22 a frame on average, while
        // the sheets are 0.01 thick and 0.08 apart. A check only of where it stands after each
        // frame could miss both.
        var (near, far) = (Sheet(2.23f), Sheet(2.31f));
        var bullet = app.World.Spawn(Projectiles.Bullet);
        app.Play(10);
        Assert.Equal(["Hit", "Alert"], near.Heard);
        Assert.Empty(far.Heard);
        Assert.False(bullet.Exists());

        Target Sheet(float distance)
        {
            var sheet = app.World.Create("Sheet", Vector3.Forward * distance);
            sheet.Add(new BoxCollider { Size = new(1, 1, 0.01f) });
            return sheet.Add<Target>();
        }
    }

    private sealed class Target : Component, IHittable, IAlertable
    {
        public List<string> Heard { get; } = [];

        public void Hit() => Heard.Add(nameof(Hit));

        public void Alert() => Heard.Add(nameof(Alert));
    }
}
