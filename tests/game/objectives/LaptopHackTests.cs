/*
 * Plays the laptop lock, where five reels of running numbers must each be stopped on their target.
 * Start builds the locked door and Open walks up to the laptop and returns its ComputerHack, whose
 * reels the tests watch. AwaitMiddle waits for a number to reach the middle cell and Press strikes
 * that reel's digit key straight after, so the two belong together in that order. The other tests
 * cover the skip, the clock and the level that ends here.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

public sealed class LaptopHackTests
{
    private const string Opened = "The gate is open";
    private static readonly Place Laptop = TestMission.Yard.Moved(ahead: 5);

    [Fact]
    public void AReelIsHackedOnlyWhenStoppedOnItsTargetAndFiveOpenTheLock()
    {
        using var run = Start(out var gate);
        var hack = Open(run);
        var first = hack.reels[0];
        // Picks a number beside the target to stop on wrongly. With start 3 and target 3 it waits
        // for 4; with start 3 and target 5 it also waits for 4.
        AwaitMiddle(run, first, first.Target == first.Start ? first.Start + 1 : first.Target - 1);
        Press(run, 0);
        Assert.Equal(("START", false), (first.label.Text, first.IsHacked));
        // A reel stopped on the wrong number can be set going again, and its label then offers
        // STOP once more.
        Press(run, 0);
        Assert.Equal("STOP", first.label.Text);

        foreach (var (number, reel) in hack.reels.Index())
        {
            AwaitMiddle(run, reel, reel.Target);
            Press(run, number);
            Assert.Equal(("HACKED", number + 1), (reel.label.Text, hack.Access));
            // Pressing a hacked reel again must not restart it, or its access could be lost.
            Press(run, number);
            Assert.True(reel.IsStopped);
        }
        run.AwaitText(Opened);
        Assert.True(gate.IsOpen);
        Assert.False(run.Ui.laptopHack.IsActive);
        Assert.True(run.Ui.mainPanel.IsActive);
    }

    [Fact]
    public void ARestartWithinAStepKeepsTheReelToItsPace()
    {
        using var run = Start(out _);
        var reel = Open(run).reels[0];
        var shown = reel.MiddleCell.Text;
        // Waits for a change, so that the count begins just after a step and not somewhere within
        // one.
        run.App.PlayUntil(() => reel.MiddleCell.Text != shown);
        shown = reel.MiddleCell.Text;
        // Stops and restarts at once. If a restart began a step of its own, the reel would run
        // ahead of its pace.
        Press(run, 0);
        Press(run, 0);

        var steps = 0;
        // The tick comes after each look at the cell. The condition also stores the new text, so
        // each change is counted once.
        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++, run.App.Tick())
            if (reel.MiddleCell.Text != shown && (shown = reel.MiddleCell.Text) is not null)
                steps++;
        // Whole steps only: with a period of 0.4, 3 / 0.4 = 7.5 gives 7.
        Assert.Equal((int)(3 / reel.period), steps);
    }

    [Fact]
    public void ASkipIsPaidForOnceAndFailingOnlyComesWithTheLocksClock()
    {
        using (var run = Start(out var gate, cash: 1100))
        {
            Open(run);
            run.SkipTwice();
            run.AwaitText(Opened);
            Assert.True(gate.IsOpen);
            Assert.Equal(600, run.App.Store.GetInt(StoreKeys.Cash));
        }

        // Not a single reel is touched here, so the failure can only come from the 5 seconds
        // running out.
        using (var run = Start(out _, seconds: 5))
        {
            Open(run);
            run.AwaitFailScreen("You failed to get access");
        }
    }

    [Fact]
    public void InTheLevelThatEndsAtTheLaptopTheHackWinsItWithoutCountingALock()
    {
        using var run = Start(out var gate, level: 15, cash: 500);
        // The lock is switched on by hand, because no earlier step of the mission is played here.
        run.Game.lockChanger.SetActive(true);
        Open(run);
        run.Click("Skip for 500");
        run.AwaitWin();
        // The level is won directly: no opened lock is counted and the gate stays shut, unlike in
        // the other levels tested here.
        Assert.Equal(0, run.Game.locksOpened);
        Assert.False(gate.IsOpen);
    }

    private static MissionRun Start(out Gate door, int level = 3, int cash = 0, float seconds = 60) =>
        LockedDoor.Start(LockTerm.Laptop, Laptop, Opened, seconds, out door, level, cash);

    private static ComputerHack Open(MissionRun run) => run.OpenLock<ComputerHack>(Laptop, run.Ui.laptopHack);

    private static void AwaitMiddle(MissionRun run, HackReel reel, int number) =>
        run.App.PlayUntil(() => reel.MiddleCell.Text == $"{number}", withinSeconds: 5);

    /// <summary>
    /// Reels count from 0 and keys from 1, so reel 0 is Digit1 and reel 4 is Digit5.
    /// </summary>
    private static void Press(MissionRun run, int reel) => run.App.Strike(Key.Digit1 + reel);
}
