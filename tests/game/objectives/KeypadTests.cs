/*
 * Plays the keypad lock from finding the card to the open gate, with its wrong codes, paid skip,
 * stepping back and resumed run. The private Start builds a locked door with an access card in
 * front of it, except in the doorstep test, which sets up its own. The usual path is to go to the
 * Card, which gives out the codes, then Open the keypad and Type one. The right code is random and
 * is read from run.Game.passCode, while the panel and its try count are read from the CodePanel
 * that Open returns.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

public sealed class KeypadTests
{
    private const string Opened = "The gate is open";
    private static readonly Place Card = TestMission.Yard.Moved(ahead: 3);
    /// <summary>
    /// Four metres beyond the card, so that fetching the card does not also set off the keypad.
    /// </summary>
    private static readonly Place Keypad = TestMission.Yard.Moved(ahead: 7);

    [Fact]
    public void TheCardsCodesOpenTheKeypadAndAWrongOneCostsATry()
    {
        using var run = Start(out var gate);
        // Goes to the keypad before the card: it must refuse and keep its panel shut.
        run.GoTo(Keypad);
        run.AwaitText("FIND ACCESS CODES FIRST");
        Assert.False(run.Ui.codePanel.IsActive);

        run.GoTo(Card);
        var codes = Codes(run);
        Assert.Equal(3, codes.Length);
        // The card shows three codes and only one of them is right, so the player may have to
        // guess.
        Assert.Contains($"{run.Game.passCode}", codes);
        var keypad = Open(run);
        Assert.Equal(codes, Codes(run));
        Assert.Equal("TRY : 3", keypad.Chance_Txt.Text);

        // The screen takes four digits, so the fifth is dropped: 12345 leaves 1234.
        Type(run, "12345");
        Assert.Equal("1234", keypad.Screen_Txt.Text);
        run.App.Strike(Key.Backspace);
        // After the backspace the screen holds 123, so this enters 1230. The second Enter falls
        // while the refusal is showing and must not cost another try: the count goes from 3 to 2,
        // not to 1.
        Type(run, "0\n\n");
        run.AwaitText("Access Denied");
        Assert.Equal("TRY : 2", keypad.Chance_Txt.Text);
        // The screen must clear before new digits are typed, or they would be lost or mixed with
        // the old ones.
        run.App.PlayUntil(() => keypad.Screen_Txt.Text == "");

        Type(run, $"{run.Game.passCode}\n");
        run.AwaitText("Access Granted");
        run.AwaitText(Opened);
        // Opening the lock moves the player on to the second of the two tips set in Start.
        Assert.Equal("Mind the cameras", run.Ui.levelTipsText.Text);
        Assert.True(gate.IsOpen);
        Assert.False(run.Ui.codePanel.IsActive);
        Assert.True(run.Ui.mainPanel.IsActive);
        Assert.False(run.Game.isLockSituation);
    }

    [Fact]
    public void TheThirdWrongCodeRaisesTheAlarmAndFailsTheLevel()
    {
        using var run = Start(out var gate);
        run.GoTo(Card);
        var keypad = Open(run);
        // Takes the first code from 1111 up that is not the right one: 1111 as a rule, or 1112 if
        // the passcode happens to be 1111.
        var wrong = Enumerable.Range(1111, 4).Select(code => $"{code}").First(code => code != $"{run.Game.passCode}");
        // The first two misses are alike and leave 2 and 1 tries. The third has its own message,
        // so it is typed after the loop.
        foreach (var tries in (int[])[2, 1])
        {
            Type(run, $"{wrong}\n");
            run.AwaitText("Access Denied");
            Assert.Equal($"TRY : {tries}", keypad.Chance_Txt.Text);
            run.App.PlayUntil(() => keypad.Screen_Txt.Text == "");
        }
        Type(run, $"{wrong}\n");
        run.AwaitText("INTRUDER ALERT");
        Assert.Equal("TRY : 0", keypad.Chance_Txt.Text);

        run.AwaitFailScreen("You failed to crack the code");
        Assert.False(gate.IsOpen);
    }

    [Fact]
    public void ASkipIsPaidForOnceAndStopsTheClockWhileTheDoorOpens()
    {
        using var run = Start(out var gate, cash: 1200);
        run.GoTo(Card);
        Open(run);
        run.App.PlaySeconds(1);
        // Read before the skip, because the lock's clock must stand still from then on, to within
        // a tenth of a second.
        var left = run.Game.lockTime;
        run.SkipTwice();
        // Two skips are asked for but one is charged: 1200 - 500 = 700. The balance is read again
        // after the opening, in case a late second charge comes through.
        Assert.Equal(700, run.App.Store.GetInt(StoreKeys.Cash));
        Assert.Equal(left, run.Game.lockTime, 0.1f);

        run.AwaitText(Opened);
        Assert.True(gate.IsOpen);
        Assert.Equal(700, run.App.Store.GetInt(StoreKeys.Cash));
    }

    [Fact]
    public void ASkipWithoutTheCashIsRefused()
    {
        // 400 is less than the price of 500, so nothing may be taken and the panel must stay open
        // for another attempt.
        using var run = Start(out _, cash: 400);
        run.GoTo(Card);
        Open(run);
        run.Click("Skip for 500");
        run.AwaitText("NOT ENOUGH COINS!");
        Assert.Equal(400, run.App.Store.GetInt(StoreKeys.Cash));
        Assert.True(run.Ui.codePanel.IsActive);
    }

    [Fact]
    public void SteppingBackGivesThePlayerHisControlsAndTheDoorKeepsItsCountOfTries()
    {
        // The short clock of 10 seconds matters further down, where the player stays away for
        // longer than that.
        using var run = Start(out var gate, seconds: 10);
        run.GoTo(Card);
        var keypad = Open(run);
        Type(run, "0000\n");
        run.AwaitText("Access Denied");
        run.App.PlayUntil(() => keypad.Screen_Txt.Text == "");

        run.Click("Step back");
        Assert.False(run.Ui.codePanel.IsActive);
        Assert.True(run.Ui.mainPanel.IsActive && run.Ui.joyStick.IsActive);
        Assert.True(run.Game.lockChanger.IsActive);
        // 15 seconds is more than the whole of the lock's time, so the level would have failed if
        // the clock ran on while he is away.
        run.App.PlaySeconds(15);
        Assert.False(run.Game.HasEnded);

        // Moves out of the keypad's zone first, so that Open counts as a fresh approach.
        run.GoTo(Keypad.Moved(ahead: 3));
        keypad = Open(run);
        // The wrong code from the first visit still counts, so leaving cannot be used to win back
        // tries.
        Assert.Equal("TRY : 2", keypad.Chance_Txt.Text);
        Type(run, $"{run.Game.passCode}\n");
        run.AwaitText(Opened);
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void InTheLevelThatEndsAtTheKeypadTheCardBringsOutTheLockAndTheRightCodeWins()
    {
        // In level 14 the lock is hidden until the card is taken, unlike in level 3, where the
        // keypad can be visited first.
        using var run = Start(out var gate, level: 14);
        Assert.False(run.Game.lockChanger.IsActive);
        run.GoTo(Card);
        run.ReadObjective("Walk Towards the checkpoint and unlock door");
        Assert.True(run.Game.lockChanger.IsActive);
        Open(run);
        Type(run, $"{run.Game.passCode}\n");
        run.AwaitWin();
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void TheOfficeDoorstepBringsOutTheCardOnceAndARunResumedThereGoesStraightForIt()
    {
        // Off to the side of the line from card to keypad, so that passing between those two does
        // not touch it.
        var doorstep = TestMission.Yard.Moved(right: 4);
        using var run = LockedDoor.Start(
            LockTerm.Passcode,
            Keypad,
            Opened,
            45,
            out _,
            level: 14,
            before: builder => builder.OfficeWithCard(doorstep, Card)
        );
        Assert.Empty(run.Marked);
        run.GoTo(doorstep);
        run.ReadObjective("Enter The Office Undetected and Grab the KeyCard");
        // Single also proves that the card has the only icon, the lock being still hidden.
        Assert.Equal(Card.Position, Assert.Single(run.Marked)!.Position);
        Assert.True(run.Game.Checkpoints.IsReached);
        run.GoTo(Card);
        run.ReadObjective("Walk Towards the checkpoint and unlock door");
        // Kept to show that a second visit to the doorstep neither brings the card back nor draws
        // a new passcode.
        var code = run.Game.passCode;
        run.GoTo(doorstep);
        run.App.PlaySeconds(0.5f);
        Assert.Equal([run.Game.lockChanger], run.Marked);
        Assert.Equal(code, run.Game.passCode);

        // Reloading the scene starts the run again from the checkpoint that the doorstep reached.
        run.App.Scenes.Reload();
        run.App.Play(2);
        // The reloaded level waits at its briefing, so it has to be started before the objective
        // can appear.
        run.Game.StartGame();
        run.ReadObjective("Enter The Office Undetected and Grab the KeyCard");
        // He resumes on the doorstep itself, with the card already marked, and the mission can
        // still be won from there.
        Assert.InRange(run.Game.Player.Object.Position.DistanceTo(doorstep), 0, 0.2f);
        Assert.Equal(Card.Position, Assert.Single(run.Marked)!.Position);
        run.GoTo(Card);
        run.ReadObjective("Walk Towards the checkpoint and unlock door");
        Open(run);
        Type(run, $"{run.Game.passCode}\n");
        run.AwaitWin();
    }

    private static MissionRun Start(out Gate door, int cash = 0, float seconds = 45, int level = 3) =>
        LockedDoor.Start(
            LockTerm.Passcode,
            Keypad,
            Opened,
            seconds,
            out door,
            level,
            cash,
            before: builder =>
            {
                // The second tip is the one that shows after the lock has been opened.
                builder.Tips("Find the card", "Mind the cameras");
                builder.AccessCard(Card);
            }
        );

    /// <summary>Walks up to the keypad, and waits for it to open.</summary>
    private static CodePanel Open(MissionRun run)
    {
        var keypad = run.OpenLock<CodePanel>(Keypad, run.Ui.codePanel);
        // Lets the panel settle for half a second, so that the first keys are not typed too early.
        run.App.PlaySeconds(0.5f);
        return keypad;
    }

    /// <summary>
    /// Reads the code slots in the interface, which hold the same codes after picking up the card
    /// and at the open keypad.
    /// </summary>
    private static string[] Codes(MissionRun run) => [.. run.Ui.passCodesText.Select(slot => slot.Text)];

    /// <summary>Digits, and a line break for Enter.</summary>
    private static void Type(MissionRun run, string keys)
    {
        // Strikes the keys one at a time and in order, so a break in the middle of the text
        // submits what stands before it.
        foreach (var key in keys)
            run.App.Strike(key == '\n' ? Key.Enter : Keys.For(key));
    }
}
