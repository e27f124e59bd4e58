using Yardbird.Game.Modes;
using Task = Yardbird.Game.Modes.Task;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class OneByOneTests
{
    [Fact]
    public void TasksAreDoneInOrderCountedAndTheLastWinsTheLevel()
    {
        var app = TestTask.Start(level =>
        {
            level.Meta.levelType = TypeOfLevel.TaskOneByOne;
            level.Step(Task.PickAPistol);
            level.Step(Task.PickAPistol);
            level.Step(Task.GiveChalanToWronglyParkedCars, amount: 3);
        });
        using var scope = app.Enter();
        var (game, text) = (app.Tasks(), app.TaskUi().taskOneByOnePanelText);
        Assert.Equal("Pick a Pistol", text.Text);
        Assert.False(game.TaskAccomplished(true, Task.PickSniper, 1));
        game.TaskAccomplished(true, Task.PickAPistol, 1);
        Assert.Equal(1, game.currentTaskId);
        game.TaskAccomplished(true, Task.PickAPistol, 1);
        Assert.Equal("Find 0 / 3Wrongly parked cars and chalan it.", text.Text);
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        Assert.Equal("Find 2 / 3Wrongly parked cars and chalan it.", text.Text);
        game.UpdateEnemyKillCount("Head", 1, false);
        Assert.Equal((1, 0), (game.killedEnemies, game.KilledByHeadShots));
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        Assert.Equal("Find 3 / 3Wrongly parked cars and chalan it.", text.Text);
        Assert.True(game.isMissionCompleted);
        Assert.False(game.TaskAccomplished(true, Task.PickAPistol, 1));
    }

    [Fact]
    public void AnObjectMetBeforeItsTurnReportsWhenItsTaskComes()
    {
        var app = TestTask.Start(level =>
        {
            level.Meta.levelType = TypeOfLevel.TaskOneByOne;
            level.Step(Task.PickAPistol);
            level.Step(Task.PickShotGun);
        });
        using var scope = app.Enter();
        var game = app.Tasks();
        var early = app.World.Create("Shotgun").Add(new TaskHandler { task = Task.PickShotGun });
        var pistol = app.World.Create("Pistol").Add(new TaskHandler { task = Task.PickAPistol });
        app.Play(2);
        early.TaskCompleted();
        app.Play(2);
        Assert.Equal(0, game.currentTaskId);
        pistol.TaskCompleted();
        pistol.TaskCompleted();
        app.Play(2);
        Assert.Equal(2, game.currentTaskId);
        Assert.True(game.isMissionCompleted);
    }
}
