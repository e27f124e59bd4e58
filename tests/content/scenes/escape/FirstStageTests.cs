using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>The first stage as a new player meets it: from an empty save, with its film, panels and guard.</summary>
public sealed class FirstStageTests
{
    private const float ReadingSeconds = 20;

    /// <summary>As near as the player gets, pressing on into the back of a man who stands still.</summary>
    private const float AtHisBack = 0.8f;

    /// <summary>The panels that stand between the film and the first step, in the order in which they come.</summary>
    private static readonly string[] OpeningButtons = ["Go", "Start", "Play", "Got it"];

    [Fact]
    public void The_clock_holds_while_the_panels_that_open_the_stage_are_read_however_long_that_takes()
    {
        using var app = Dev.Hosts.Start("stage-1-1");
        app.Click("Skip");
        foreach (var button in OpeningButtons)
        {
            app.PlayUntil(() => app.Ui.FindButton(button) is { IsUsable: true });
            app.PlaySeconds(ReadingSeconds);
            app.Click(button);
        }
        using var scope = app.Enter();
        var game = app.Game();
        Assert.InRange(game.Stage.Timer - game.TotalTime, 0, 1);
    }

    [Fact]
    public void The_guard_who_never_turns_lets_the_player_walk_straight_up_into_his_back_and_be_taken_down()
    {
        using var app = Dev.Hosts.Start("stage-1-1", choose: HasSeenTheFilmAndTips);
        app.Click("Start");
        app.Click("Got it");
        using var scope = app.Enter();
        var (guard, player) = (app.Game().Guards[0], app.Escaper().Object);
        app.Input.Press(Key.W);
        app.PlayUntil(() => player.Position.FlatDistanceTo(guard.Object.Position) < AtHisBack, withinSeconds: 40);
        app.PlaySeconds(2);
        app.Input.Release(Key.W);
        Assert.False(guard.Alert_Chk);

        Assert.True(app.Ui.FindButton("Take down") is { IsUsable: true });
        app.Tap(Key.E);
        app.PlayUntil(() => guard.IsHelpless, withinSeconds: 2);
    }

    private static void HasSeenTheFilmAndTips(KeyValueStore save)
    {
        save.SetInt(EscapeKeys.FirstStageFilm, 1);
        save.SetInt(StoreKeys.TutorialShown, 1);
    }
}
