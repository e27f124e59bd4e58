/*
 * Checks how saved progress, held in the store as text like "1_5", is read when the hub starts and
 * advanced when a stage is won. Each test writes the save first, then lets the hub act on it
 * inside the app's scope, and compares the store or the hub's own progress afterwards.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend;

public sealed class ProgressTests
{
    /// <summary>
    /// Mission one hands over after stage 19 and mission two ends at 20. A win behind the saved
    /// stage changes nothing: with "1_12" saved, winning 1_3 leaves "1_12". Text that can't be read
    /// counts as the start, so a win on 1_1 gives "1_2".
    /// </summary>
    [Theory]
    [InlineData("1_5", 1, 5, "1_6", true)]
    [InlineData("1_1", 1, 9, "1_10", true)]
    [InlineData("1_12", 1, 3, "1_12", false)]
    [InlineData("1_19", 1, 19, "2_1", true)]
    [InlineData("2_1", 1, 20, "2_1", false)]
    [InlineData("2_1", 2, 1, "2_2", true)]
    [InlineData("2_19", 2, 19, "2_20", true)]
    [InlineData("2_20", 2, 20, "2_20", false)]
    [InlineData("rubbish", 1, 1, "1_2", true)]
    public void AWinOpensTheNextStageAndNeverClosesOne(string saved, int mission, int stage, string next, bool advances)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.Store.SetString(EscapeKeys.Progress, saved);
        var hub = GameController.Instance;
        (hub.SelectedMission, hub.SelectedLevel) = (mission, stage);

        Assert.Equal(advances, hub.UnlockNextStage());
        Assert.Equal(next, app.Store.GetString(EscapeKeys.Progress));
        // Experience is granted even when no stage opens.
        Assert.Equal(0.033f, app.Store.GetFloat(EscapeKeys.Experience));
    }

    /// <summary>
    /// Malformed, negative or overflowing text falls back to 1_1, while well-formed text out of
    /// range is brought to a stage that exists: "1_20" becomes 2_1 and "7_300" becomes 2_20.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData("1_20", 2, 1)]
    [InlineData("2", 1, 1)]
    [InlineData("2_-4", 1, 1)]
    [InlineData("2_3_4", 1, 1)]
    [InlineData("2_99999999999", 1, 1)]
    [InlineData("7_300", 2, 20)]
    public void TheHubStartsOnProgressThatExists(string? saved, int mission, int stage)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        if (saved is not null)
            app.Store.SetString(EscapeKeys.Progress, saved);
        GameController.Instantiate();
        app.Tick();

        Assert.Equal(new(mission, stage), GameController.Instance.Progress);
        Assert.True(app.Store.Has(EscapeKeys.Progress));
    }
}
