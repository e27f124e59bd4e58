/*
 * Opens the prisoner database, logs off, walks away and opens it again, checking that the
 * mission's password is shown both times.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

public sealed class TerminalTests
{
    private static readonly Place Desk = TestMission.Yard.Moved(ahead: 4);

    [Fact]
    public void A_terminal_left_and_opened_again_still_shows_its_password()
    {
        using var run = new MissionRun(6, level => level.Database(Desk));
        var terminal = run.Ui.databasePanel.Require<PrisonerDataBase>();
        // The second round is the one that matters: closing the panel must not leave the password
        // text empty or out of date when it opens again.
        for (var visit = 0; visit < 2; visit++)
        {
            run.GoTo(TestMission.Yard);
            run.GoTo(Desk);
            run.App.Strike(Key.E);
            run.App.PlayUntil(() => run.Ui.databasePanel.IsActive);
            Assert.Equal($"{run.Game.currentSystemPassword}", terminal.passwordAvailable.Text);
            run.Click("Log off");
            Assert.False(run.Ui.databasePanel.IsActive);
        }
        Assert.True(run.Game.currentSystemPassword >= 500);
    }
}
