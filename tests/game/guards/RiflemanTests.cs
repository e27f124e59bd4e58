/*
 * Checks the shooters of mission 13: riflemen who take up a gun on seeing the player, and laser
 * snipers who fire after holding him in their beam. Each test posts its shooters relative to the
 * start, lets the game run until one has reacted, and then measures the player's health over a
 * stretch of time. The player does nothing by himself, so changes in health come from the
 * shooters.
 */
using Yardbird.Content.Missions;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class RiflemanTests
{
    /// <summary>
    /// The reach of his sight lies between these two distances: at 9 m he arms himself and does
    /// harm, at 11 m he does neither.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void AProShooterWhoseSightHoldsThePlayerTakesUpHisRifleAndHurtsHimFourTimesASecond(float metres, bool hurts)
    {
        using var app = TestMission.Start(
            13,
            level => level.ProShooter(TestMission.Yard.Moved(ahead: metres).Turned(180))
        );
        using var scope = app.Enter();
        var game = GameManager.Current;
        // The clock ends the wait after 3 s for the case in which he never arms himself, before
        // the wait's own limit of 5 s is reached.
        app.PlayUntil(() => app.World.First<Enemy_Behaviour>() is { isGunEquipped: true } || app.Clock.Time > 3, 5);
        var shooter = app.World.First<Enemy_Behaviour>()!;
        Assert.Equal(hurts, shooter.isGunEquipped);
        // A roamer walks on for a moment before he settles to shoot.
        app.PlaySeconds(3);
        var before = game.playerHealth;
        app.PlaySeconds(2);
        // Four hits a second make 8 in two seconds, so the range means about one point a hit, and
        // 7 allows for a hit that falls just outside the window.
        Assert.InRange(before - game.playerHealth, hurts ? 7 : 0, hurts ? 8 : 0);
    }

    [Fact]
    public void AWallBetweenThemStopsTheHarmThoughHeGoesOnShooting()
    {
        using var app = TestMission.Start(13, level => level.ProShooter(TestMission.Yard.Moved(ahead: 8).Turned(180)));
        using var scope = app.Enter();
        var game = GameManager.Current;
        // Harm must have begun before the wall goes up, or unchanged health would prove nothing.
        app.PlayUntil(() => game.playerHealth < 100, 5);
        // The wall stands 3 m before the player, between him and a shooter posted at 8 m. Lifting
        // its centre by 2 m rests the 4 m high box on the ground.
        var wall = app.World.Create("Wall", game.Player.Object.Position + game.Player.Object.Forward * 3);
        wall.Yaw = game.Player.Object.Yaw;
        wall.Add(new BoxCollider { Size = new(4, 4, 0.3f), Centre = Vector3.Up * 2 });
        // These frames let the wall take effect before the health to compare with is read.
        app.Play(2);
        var before = game.playerHealth;
        app.PlaySeconds(2);
        Assert.Equal(before, game.playerHealth);
    }

    /// <summary>
    /// At 1 m ahead and 0.75 m aside the shooter is 1.25 m away. Turned by 180 he faces the
    /// player's way and notices him, and with his back turned he doesn't.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void StandingRightBeforeARiflemanAsideFromHisSightStillCatchesHisEye(float turned, bool isNoticed)
    {
        using var app = TestMission.Start(
            13,
            level => level.ProShooter(TestMission.Yard.Moved(ahead: 1, right: 0.75f).Turned(turned))
        );
        using var scope = app.Enter();
        // He is spawned a moment after the start, and only later would a roamer set off.
        app.PlayUntil(() => app.World.First<Enemy_Behaviour>() is { isPlayerSeen: true } || app.Clock.Time > 1.5f, 3);
        Assert.Equal(isNoticed, app.World.First<Enemy_Behaviour>()!.isPlayerSeen);
    }

    [Fact]
    public void TheFirstRiflemanToSeeThePlayerTurnsEveryLaserSniperOnHim()
    {
        using var app = TestMission.Start(
            13,
            level =>
            {
                level.ProShooter(TestMission.Yard.Moved(ahead: 7).Turned(180));
                // The sniper is posted well off to the side and turned away from the player, so it
                // is the rifleman at 7 m who has to bring him in.
                level.LaserSniper(TestMission.Yard.Moved(ahead: 20, right: 12).Turned(90));
            }
        );
        using var scope = app.Enter();
        var sniper = app.World.All<Enemy_Behaviour>().Single(guard => guard.isLaserShooter);
        app.PlayUntil(() => sniper.isPlayerSeen, 5);
        app.PlaySeconds(0.5f);
        var player = GameManager.Current.Player.Object.Position;
        var beam = sniper.lineRenderer!;
        // The second point of the line is where the beam ends. Height is left out, since the beam
        // need not end at the player's feet.
        Assert.InRange(beam[1].FlatDistanceTo(player), 0, 0.6f);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(1.5f, false)]
    public void ALaserSniperFiresOnceHisBeamHasHeldThePlayerForFourSeconds(float secondsInTheBeam, bool isShot)
    {
        using var app = TestMission.Start(
            13,
            level => level.LaserSniper(TestMission.Yard.Moved(ahead: 20).Turned(180))
        );
        using var scope = app.Enter();
        var game = GameManager.Current;
        var sniper = app.World.First<Enemy_Behaviour>()!;
        app.PlayUntil(() => sniper.isPlayerSeen, 3);
        app.PlaySeconds(secondsInTheBeam);
        // The 6 m sidestep takes the player out of the beam. After 1.5 s in it the further 4 s
        // would make 5.5 in all, so the absence of a shot shows that time outside the beam doesn't
        // count.
        var step = game.Player.Object.Right * 6;
        game.Player.Teleport(game.Player.Object.Position + step, game.Player.Object.Yaw);
        app.PlaySeconds(4);
        Assert.Equal(isShot, game.playerHealth < 100);
    }
}
