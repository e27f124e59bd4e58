/*
 * Takes a running mission to its last screens, the win page, the fail page and the continue page,
 * and checks what each one pays, costs and keeps. The tests start level 2 and change the
 * controller inside Step, which enters the app's scope and then plays three frames so the screen
 * can follow. Results are read from the store and from the buttons and texts shown.
 * PastACheckpoint prepares the passes and the reached checkpoint that the fail and continue tests
 * rely on.
 */
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

public sealed class LastScreenTests
{
    [Fact]
    public void AWinPaysAtOnceAndIsNotHeldUpByAnOpenPanel()
    {
        using var app = TestMission.Start(2);
        app.PlaySeconds(1);
        app.Step(() => app.Hud.MessageBox("In the way"));

        app.Step(() => app.Controller.LevelComplete(2));
        // Read before any button is on offer, so the 200 cash and 50 XP must be stored within
        // Step's three frames, with the message box still open.
        Assert.Equal((200, 50), (app.Store.GetInt(StoreKeys.Cash), app.Store.GetInt("XP")));
        Assert.Empty(app.Ui.ShownButtons());

        app.PlayUntil(() => app.Offers("Next"), withinSeconds: 2.1f);
        Assert.Contains("200", app.Ui.ShownTexts());
        app.Input.Tap(Key.Enter);
        app.PlayUntilReloaded();
        Assert.Equal(1, app.Clock.TimeScale);
    }

    /// <summary>
    /// Starting from 2 passes, Enter spends one and keeps the checkpoint, while R leaves both
    /// passes and clears it.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 1, true)]
    [InlineData(Key.R, 2, false)]
    public void TheFailScreenLeadsToTheCheckpointOrToTheStart(Key key, int passesLeft, bool keepsCheckpoint)
    {
        using var app = PastACheckpoint(passes: 2);
        app.Step(() => app.Controller.LevelFail(FailMessages.Spotted, true));
        app.PlayUntil(() => app.Offers("Try again"));
        Assert.Contains(FailMessages.Spotted, app.Ui.ShownTexts());

        app.Strike(key);

        Assert.Equal(passesLeft, app.Store.GetInt(StoreKeys.ContinuePasses));
        Assert.Equal(keepsCheckpoint, app.Controller.Checkpoints.IsReached);
        app.PlayUntilReloaded();
    }

    [Fact]
    public void HammeringEnterOnTheContinuePageSpendsOnePass()
    {
        using var app = PastACheckpoint(passes: 3);
        // A time below zero runs the level out at once, which saves playing through its whole
        // clock.
        app.Step(() => app.Controller.totalTime = -1);

        app.Strike(Key.Enter);
        // The second stroke comes three frames after the first, and 3 passes must still end as 2,
        // not 1.
        app.Strike(Key.Enter);
        app.PlayUntilReloaded();

        Assert.Equal(2, app.Store.GetInt(StoreKeys.ContinuePasses));
        Assert.True(app.Controller.IsResumed);
    }

    [Fact]
    public void WithNoPassesTheHintGivesWayToTheButtonsAndTheCountdownFailsTheLevel()
    {
        using var app = PastACheckpoint(passes: 0);
        app.Step(() => app.Controller.totalTime = -1);

        app.Strike(Key.Enter);
        Assert.True(app.Offers("Start over"));
        Assert.False(app.Offers("Use a pass"));

        app.PlayUntil(() => app.Offers("Try again"));
        Assert.Contains(FailMessages.GaveUp, app.Ui.ShownTexts());
    }

    private static App PastACheckpoint(int passes)
    {
        var app = TestMission.Start(2, level => level.Checkpoint(TestMission.Yard));
        app.Store.SetInt(StoreKeys.ContinuePasses, passes);
        app.Step(() => app.Controller.Checkpoints.IsReached = true);
        return app;
    }
}
