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
    private static readonly Place Files = Courtyard.WestPath;
    private static readonly Place Exit = Courtyard.Centre.Moved(ahead: -6);

    [Theory]
    [InlineData(8, "Head to the file cabinet")]
    [InlineData(11, "Return your contact")]
    public void AWardenBeatenInAFightMovesTheStoryOnAsTheKnifeWould(int number, string objective)
    {
        using var run = new MissionRun(number, WithAWarden);
        var level = run.Game.level;
        run.App.PlaySeconds(1);

        level.warden!.Require<Enemy_Behaviour>().Enemy_Heatlh(1000);

        run.ReadObjective(objective);
        Assert.Equal(number == 8 ? level.itemProcure : level.levelCompleteTrigger, level.startingTarget);
        Assert.True(level.startingTarget!.IsActive);
        Assert.Equal(number == 11, run.Game.Checkpoints.IsTaskDone(2));
        Assert.Equal(0, run.App.Store.GetInt(number == 8 ? "warden10" : "warden11"));
    }

    private static void WithAWarden(MissionBuilder level)
    {
        level.Warden(Round, Round.Moved(ahead: 4)).Object.Add(level.Checkpoint(Round));
        var exit = level.Exit(Exit);
        level.Retrieval(Files, "Retrieve the Files", exit.Object, "Back with the files");
    }
}
