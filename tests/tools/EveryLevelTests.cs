/*
 * Has the autopilot win each listed level from its start and then again from each of its
 * checkpoints, one test case to a level.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

public class EveryLevelTests
{
    public static TheoryData<string> Levels => [.. LevelsCommand.All];

    [SideBySideTheory]
    [MemberData(nameof(Levels))]
    public void It_is_won_from_its_start_and_from_each_checkpoint(string level)
    {
        var whole = Autoplay.Play(level, new());
        Assert.True(whole.IsWon, $"{whole}");

        // Checkpoints count from 1 and the last is included: a level with three is played four
        // times, one with none just once.
        for (var checkpoint = 1; checkpoint <= whole.Checkpoints; checkpoint++)
        {
            var resumed = Autoplay.Play(level, new() { Checkpoint = checkpoint });
            Assert.True(resumed.IsWon, $"From checkpoint {checkpoint}: {resumed}");
        }
    }
}
