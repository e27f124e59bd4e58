/*
 * Brings missions to their end, by time, capture, light, bribe, damage or success, and checks that
 * an outcome is settled once. Failure is awaited through its panel and message, while a win shows
 * in isLevelComplete first and in the panel only later. Several tests call LevelComplete or
 * LevelFail again after the end, to prove that a late call changes nothing. WithCheckpoint and
 * Reached together set up a run that can be continued: the one lays a checkpoint, the other stores
 * that it was reached.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Core;

public sealed class EndingTests
{
    [Fact]
    public void RunningOutOfTimeReachesTheFailScreenWithTheClockAtZero()
    {
        using var run = new MissionRun(build: level => level.Record.timeFrame = 1);

        run.AwaitFailScreen("You ran out of time");

        // Allows only zeros, colons and spaces, so the clock passes with or without spaces around
        // its colon.
        Assert.Matches("^[0: ]+$", run.Ui.timeElapsedText.Text);
    }

    [Fact]
    public void APlayerWhoStandsBeforeAGuardIsCaptured()
    {
        // Turned by 180 degrees, the guard looks back at the player three metres away.
        using var run = new MissionRun(build: level => level.Post(TestMission.Yard.Moved(ahead: 3).Turned(180)));

        run.AwaitFailScreen("YOU WERE CAPTURED");
    }

    [Fact]
    public void StandingInASearchlightReachesTheFailScreen()
    {
        var yard = TestMission.Yard;
        using var run = new MissionRun(build: level =>
            level.Searchlight(yard.Moved(ahead: 6).Raised(9), yard, yard.Moved(right: 1))
        );

        run.AwaitFailScreen("You can't escape");
    }

    [Fact]
    public void SteppingIntoTheDestinationWinsOnlyOnceTheResultIsDue()
    {
        using var run = new MissionRun(build: level => level.Destination(TestMission.Yard.Moved(ahead: 5)));
        // A second spent outside the destination shows that the win comes from stepping in and not
        // from the start of the level.
        run.App.PlaySeconds(1);
        Assert.False(run.Game.isLevelComplete);

        run.Game.Player.Teleport(TestMission.Yard.Moved(ahead: 5).Position, 0);
        run.App.PlaySeconds(0.5f);
        Assert.True(run.Game.isLevelComplete);
        // The win is settled at once but its panel waits, so both moments are checked apart.
        Assert.False(run.Ui.levelCompletedPanel.IsActive);
        run.App.PlaySeconds(2);
        Assert.True(run.Ui.levelCompletedPanel.IsActive);
    }

    [Fact]
    public void TheWrongBribeReachesTheFailScreenAndNoWinFollows()
    {
        using var run = new MissionRun(1, level => level.MarkedGuard(TestMission.Yard.Moved(ahead: 4).Turned(180)));
        // Walking up to the marked guard brings up the message. Click waits for its button, so W
        // stays down until then.
        run.App.Input.Press(Key.W);
        run.Click("OK");
        run.App.Input.Release(Key.W);

        run.Click("Chocolate");
        run.AwaitFailScreen("You Used the wrong item to bribe");
        // Comes after the failure, so it must neither mark the level complete nor raise the count
        // of cleared levels.
        run.Game.LevelComplete(0);

        Assert.Equal((false, 1), (run.Game.isLevelComplete, run.App.Store.GetInt(StoreKeys.LevelsCleared)));
    }

    [Fact]
    public void AContinueCostsAPassAndResumesAtTheCheckpoint()
    {
        using var run = new MissionRun(build: WithCheckpoint, save: Reached);
        // Kept because run.Game gives the new manager once the scene has been loaded again. The
        // wait below ends when the two differ.
        var lost = run.Game;
        lost.totalTime = 0;

        run.Click("Use a pass");
        run.App.PlayUntil(() => run.Game != lost);
        run.AwaitText("Take The Evidence back to the locksmith");

        // One pass has gone. The test does not set a number itself, so the 2 also depends on how
        // many a test mission starts with.
        Assert.Equal(2, run.App.Store.GetInt(StoreKeys.ContinuePasses));
        Assert.True(run.Game.Player.Object.Position.DistanceTo(run.Game.level.checkPointPos[0].Position) < 0.2f);
    }

    [Fact]
    public void NothingButItsOwnCountdownEndsTheOfferToContinue()
    {
        using var run = new MissionRun(build: WithCheckpoint, save: Reached);
        // Takes all the health, which opens the offer. The two calls after it must not close it,
        // and the message at the end is "GAME FAILED", not "Too late".
        run.Game.ReceiveDamage(100);
        run.Game.LevelFail("Too late", true);
        run.Game.LevelComplete(0);

        Assert.True(run.Ui.checkpointTimerPage.IsActive);
        run.AwaitFailScreen("GAME FAILED");
    }

    /// <summary>
    /// With 5 levels cleared, winning level 5 raises the count to 6, while winning level 3 again
    /// leaves it at 5.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(3, 5)]
    public void AWinCountsOnceAndCannotBeLost(int number, int cleared)
    {
        using var run = new MissionRun(number, save: store => store.SetInt(StoreKeys.LevelsCleared, 5));
        run.Game.LevelComplete(0);
        // A second win must not pay again or count another level, so Cash stays at 200.
        run.Game.LevelComplete(0);
        run.Game.LevelFail("Too late", true);
        // Long enough for the panel to open and for a failure that was wrongly accepted to show
        // itself.
        run.App.PlaySeconds(8);

        Assert.Equal((true, false), (run.Ui.levelCompletedPanel.IsActive, run.Game.isGameOver));
        Assert.Equal(200, run.App.Store.GetInt(StoreKeys.Cash));
        Assert.Equal(cleared, run.App.Store.GetInt(StoreKeys.LevelsCleared));
    }

    [Fact]
    public void AGuardCountsOnceAndOneTooManyStillDropsHisFile()
    {
        using var run = new MissionRun(build: level =>
        {
            for (var i = 0; i < 3; i++)
                level.Post(TestMission.Yard.Moved(ahead: 8, right: 2 * i));
            // One fewer than the guards posted, so the third kill goes beyond what the level asks
            // for. The exit starts hidden so that its opening can be seen.
            level.Record.enemyCount = 2;
            level.Record.levelCompleteTrigger = level.Point("Exit", TestMission.Yard);
            level.Record.levelCompleteTrigger.SetActive(false);
        });
        run.AwaitGuards();
        // The guards are copied to an array because each kill takes one out of game.enemies.
        var (guards, exit) = (run.Game.enemies.ToArray(), run.Game.level.levelCompleteTrigger!);
        guards[2].Require<Enemy_Behaviour>().hasPassword = true;

        run.Game.EnemyKilled(guards[0]);
        // The same guard reported twice counts once, so the exit stays shut until a different one
        // falls.
        run.Game.EnemyKilled(guards[0]);
        Assert.False(exit.IsActive);
        run.Game.EnemyKilled(guards[1]);
        Assert.True(exit.IsActive);
        // The count stays at 2, but this guard still leaves the list and drops his password file.
        run.Game.EnemyKilled(guards[2]);

        Assert.Equal(2, run.Game.killedEnemies);
        Assert.Empty(run.Game.enemies);
        Assert.NotNull(run.App.World.Find("Password file(Clone)"));
    }

    private static void WithCheckpoint(MissionBuilder level) => level.Checkpoint(TestMission.Yard.Moved(ahead: 5));

    /// <summary>An earlier run reached the checkpoint; this one begins at the start.</summary>
    private static void Reached(KeyValueStore store)
    {
        // Stores task 1 as done, then has mission 2, the default of MissionRun, begin at the
        // start. The stored task is what a continue goes back to.
        MissionChoice.ResumeAfter(store, task: 1);
        MissionChoice.FromStart(store, 2);
    }
}
