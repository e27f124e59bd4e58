/*
 * Checks that a warden who loses a fight moves the story on in missions 8 and 11. MissionRun
 * builds the level through WithAWarden, one heavy blow fells him, and the test then reads the
 * objective, the new target and the stored progress.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Tests.Game.Core;
using Yardbird.Tests.Game.Objectives;

namespace Yardbird.Tests.Game.Guards;

public sealed class WardenTests
{
    private static readonly Place Round = Courtyard.EastPath;
    private static readonly Place Exit = Courtyard.Centre.Moved(ahead: -6);

    [Theory]
    [InlineData(8, "Head to the file cabinet")]
    [InlineData(11, "Return your contact")]
    public void AWardenBeatenInAFightMovesTheStoryOnAsTheKnifeWould(int number, string objective)
    {
        using var run = new MissionRun(number, WithAWarden);
        var level = run.Game.level;
        run.App.PlaySeconds(1);

        // Taken before the blow, because in mission 8 the item to fetch must turn up within 0.1
        // metres of where he stood.
        var fellAt = level.warden!.Position;
        level.warden.Require<Enemy_Behaviour>().Enemy_Heatlh(1000);

        run.ReadObjective(objective);
        Assert.Equal(number == 8 ? level.itemProcure : level.levelCompleteTrigger, level.startingTarget);
        Assert.True(level.startingTarget!.IsActive);
        if (number == 8)
            Assert.InRange(level.startingTarget.Position.FlatDistanceTo(fellAt), 0, 0.1f);
        // Task 2 counts as done in mission 11 alone, where the next target is the way out instead
        // of the item.
        Assert.Equal(number == 11, run.Game.Checkpoints.IsTaskDone(2));
        Assert.Equal(0, run.App.Store.GetInt(number == 8 ? "warden10" : "warden11"));
    }

    private static void WithAWarden(MissionBuilder level)
    {
        var warden = level.Warden(Round, Round.Moved(ahead: 4));
        warden.Object.Add(level.Checkpoint(Round));
        level.AccessCardOn(warden);
        level.Exit(Exit);
    }
}
