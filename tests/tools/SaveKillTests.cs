/*
 * Kills a save at its file calls and expects the save and its backup to stay whole.
 */
using Yardbird.Dev.Kills;

namespace Yardbird.Tests.Tools;

public sealed class SaveKillTests
{
    [Fact]
    public void A_kill_at_any_file_call_of_a_save_leaves_a_whole_save_and_a_whole_backup()
    {
        Assert.SkipUnless(SaveKiller.CanTrace, "This needs strace.");

        var report = SaveKiller.Run();

        Assert.Empty(report.Failures);
        // Without a least number, a run that saw no calls would pass with no failures.
        Assert.True(report.KillPoints >= 20, $"Only {report.KillPoints} calls of a save were seen.");
    }
}
