/*
 * Runs the scene check on the game's own scenes, where it must find nothing, and on a mission with
 * three planted faults, which it must name.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Check;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

public sealed class SceneCheckTests
{
    [Fact]
    public void EverySceneAndLevelIsSound() => Assert.Empty(SceneCheck.Faults());

    [Fact]
    public void ItNamesAnUnsetReferenceAPointOffTheMeshAndAnObjectiveBehindAShutDoor()
    {
        var cell = BlockA.Cell("104A");
        using var app = TestMission.Load(
            2,
            level =>
            {
                // The sound's S is left unset; being disabled doesn't spare it from the check.
                level.Point("Radio", TestMission.Yard).Add(new Sound_Con { Enabled = false });
                level.Checkpoint(TestMission.Yard.Raised(1));
                level.Shut(cell.Door);
                // The exit lies inside the cell whose door was just shut, so no path leads to it.
                level.Record.levelCompleteTrigger = level.Point("Exit", cell.Inside);
            }
        );

        // Demands exactly these three faults, in this order.
        Assert.Collection(
            SceneCheck.FaultsIn(app),
            fault => Assert.StartsWith("Sound_Con.S is not set", fault),
            fault => Assert.StartsWith("\"Checkpoint\" is off the navigation mesh", fault),
            fault => Assert.StartsWith("The objective \"Exit\" can't be reached", fault)
        );
    }
}
