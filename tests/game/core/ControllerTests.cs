/*
 * Calls the game manager directly in a running mission and checks health, armour, locks, guard
 * set-up, detection and stealth windows. A test arranges the level or the store through
 * MissionRun, calls the manager's methods in the order play would, and reads the result from its
 * fields, the screen or the store. Time matters in several of them, so the seconds played between
 * calls are part of what is checked.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Core;

public sealed class ControllerTests
{
    [Fact]
    public void SpentArmourComesOffAndAKitLeavesItsReadOutAlone()
    {
        using var run = new MissionRun(save: store =>
        {
            store.SetInt(StoreKeys.Armour, 2);
            store.SetInt(StoreKeys.MediKits, 1);
        });
        var (game, ui) = (run.Game, run.Ui);
        // Takes health from 100 to 20, low enough for the low-health button to show.
        game.ReceiveDamage(80);
        Assert.True(ui.lessHealthBtn.Object.IsActive);

        game.AddArmor();
        // The armour takes this hit alone and falls to 50. The kit then lifts health from 20 to
        // 100 and must leave the armour's 50% as it is.
        game.ReceiveDamage(50);
        game.AddMediKitHealth();
        Assert.Equal(("100%", "50%"), (ui.healthText.Text, ui.armorHealthText.Text));

        // The hit of 80 is more than the 50 of armour left, yet health stays at 100: the armour
        // swallows the rest as it breaks. The second of the two stored armours then starts at 100
        // and leaves 0 in the store.
        game.ReceiveDamage(80);
        Assert.Equal((100, false), (game.playerHealth, ui.armorHealthBar.IsActiveSelf));
        game.AddArmor();
        Assert.Equal((100, 0), (game.armorHealth, run.App.Store.GetInt(StoreKeys.Armour)));
    }

    [Fact]
    public void LocksOpenInTurnAndHoldTheLevelClockWhileTheirOwnRuns()
    {
        using var run = new MissionRun(build: level =>
            level.Record.lockTypeList = [
                new(LockTerm.Passcode, level.Point("Keypad", TestMission.Yard.Moved(ahead: 5)), 10, "Opened"),
                new(LockTerm.LockPickUp, level.Point("Padlock", TestMission.Yard.Moved(ahead: 9)), 3, ""),
            ]
        );
        var game = run.Game;
        List<int> opened = [];
        game.unlockObject += (index, _, _) => opened.Add(index);

        // A passcode lock refuses to start until the codes are found, and says so on screen.
        Assert.False(game.CheckForLockSituation());
        run.AwaitText("FIND ACCESS CODES FIRST");
        game.GetAccessCodes();
        Assert.Contains(run.Ui.passCodesText, slot => slot.Text == $"{game.passCode}");
        Assert.True(game.CheckForLockSituation());
        game.OpenRelevantLockedObject(false);
        Assert.Equal([0], opened);
        // Opening the first lock moves lockChanger on to the next one and clears accessCodesFound,
        // so codes found once do not serve a later lock.
        Assert.Equal(("LockPickUp", false), (game.lockChanger.Name, game.accessCodesFound));

        // Read before the second lock starts. Nobody answers that lock, so it fails on its own
        // time, and the level's clock must show exactly this value afterwards.
        var timeLeft = game.totalTime;
        Assert.True(game.CheckForLockSituation());
        run.AwaitFailScreen("You failed to get access");
        Assert.Equal(timeLeft, game.totalTime);
    }

    [Fact]
    public void GuardsGetTheirRoutesKeysAndPasswordInTheOrderWritten()
    {
        using var run = new MissionRun(build: level =>
        {
            // The patrol stands between two posts in the list, so the expected order shows that
            // guards keep the order in which they were written: the first holds the keys, the
            // second walks the route and the last has the password.
            var ahead = TestMission.Yard.Moved(ahead: 8);
            level.Post(ahead);
            level.Patrol(ahead.Moved(right: 2), ahead.Moved(ahead: 3, right: 2));
            level.Post(ahead.Moved(right: -2));
            (level.Record.shallBreakPrison, level.Record.hasSystemDataBase) = (true, true);
        });
        run.AwaitGuards();

        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true)],
            run.Game.enemies.Select(figure => figure.Require<Enemy_Behaviour>())
                .Select(guard => (guard.hasPrisonKeys, guard.isPointToPointMovement, guard.hasPassword))
        );
    }

    [Fact]
    public void TheDetectionBarDrainsAfterAPauseAndFailsTheLevelOnceFull()
    {
        using var run = new MissionRun();
        var (game, bar) = (run.Game, run.Ui.playerDetectedImage);
        game.ShowPlayerDetectedBar(0.5f, true);
        // The bar holds its 0.5 for at least 0.9 seconds after this call and is empty by 1.1
        // seconds.
        game.PapiChulo2_0();
        run.App.PlaySeconds(0.9f);
        Assert.Equal(0.5f, bar.Fill);
        run.App.PlaySeconds(0.2f);
        Assert.Equal(0, bar.Fill);

        // Shares add up: 0.95 and 0.04 make 0.99, which is not yet full, and 0.01 more fills the
        // bar and returns true. The call after that returns false again.
        float[] shares = [0.95f, 0.04f, 0.01f, 0.5f];
        Assert.Equal([false, false, true, false], shares.Select(share => game.ShowPlayerDetectedBar(share, true)));
    }

    [Theory]
    [InlineData("runs out")]
    [InlineData("guard dies")]
    [InlineData("guard is alerted")]
    [InlineData("guard is gone")]
    public void HoweverAStealthWindowEndsThePlayerCanWalkAgain(string ending)
    {
        // The guard stands near enough for a stealth window to open by itself within two seconds,
        // with no key pressed.
        using var run = new MissionRun(build: level => level.Post(TestMission.Yard.Moved(right: 1.2f).Turned(90)));
        run.App.PlayUntil(() => run.Game.isStealthSituation, withinSeconds: 2);
        var guard = run.Game.enemies[0].Require<Enemy_Behaviour>();
        run.App.Play(5);
        Assert.False(run.Ui.joyStick.IsActive);

        // The "runs out" row has no branch, because there the window is simply left to end. That
        // is why it gets 11 seconds below and the others get 1.
        if (ending == "guard dies")
            guard.Enemy_Heatlh(1000);
        else if (ending == "guard is alerted")
            guard.Alert();
        else if (ending == "guard is gone")
            guard.Object.Destroy();
        run.App.PlayUntil(() => !run.Game.isStealthSituation, withinSeconds: ending == "runs out" ? 11 : 1);
        // Walking is tried for real, since a cleared flag would not show that the controls had
        // come back.
        run.App.Input.Press(Key.W);
        run.App.PlaySeconds(1.5f);

        Assert.True(run.Game.Player.Object.Position.DistanceTo(TestMission.Yard) > 1);
        // The time for a stealth attack must be above 1 again, also in the row where it has just
        // been used up.
        Assert.True(run.Game.stealthAttackTime > 1);
    }
}
