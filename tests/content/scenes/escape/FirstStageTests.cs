using Yardbird.Game.Escape;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>The first stage as a new player meets it: on an empty save, with its film, panels and sleepy guard.</summary>
public sealed class FirstStageTests
{
    private const float ReadingSeconds = 20;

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
}
