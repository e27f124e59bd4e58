/*
 * Checks what guards do from lure to chase to death, in two settings. The bare yard gives one
 * guard without a mission, moved by calls on the guard and by placing the player. The mission
 * tests start a level with chosen posts and go through the current game manager, which keeps
 * health and counts of kills and enemies. Waiting is done by playing until a condition holds, and
 * where that is a test's last step, the wait itself is the check.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Guards;

public sealed class GuardTests
{
    [Fact]
    public void ALuredSentryLooksAndThenTakesUpHisPostAgain()
    {
        using var yard = new GuardYard();
        yard.DropRock(new(6, 0, -2));
        yard.App.PlayUntil(() => yard.GuardPosition.X > 5);
        // PlayUntil gives the number of frames played, so multiplying by the frame length turns it
        // into seconds: he looks about for 8 to 8.5 s.
        var looked = yard.App.PlayUntil(() => !yard.Guard.IsLured) * Clock.FrameLength;
        Assert.InRange(looked, 8, 8.5f);
        yard.App.PlaySeconds(10);
        Assert.InRange(yard.GuardPosition.Length(), 0, 0.05f);
        Assert.InRange(Angles.Delta(yard.Guard.Object.Yaw, 0), -1, 1);
    }

    [Fact]
    public void AWalkerFacesHisWayResumesAfterALureAndChasesWhenAlerted()
    {
        using var yard = new GuardYard();
        var guard = yard.Guard;
        // B is created without a position and serves as the stop at the origin, so the round runs
        // 4 m along Z and back.
        guard.waypointsForWalking = [yard.App.World.Create("A", new(0, 0, 4)), yard.App.World.Create("B")];
        guard.walk = guard.isPointToPointMovement = true;
        guard.FirstPoint();
        yard.App.PlayUntil(() => yard.GuardPosition.Z > 3.99f);
        // The time runs from his arrival at A until he is a metre back, so the 9 to 11 s are
        // mostly the pause at the stop.
        Assert.InRange(yard.App.PlayUntil(() => yard.GuardPosition.Z < 3) * Clock.FrameLength, 9, 11);
        Assert.True(guard.Object.Forward.Z < -0.95f);

        yard.DropRock(new(5, 0, 3));
        yard.App.PlayUntil(() => yard.GuardPosition.X > 3);
        // After the lure he first returns to the origin and then heads for A again, which shows
        // that the round resumes.
        yard.App.PlayUntil(() => yard.GuardPosition.Length() < 0.1f);
        yard.App.PlayUntil(() => yard.GuardPosition.Z > 2);

        guard.Alert();
        yard.App.PlayUntil(() => guard.Object.DistanceTo(yard.Player) < 1.5f, withinSeconds: 10);
    }

    [Fact]
    public void WithNoMissionHeIsWokenByATouchAndStaysWhereHeDies()
    {
        using var yard = new GuardYard();
        // He faces +Z, so a player 0.6 m behind him is out of his sight and must wake him by
        // touch.
        yard.Appear(new(0, 0, -0.6f));
        Assert.True(yard.Guard.Alert_Chk);
        // Death is checked before each blow of 25, so he has to survive 75 in all and die at 100.
        for (var blow = 0; blow < 4; blow++)
        {
            Assert.False(yard.Guard.Death_Chk);
            yard.Guard.Enemy_Heatlh(25);
        }
        yard.App.PlaySeconds(3);
        Assert.True(yard.Guard.Exists() && yard.Guard.Death_Chk);
        Assert.InRange(yard.Guard.Enemy_Anim.Bone(HumanBone.Head)!.Position.Y, 0, 0.4f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void AnAlarmReachesOnlyThoseNearThePlayer(float distance, bool responds)
    {
        using var yard = new GuardYard();
        var other = GuardRig.Place(yard.Guard.Object.Root, new(-28, 28));
        other.Player = yard.Player;
        // The player shares the other guard's Z of 28, so the distance is plain along X: 40 puts
        // him at 12, and 12 - (-28) = 40.
        yard.Appear(new(distance - 28, 0, 28));
        yard.Guard.AlertOtherEnemies();
        Assert.Equal(responds, other.Alert_Chk);
    }

    [Fact]
    public void AGuardWhoIsTakenDownLiesThereForAWhileAndSeesNothing()
    {
        using var app = TestMission.Start(5, level => level.Post(TestMission.Yard.Moved(ahead: 3)));
        using var scope = app.Enter();
        var game = GameManager.Current;
        app.PlaySeconds(1.5f);
        // The bone is fetched while the guard is alive, so that the body can still be followed
        // once he is counted as killed, up to the moment it is removed.
        var head = app.World.First<Enemy_Behaviour>()!.Enemy_Anim.Bone(HumanBone.Head)!;
        game.TakeDownFromBehind();
        app.PlayUntil(() => game.killedEnemies == 1);
        app.PlaySeconds(5);
        Assert.InRange(head.Position.Y, 0, 0.4f);
        Assert.Equal(0, game.enemyCount);
        Assert.Empty(app.World.All<Enemy_FrontView>());
        app.PlayUntil(() => !head.Exists());
    }

    [Fact]
    public void SneakingUpOpensTheStealthWindowAndDitheringInItIsFoundOut()
    {
        using var app = TestMission.Start(5, level => level.Post(TestMission.Yard.Moved(ahead: 1.4f)));
        using var scope = app.Enter();
        app.PlayUntil(() => GameManager.Current.isStealthSituation, withinSeconds: 1);
        var guard = app.World.First<Enemy_Behaviour>()!;
        // He must stay unaware for 9 s and notice within the next 2, which places the limit
        // between those. The joystick has to be back afterwards.
        app.PlaySeconds(9);
        Assert.False(guard.Alert_Chk);
        app.PlayUntil(() => guard.Alert_Chk, withinSeconds: 2);
        Assert.True(GameManager.Current.uiManager.joyStick.IsActive);
    }

    [Fact]
    public void ThreeGuardsSoonBeatAPlayerWhoStandsThere()
    {
        using var app = TestMission.Start(
            5,
            level =>
            {
                for (var right = -1; right <= 1; right++)
                    level.Post(TestMission.Yard.Moved(ahead: 5, right).Turned(180));
            }
        );
        app.PlayUntil(() => GameManager.Current.playerHealth <= 0, withinSeconds: 12);
    }

    [Fact]
    public void OneGuardCanBeFoughtOff()
    {
        using var app = TestMission.Start(5, level => level.Post(TestMission.Yard.Moved(ahead: 5).Turned(180)));
        using var scope = app.Enter();
        var game = GameManager.Current;
        app.PlayUntil(() => game.playerHealth < 100);
        // The first hit costs 18 points.
        Assert.Equal(82, game.playerHealth);
        for (var click = 0; click < 20 && game.killedEnemies == 0; click++)
        {
            game.PunchFunctionality();
            app.PlaySeconds(0.5f);
            // The bar is compared with his health while he is hurt and still in the world, since
            // the last punch may leave no guard to find.
            if (app.World.First<Enemy_Behaviour>() is { EnemyHealth: < 100 } hurt)
                Assert.Equal(hurt.EnemyHealth / 100, app.World.Find("EnemyHealthBar")!.GetInChildren<Image>()!.Fill);
        }
        Assert.Equal(1, game.killedEnemies);
        Assert.InRange(game.playerHealth, 40, 82);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void MissionTensThirdGuardIsGoneOnlyWhenItResumesAfterItsSecondTask(int task, bool isThere)
    {
        // The third guard, 10 m ahead, is there after the first task and gone after the second.
        // The save is prepared by the last argument, and the guards must have appeared before the
        // list is read.
        using var run = new MissionRun(
            10,
            level =>
            {
                foreach (var metres in (float[])[6, 8, 10])
                    level.Post(TestMission.Yard.Moved(ahead: metres));
                level.Checkpoint(TestMission.Yard);
                level.Checkpoint(TestMission.Yard.Moved(right: 2));
            },
            save => MissionChoice.ResumeAfter(save, task)
        );
        run.AwaitGuards();

        Assert.Equal([true, true, isThere], run.Game.enemies.Select(guard => guard.IsActive));
    }
}
