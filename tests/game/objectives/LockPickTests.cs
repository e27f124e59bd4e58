/*
 * Plays the lock-picking screen inside real mission runs and checks its pins, its clock, its tips
 * and the ways to pay for skipping it. Start builds a one-lock mission through LockedDoor, and
 * Open walks the player to Padlock and hands back the Moving_Pin of the panel. To pick a pin, a
 * test waits for OverAPin, strikes Space, and waits for Tap_Chk to fall before it strikes again.
 * Success shows first as the Opened text and then in the state of the gate.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

public sealed class LockPickTests
{
    private const string Opened = "The padlock is off";
    private static readonly Place Padlock = TestMission.Yard.Moved(ahead: 5);

    /// <summary>Up from rest and down again.</summary>
    private static readonly int LiftFrames = (int)(2 * 0.3f / 1.5f * Clock.FramesPerSecond);

    [Fact]
    public void EachPinCountsOnceATapWaitsForTheLiftAndTheFifthPinOpensTheLock()
    {
        using var run = Start(out var gate);
        var pick = Open(run);
        run.App.PlayUntil(() => OverAPin(pick));
        run.App.Input.Tap(Key.Space);
        // LiftFrames is 0.4 seconds' worth of frames, so this stops just past the middle of the
        // first tap's lift, and the second tap lands while Tap_Chk is still set.
        run.App.Play(LiftFrames / 2 + 2);
        run.App.Input.Tap(Key.Space);
        // Only the rest of the first lift may remain. Had the second tap started a lift of its
        // own, more than half of LiftFrames would still lie ahead.
        Assert.InRange(run.App.PlayUntil(() => !pick.Tap_Chk), 0, LiftFrames / 2);
        Assert.Equal(1, pick.KeysNo);

        // Waits until the one pin over the tip is already open, so the strike can't count for a
        // shut neighbour, and KeysNo has to stay at 1.
        run.App.PlayUntil(() =>
            pick.pins.Count(pin => pin.IsOver(pick.tip)) == 1 && pick.pins.First(pin => pin.IsOver(pick.tip)).Open_Up
        );
        run.App.Strike(Key.Space);
        run.App.PlayUntil(() => !pick.Tap_Chk);
        Assert.Equal(1, pick.KeysNo);

        // OverAPin passes over open pins, so each round opens a new one until KeysNo reaches the
        // number of pins.
        while (pick.KeysNo < pick.pins.Length)
        {
            run.App.PlayUntil(() => OverAPin(pick));
            run.App.Strike(Key.Space);
            run.App.PlayUntil(() => !pick.Tap_Chk);
        }
        run.AwaitText(Opened);
        Assert.True(gate.IsOpen);
        Assert.False(run.Ui.lockPickupPanel.IsActive);
        Assert.True(run.Ui.mainPanel.IsActive);
    }

    [Fact]
    public void ThePicksOwnClockFailsTheLevelUnlessASkipStopsIt()
    {
        using (var run = Start(out _, seconds: 60))
        {
            // The screen's own clock starts at about 30 seconds and so runs out before the 60
            // given to the lock point. The fail text differs from the lock point's "You failed to
            // get access".
            Open(run);
            run.AwaitFailScreen("Could not unlock in given time");
        }

        using (var run = Start(out var gate, cash: 1000, seconds: 60))
        {
            var clock = Open(run).Object.Require<LockRef>();
            // Half a second is left, so a clock that went on after the skip would soon fail the
            // level.
            clock.remainingTime = 0.5f;
            run.SkipTwice();
            run.AwaitText(Opened);
            Assert.True(gate.IsOpen && !run.Game.HasEnded);
            // Two presses cost one payment: 1000 - 500 = 500. A second charge would leave 0.
            Assert.Equal(500, run.App.Store.GetInt(StoreKeys.Cash));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheFirstLockEverPickedShowsTheTips(int tutorialShown, bool showsTips)
    {
        using var run = Start(out _, save: store => store.SetInt(StoreKeys.TutorialShown, tutorialShown));
        var pick = Open(run);
        Assert.Equal(showsTips, pick.Tip_Texts[0].IsActive);
        Assert.Equal(showsTips, pick.pins.All(pin => pin.Img.IsActive));
        // In the first case the flag starts at 0, so it is the opening of the lock that raises it.
        Assert.Equal(1, run.App.Store.GetInt(StoreKeys.TutorialShown));
    }

    [Fact]
    public void TheNextLockIsAFreshOne()
    {
        var second = Padlock.Moved(ahead: 4);
        // The before callback writes the padlock ahead of the lock that Start adds, so the padlock
        // is worked first. The cash covers exactly one skip.
        using var run = LockedDoor.Start(
            LockTerm.LockPickUp,
            second,
            "Second",
            20,
            out _,
            cash: 500,
            before: level => level.Lock(LockTerm.LockPickUp, Padlock, Opened, 20)
        );
        var pick = Open(run);
        // One pin is opened before the skip, so the shared panel holds progress that the next lock
        // must not inherit.
        run.App.PlayUntil(() => OverAPin(pick));
        run.App.Strike(Key.Space);
        run.App.PlayUntil(() => !pick.Tap_Chk);
        run.Click("Skip for 500");
        run.AwaitText(Opened);

        pick = run.OpenLock<Moving_Pin>(second, run.Ui.lockPickupPanel);
        Assert.Equal((0, false), (pick.KeysNo, pick.IsDecided));
        Assert.DoesNotContain(pick.pins, pin => pin.Open_Up);
        Assert.Equal(30, run.Ui.lockPickupPanel.Require<LockRef>().remainingTime, 0.1f);
    }

    [Fact]
    public void AnAdvertPaysForTheLock()
    {
        using var run = Start(out var gate);
        run.App.PlaySeconds(6);
        Open(run);
        run.Click("Watch to skip");
        run.App.PlaySeconds(30);
        run.Click("Collect");
        run.AwaitText(Opened);
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void AnInteractionPointsLockOpensItsDoorAndLeadsOn()
    {
        // The build callback fills this in while the MissionRun is being constructed, so it is set
        // before anything below reads it.
        Gate? door = null;
        using var run = new MissionRun(
            7,
            level =>
            {
                door = level.Premises[SitePlan.AdminToCourtyard];
                level.LockToPick(Padlock, door, level.Exit(SitePlan.AdminToCourtyard.Back).Object, "Go inside");
            }
        );
        run.GoTo(Padlock);
        run.App.Strike(Key.E);
        var pick = run.Ui.lockPickupPanel.Require<Moving_Pin>();
        while (pick.IsRunning && pick.KeysNo < pick.pins.Length)
        {
            run.App.PlayUntil(() => OverAPin(pick));
            run.App.Strike(Key.Space);
            run.App.PlayUntil(() => !pick.Tap_Chk);
        }
        run.ReadObjective("Go inside");
        Assert.True(door!.IsOpen);
        Assert.Equal(run.Game.level.levelCompleteTrigger, run.Game.level.startingTarget);
    }

    private static MissionRun Start(
        out Gate door,
        int cash = 0,
        float seconds = 20,
        Action<KeyValueStore>? save = null
    ) => LockedDoor.Start(LockTerm.LockPickUp, Padlock, Opened, seconds, out door, cash: cash, save: save);

    private static Moving_Pin Open(MissionRun run) => run.OpenLock<Moving_Pin>(Padlock, run.Ui.lockPickupPanel);

    /// <summary>
    /// True only when a strike would count: no tap is in progress, and a pin that is still shut is
    /// over the tip.
    /// </summary>
    private static bool OverAPin(Moving_Pin pick) =>
        !pick.Tap_Chk && pick.pins.Any(pin => !pin.Open_Up && pin.IsOver(pick.tip));
}
