/*
 * Checks what a guard can see: the shape of his fan, cover, walls, thrown objects and smoke. Most
 * tests put the player somewhere in the bare yard and read whether the guard is alerted, or ask
 * the guard directly about a point. The alarm and smoke tests need a mission, since they involve a
 * second guard or the game manager's state.
 */
using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class SightTests
{
    /// <summary>
    /// The fan reaches 7 m and about 30 degrees to either side: 2.8 across at 5 ahead is 29 degrees
    /// and seen, 3 across is 31 and not. Cover of 0.9 m hides a crouching player but not a standing
    /// one, and a player at 2 m is in front of the cover at 3 m.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6.9f, 0, false, true)]
    [InlineData(0, 0, 7.1f, 0, false, false)]
    [InlineData(2.8f, 0, 5, 0, false, true)]
    [InlineData(3, 0, 5, 0, false, false)]
    [InlineData(0, 0, -1, 0, false, false)]
    [InlineData(0, 1.5f, 5, 0, false, false)]
    [InlineData(0, 0, 5, 0, true, true)]
    [InlineData(0, 0, 5, 3, false, false)]
    [InlineData(0, 0, 5, 0.9f, false, true)]
    [InlineData(0, 0, 5, 0.9f, true, false)]
    [InlineData(0, 0, 2, 3, true, true)]
    public void HeSeesWhatIsInHisFanAndNotBehindCover(float x, float y, float z, float cover, bool crouched, bool seen)
    {
        // Centring the box at half its height stands it on the floor. Without cover the yard gets
        // no solids at all.
        using var yard = new GuardYard(cover > 0 ? [new(new(0, cover / 2, 3), new(2, cover, 0.3f))] : []);
        yard.Appear(new(x, y, z), crouched);
        Assert.Equal(seen, yard.Guard.Alert_Chk);
        Assert.Equal(seen, !yard.Guard.Enemy_E.Exists());
    }

    [Fact]
    public void TheFanIsDrawnUpToAWallAndHoldsSteadyBesideIt()
    {
        // The wall is 1 m thick and centred at 1.5, so its near face is at X = 1, where the fan
        // must end while still reaching 7 m ahead. Checking every frame catches flicker.
        using var yard = new GuardYard(new OrientedBox(new(1.5f, 2, 0), new(1, 4, 30)));
        var fan = yard.Guard.Object.GetInChildren<SightFan>()!;
        for (var frame = 0; frame < 200; frame++)
        {
            yard.App.Tick();
            Assert.InRange(fan.Mesh.Bounds.Max.X, 0.9f, 1);
            Assert.InRange(fan.Mesh.Bounds.Max.Z, 6.9f, 7);
        }
    }

    [Fact]
    public void SomethingThrownThroughTheConeCollapsesItForAMoment()
    {
        using var yard = new GuardYard();
        var rock = yard.App.World.Create(ObjectNames.Rock, new(-4.5f, 1.4f, 5));
        rock.Layer = Layers.Missile;
        rock.Add(new SphereCollider { Radius = 0.1f });
        // Without gravity the rock keeps its height of 1.4 m, and at 10 m/s it crosses the guard's
        // line of sight after 0.45 s.
        rock.Add(new RigidBody { UseGravity = false, Velocity = new(10, 0, 0) });
        yard.App.PlaySeconds(1.5f);
        // While collapsed, the cone misses a point at 5 m but still covers 1.8 m. By 4 s it has
        // its full length again.
        Assert.False(yard.Guard.Sees(new(0, 0, 5), crouched: false));
        Assert.True(yard.Guard.Sees(new(0, 0, 1.8f), crouched: false));
        yard.App.PlaySeconds(2.5f);
        Assert.True(yard.Guard.Sees(new(0, 0, 6.9f), crouched: false));
    }

    [Theory]
    [InlineData(1.8f, true)]
    [InlineData(5, false)]
    public void OnlyBeingSeenFromCloseByRaisesTheGeneralAlarm(float distance, bool spreads)
    {
        using var app = TestMission.Start(
            5,
            level =>
            {
                // This guard, 15 m off and facing away, can learn of the player through the alarm
                // alone. The second one sees him in both cases.
                level.Post(TestMission.Yard.Moved(ahead: 15));
                level.Post(TestMission.Yard.Moved(ahead: distance).Turned(180));
            }
        );
        app.PlaySeconds(2);
        Assert.Equal([spreads, true], app.World.All<Enemy_Behaviour>().Select(guard => guard.Alert_Chk));
    }

    [Fact]
    public void SmokeHidesThePlayerUntilItClears()
    {
        using var app = TestMission.Start(5, level => level.Post(TestMission.Yard.Moved(ahead: 5).Turned(180)));
        using var scope = app.Enter();
        GameManager.Current.inSafeZone = true;
        app.PlaySeconds(3);
        var guard = app.World.First<Enemy_Behaviour>()!;
        Assert.False(guard.Alert_Chk);
        GameManager.Current.inSafeZone = false;
        // The short limit shows that he had the player in view all along and that the flag alone
        // held him back.
        app.PlayUntil(() => guard.Alert_Chk, withinSeconds: 0.1f);
    }
}
