/*
 * Covers what the player can do to a guard at close range: takedown, punches, knife and the theft
 * of keys. The tests post or patrol one guard, place the player relative to him with StandAt, act,
 * and then compare the guard's health or keys, the kill count and HasControls. Waiting for the
 * controls matters as much as the kill, since an action takes them away while it runs.
 */
namespace Yardbird.Tests.Game.Player;

public sealed class GuardActionTests
{
    [Fact]
    public void AWalkingGuardIsCaughtUpWithAndTakenDownFromBehind()
    {
        using var scene = new Rehearsal(level => level.Patrol(Rehearsal.Open, Rehearsal.Open.Moved(9)));
        var guard = scene.Guard;
        scene.App.PlayUntil(() => guard.EnemyNav.Velocity.Length() > 0.5f);
        // He starts 2.5 metres behind, 1 to the side and 15 degrees off, so he has to close in and
        // turn before the two line up.
        scene.StandAt(new(guard.Object.ToWorld(new(1, 0, -2.5f)), guard.Object.Yaw + 15));
        scene.Tap(Key.E);

        scene.App.PlayUntil(() => scene.Player.anim.IsPlaying("Takedown"), 1.5f);
        scene.App.PlaySeconds(0.5f);
        // The guard has to be 0.7 metres straight ahead of him, and the next line wants both
        // facing the same way.
        Assert.Equal(0, guard.Object.Position.DistanceTo(scene.Player.playerObj.ToWorld(new(0, 0, 0.7f))), 0.08f);
        Assert.Equal(0, Angles.Delta(scene.Player.playerObj.Yaw, guard.Object.Yaw), 3f);
        scene.App.PlayUntil(() => scene.HasControls, 4);
        Assert.Equal(1, scene.Game.killedEnemies);
    }

    [Fact]
    public void NoTakedownIsOfferedOfAGuardWhoIsAlertedOrBehindHim()
    {
        using var scene = new Rehearsal(level => level.Post(Rehearsal.Open));
        // The spot is the one used below, but he looks away, so the guard is at his back. Only the
        // turn differs between the two placings.
        scene.StandAt(Rehearsal.Open.Moved(-3).Turned(180));
        Assert.Null(scene.Player.TakeDownTarget);
        scene.StandAt(Rehearsal.Open.Moved(-3));
        Assert.Same(scene.Guard, scene.Player.TakeDownTarget);
        scene.Guard.Alert();
        Assert.Null(scene.Player.TakeDownTarget);
    }

    [Fact]
    public void EachOfTheThreeBlowsLandsOnce()
    {
        using var scene = new Rehearsal(level => level.Post(Rehearsal.Open));
        var guard = scene.Guard;
        var health = guard.EnemyHealth;
        guard.smokingGuard = true;
        scene.StandAt(Rehearsal.Open.Moved(-1.4f).Turned(60));
        for (var blow = 1; blow <= 3; blow++)
        {
            scene.Tap(Key.MouseLeft);
            scene.App.PlaySeconds(0.7f);
            // Checked after each swing, so a first blow that landed twice would show as 40 lost
            // where 20 is expected.
            Assert.Equal(health - 20 * blow, guard.EnemyHealth);
        }
    }

    [Fact]
    public void ABlowCutShortByTheKnifeDoesNotLeaveHimFrozen()
    {
        using var scene = new Rehearsal(level => level.Post(Rehearsal.Open));
        scene.StandAt(Rehearsal.Open.Moved(-1.8f));
        scene.Game.PunchFunctionality();
        // Three frames leave the punch unfinished when the knife attack is asked for. The wait at
        // the end is the whole check: it needs the kill and the controls together.
        scene.App.Play(3);
        scene.Game.CallEnemy();
        scene.Game.StealthAssassination();
        scene.App.PlayUntil(() => scene.Game.killedEnemies == 1 && scene.HasControls, 5);
    }

    [Fact]
    public void KeysAreStolenOnlyIfTheButtonIsHeldToTheEnd()
    {
        using var scene = new Rehearsal(level =>
        {
            level.Record.shallBreakPrison = true;
            level.Post(Rehearsal.Open);
        });
        var guard = scene.Guard;
        (guard.hasPrisonKeys, scene.Game.shallStealKeys) = (true, true);
        // E works the takedown as well, so that button is hidden to leave the key to the theft.
        scene.Hud.takeDownBtn.Object.SetActive(false);
        scene.StandAt(Rehearsal.Open.Moved(-2.5f));

        // Too short a hold: the guard keeps the keys and the player has his controls back. The
        // 3-second hold is long enough, and must not alert the guard.
        scene.Hold(Key.E, 0.9f);
        Assert.True(guard.hasPrisonKeys && scene.HasControls);
        scene.Hold(Key.E, 3);
        Assert.True(scene.Player.hasGotKeys && !guard.hasPrisonKeys && !guard.Alert_Chk);
        scene.App.PlayUntil(() => scene.HasControls, 1);
    }
}
