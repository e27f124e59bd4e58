/*
 * Plays missions that pass checkpoints and checks where the next run of the same mission begins.
 * The tests drive a MissionRun, then either reload its scene or write the store before the level
 * is built, and compare the player's place with the checkpoints laid. WithTwoTasks lays First and
 * Second, three and six ahead of the yard, so the place alone tells which checkpoint a run resumed
 * from. Checkpoint indexes count from 0, so index 1 leads to Second.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

public sealed class CheckpointTests
{
    private static readonly Place First = TestMission.Yard.Moved(ahead: 3);
    private static readonly Place Second = TestMission.Yard.Moved(ahead: 6);

    [Fact]
    public void ATaskIsStillRecordedWhenTheSceneIsLeftAtOnceAndTheNextRunResumesAfterIt()
    {
        using var run = new MissionRun(8, WithTwoTasks);
        // IsReached is still false right after this call, so the reload below comes before the
        // checkpoint counts as reached in this run. The store has to be complete all the same.
        NewCheckpointSystem.RecordTask(2, new CheckpointItem { checkpointIndex = 1 });
        Assert.False(run.Game.Checkpoints.IsReached);

        run.App.Scenes.Reload();
        run.App.Play(2);
        run.Game.StartGame();
        run.App.PlaySeconds(1.2f);
        // Four of the five keys must read 1, while SetCheck18 must read 0.
        string[] keys = ["Level_Checkpoint_8", "CheckpointIndex_8", "LevelTask2_8", "SetCheck18", "SetCheck28"];
        Assert.Equal([1, 1, 1, 0, 1], keys.Select(key => run.App.Store.GetInt(key)));
        // The reload must not leave a second copy of the checkpoint system or the sound controller
        // beside the new one.
        Assert.Single(run.App.World.All<NewCheckpointSystem>());
        Assert.Single(run.App.World.All<SoundController>());

        run.App.Scenes.Reload();
        run.AwaitText("Get Back to the contact with the retrieved files");
        AssertStandsAt(Second, run);
    }

    [Theory]
    [InlineData("FromStart_8", 1)]
    [InlineData("CheckpointIndex_8", 2)]
    [InlineData("CheckpointIndex_8", -1)]
    public void ARunThatCannotResumeBeginsAtTheStart(string key, int value)
    {
        using var run = new MissionRun(
            8,
            WithTwoTasks,
            store =>
            {
                // Makes the store fit to resume first, then spoils one key, so a start in the yard
                // can only come from that key. With two checkpoints the valid indexes are 0 and 1,
                // which puts 2 just past the end and -1 below it.
                MissionChoice.ResumeAfter(store, task: 1);
                store.SetInt(key, value);
            }
        );

        AssertStandsAt(TestMission.Yard, run);
        // FromStart is false even in the row that stores 1 for it, once the run is in play.
        Assert.Equal(("A test.", false), (run.Ui.levelDetailsText.Text, run.Game.Checkpoints.FromStart));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(22)]
    public void AStoredLevelThatDoesNotExistGivesTheFirst(int number)
    {
        // Both numbers lie outside the levels there are, one below the first and one above the
        // last.
        using var app = Hosts.Start("mission-1", choose: store => store.SetInt(StoreKeys.LevelSelected, number));

        Assert.Equal(Levels.Level1, app.World.First<GameManager>()!.currentLevel);
    }

    [Fact]
    public void WalkingIntoACheckpointVolumeLetsTheNextRunFindPeopleWhereTheyHadGotTo()
    {
        using var run = new MissionRun(
            14,
            level =>
            {
                level.Checkpoint(First);
                var volume = level.Point("Volume", First);
                // The volume has a radius of 1 and its centre 3 ahead, so holding W carries the
                // player from the yard into it.
                volume.Layer = Layers.Zone;
                volume.Add(new SphereCollider { Radius = 1, IsTrigger = true });
                volume.Add<CheckPointSystem>();
                // Two prisoners share a single arrival point, so the placing has to cope with a
                // list that is shorter than the other. Only Walker, the first, is checked for
                // having moved.
                level
                    .Point("Placer", First)
                    .Add(
                        new CheckpointScript
                        {
                            triggerBox = volume,
                            prisoners = [level.Point("Walker", First), level.Point("Spare", First)],
                            checkpointPos = [level.Point("Arrival", Second)],
                        }
                    );
            }
        );
        Assert.Equal(First.Position, run.App.World.Find("Walker")!.Position);

        run.App.Input.Press(Key.W);
        run.App.PlayUntil(() => run.Game.Checkpoints.IsReached);
        run.App.Scenes.Reload();
        run.App.Play(2);

        Assert.Equal(Second.Position, run.App.World.Find("Walker")!.Position);
    }

    private static void WithTwoTasks(MissionBuilder level)
    {
        level.Checkpoint(First);
        level.Checkpoint(Second);
    }

    private static void AssertStandsAt(Place place, MissionRun run) =>
        Assert.InRange(run.Game.Player.Object.Position.DistanceTo(place), 0, 0.2f);
}
