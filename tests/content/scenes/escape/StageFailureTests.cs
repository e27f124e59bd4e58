/*
 * Brings a stage to failure by hazard, by clock, by a beating or by a botched hack, and compares
 * the message that PlayToFailure returns with the game's own table. Several tests go on to revive
 * the player, for cash or for a video, and check that his health, the clock and the failure panel
 * are fit for play again. The hack tests walk him to the laser box and then cut wires by direct
 * calls through Cut.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>Each way that a stage fails, in the real scene, and the two ways back into it.</summary>
public sealed class StageFailureTests
{
    private static Place Yard => TestStage.Yard;

    /// <summary>
    /// Each string is both the key of the expected message and a case in the switch below, so a new
    /// hazard needs an entry in both places.
    /// </summary>
    public static TheoryData<string> Hazards => ["CAM", "WINDOW", "LASER"];

    [Theory]
    [MemberData(nameof(Hazards))]
    public void Walking_into_a_hazard_fails_the_stage_with_its_message(string reason)
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Post(Yard.Moved(ahead: 30));
            var ahead = Yard.Moved(ahead: 4);
            switch (reason)
            {
                case "CAM":
                    stage.CameraView(new(ahead.Raised(3)), ahead);
                    break;
                case "WINDOW":
                    stage.Window(ahead);
                    break;
                case "LASER":
                    // The beams run from 3 left to 3 right across the path, while the third place,
                    // where the hack is done, is 5 to the right, so walking straight on meets the
                    // beams.
                    stage.Lasers(ahead.Moved(right: -3), ahead.Moved(right: 3), ahead.Moved(right: 5));
                    break;
            }
        });
        app.PlaySeconds(1);
        app.Input.Press(Key.W);
        Assert.Equal(EscapeFailures.Messages[reason], app.PlayToFailure());
        Assert.Equal(0, app.Clock.TimeScale);
    }

    [Fact]
    public void Running_out_of_time_fails_once_and_a_paid_revive_gives_a_clock_that_can_run_out_again()
    {
        // A tenth of a minute gives a clock of six seconds. The cash of 1200 drops to 700 after
        // the revive, so one costs 500.
        using var app = TestStage.Start(minutes: 0.1f, save: store => store.SetInt(StoreKeys.Cash, 1200));
        var game = app.Game();
        Assert.Equal(EscapeFailures.Messages["TIME"], app.PlayToFailure());

        app.Click($"Revive for {Game_Controller.ReviveCost} cash");
        Assert.Equal("700", game.Cash_Txt.Text);
        app.Click("Continue");
        Assert.Equal((false, 1f), (game.Lvl_Failed.IsActive, app.Clock.TimeScale));
        // A second is allowed for the clock having run on since the game resumed.
        Assert.True(game.TotalTime >= Game_Controller.RevivedSeconds - 1);
        // A revive gives back half: 50 of health, with the bar at 0.5.
        Assert.Equal((50f, 0.5f), (app.Escaper().HealthValue, app.Escaper().LifeBar!.Fill));

        // Winds the clock down to its last second, to save playing through all the time that the
        // revive gave.
        game.TotalTime = 1;
        Assert.Equal(EscapeFailures.Messages["TIME"], app.PlayToFailure());
    }

    [Fact]
    public void The_locks_clock_fails_the_stage_and_after_a_revive_can_run_out_again()
    {
        using var app = TestStage.Start(
            build: stage => stage.LockClock(3),
            save: store => store.SetInt(StoreKeys.Cash, 1200)
        );
        var game = app.Game();
        app.PlaySeconds(1);
        // Running out of either clock gives the same TIME message, so this text is what shows that
        // the lock's clock is going.
        Assert.StartsWith("Remaining Time : ", game.Lock_Txt!.Text);
        Assert.Equal(EscapeFailures.Messages["TIME"], app.PlayToFailure());

        app.Click($"Revive for {Game_Controller.ReviveCost} cash");
        app.Click("Continue");
        Assert.False(game.Lvl_Failed.IsActive);
        Assert.Equal(EscapeFailures.Messages["TIME"], app.PlayToFailure(withinSeconds: 10));
    }

    [Fact]
    public void Without_the_cash_a_revive_is_refused_and_its_button_goes()
    {
        // One short of the 500 that a revive costs.
        using var app = TestStage.Start(minutes: 0.05f, save: store => store.SetInt(StoreKeys.Cash, 499));
        app.PlayToFailure();
        app.Click($"Revive for {Game_Controller.ReviveCost} cash");
        Assert.Equal("SORRY,NOT ENOUGH CASH!", app.Game().Msg_Txt.Text);
        // Both of these buttons must go after the refusal, not only one.
        Assert.False(app.Game().ContinueBtns[1].IsActive);
        Assert.False(app.Game().ContinueBtns[2].IsActive);
    }

    [Fact]
    public void A_watched_video_revives_the_player_who_was_beaten_and_the_bar_shows_his_health()
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(6);
        var player = app.Escaper();
        // Strikes until he is dead and not a set number of times, so the test doesn't depend on
        // how much health a blow takes.
        while (!player.IsDead)
            player.Damage(30);
        Assert.Equal(EscapeFailures.Messages["ENEMY"], app.PlayToFailure());

        // The order matters: the video has to play out before its reward can be collected, and
        // only then does the game go on.
        app.Click("Revive for a video");
        Assert.False(app.Game().ContinueBtns[2].IsActive);
        app.PlaySeconds(30);
        app.Click("Collect");
        app.Click("Continue");
        Assert.Equal((false, 50f, 0.5f), (player.IsDead, player.HealthValue, player.LifeBar!.Fill));
        // The object shown for a beaten player may not exist, but if it does it must itself be
        // switched off.
        Assert.True(player.DeadBeat is null || !player.DeadBeat.IsActiveSelf);
    }

    [Fact]
    public void A_hack_fails_at_the_third_wrong_cut_or_when_every_wire_is_cut_without_a_right_last_one()
    {
        // The first list reaches the limit of three wrong cuts. The second has only two wrong
        // ones, but they use up the five wires and the last is wrong, so it fails by the other
        // rule.
        foreach (
            var cuts in (bool[][])
                [
                    [false, false, false],
                    [true, true, true, false, false],
                ]
        )
        {
            // Each list gets a stage of its own, since the one before it has ended in failure.
            using var app = TestStage.Start(build: stage =>
                stage.Lasers(Yard.Moved(20, -3), Yard.Moved(20, 3), Yard.Moved(ahead: 3))
            );
            using var scope = app.Enter();
            app.PlaySeconds(1);
            app.Input.Press(Key.W);
            app.PlayUntil(() => app.World.First<Laser_Hack>() is { IsCutting: true });
            app.Input.Release(Key.W);
            var hack = app.World.First<Laser_Hack>()!;
            foreach (var right in cuts)
                Cut(hack, right);
            Assert.Equal(EscapeFailures.Messages["FAILEDTOHACK"], app.PlayToFailure());
        }
    }

    [Fact]
    public void A_wire_is_cut_once_and_five_right_cuts_switch_the_grid_off()
    {
        using var app = TestStage.Start(build: stage =>
            stage.Lasers(Yard.Moved(20, -3), Yard.Moved(20, 3), Yard.Moved(ahead: 3))
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.World.First<Laser_Hack>() is { IsCutting: true });
        app.Input.Release(Key.W);
        var hack = app.World.First<Laser_Hack>()!;
        // Wire 0 is cut twice in a row: the second cut must change neither the count, which would
        // otherwise be 2, nor the chances.
        hack.Wire_Cut(0);
        hack.Wire_Cut(0);
        Assert.Equal((1, "2"), (hack.WireCount, hack.Chance.Text));
        // Starts at 1 because one wire is gone; the variable only counts, as Cut finds the next
        // wire itself.
        for (var wire = 1; wire < Laser_Hack.Wires; wire++)
            Cut(hack, right: true);
        app.PlayUntil(() => app.Game().Continue_Panel.IsActive, withinSeconds: 10);
        Assert.Null(app.World.Find("Laser grid"));
    }

    /// <summary>Cuts the first wire left, with both lights on it or not.</summary>
    private static void Cut(Laser_Hack hack, bool right)
    {
        // At least one wire must be left, as IndexOf gives -1 when none is. A right cut puts both
        // lights on the wire, and a wrong one puts the second light on the next, wrapping round
        // from the last wire to 0. No time is played before the cut, so the lights stay where they
        // are put.
        var wire = Array.IndexOf(hack.Wire_Chk, false);
        (hack.AL_Num, hack.BL_Num) = right ? (wire, wire) : (wire, (wire + 1) % Laser_Hack.Wires);
        hack.Wire_Cut(wire);
    }
}
