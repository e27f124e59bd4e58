/*
 * Checks levels whose tasks are done strictly in turn, with the controller's current task index as
 * the measure of progress. The first test reports tasks to the controller itself, the second goes
 * through handlers on objects, and the last plays a real level and reads the distance badge. A
 * report counts only for the task in hand, and finishing the last one wins the level.
 */
using Yardbird.Game.Kit;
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
        // A report for a task not in hand is refused and moves nothing on.
        Assert.False(game.TaskAccomplished(true, Task.PickSniper, 1));
        game.TaskAccomplished(true, Task.PickAPistol, 1);
        Assert.Equal(1, game.currentTaskId);
        // The same kind of task twice over needs two reports, one for each step.
        game.TaskAccomplished(true, Task.PickAPistol, 1);
        Assert.Equal("Find 0 / 3Wrongly parked cars and chalan it.", text.Text);
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        Assert.Equal("Find 2 / 3Wrongly parked cars and chalan it.", text.Text);
        // A kill adds to the kills but not to the task in hand, which goes from 2 to 3 only with
        // the next report.
        game.UpdateEnemyKillCount("Head", 1, false);
        Assert.Equal((1, 0), (game.killedEnemies, game.KilledByHeadShots));
        game.TaskAccomplished(true, Task.GiveChalanToWronglyParkedCars, 1);
        Assert.Equal("Find 3 / 3Wrongly parked cars and chalan it.", text.Text);
        Assert.True(game.isMissionCompleted);
        // Once the level is won, further reports are refused.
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
        // The shotgun's turn hasn't come, so the index stays at 0; the report is kept and goes
        // through once the pistol is done.
        early.TaskCompleted();
        app.Play(2);
        Assert.Equal(0, game.currentTaskId);
        pistol.TaskCompleted();
        // The repeated call must do no harm: the index ends at 2, one for each step.
        pistol.TaskCompleted();
        app.Play(2);
        Assert.Equal(2, game.currentTaskId);
        Assert.True(game.isMissionCompleted);
    }

    /// <summary>
    /// Whatever lies where he can't see it, a badge over it gives its distance, and moves on when it is taken.
    /// </summary>
    [Fact]
    public void ThePickupThatTheTaskInHandNamesIsMarkedWithItsDistance()
    {
        var app = TestTask.Begin("task-3");
        using var scope = app.Enter();
        app.PlaySeconds(2);
        var body = app.TaskPlayer();
        var pistol = Pickup(app, WeaponType.M1911);
        // Comparing whole lists also shows that there is just one badge.
        Assert.Equal([Metres(body, pistol)], ShownDistances(app));

        // Standing on the pistol takes it, and the badge must then measure to the shotgun.
        body.Teleport(pistol.Position, body.Object.Yaw);
        app.PlaySeconds(1);
        Assert.Equal([Metres(body, Pickup(app, WeaponType.ShotGun))], ShownDistances(app));
    }

    private static SceneObject Pickup(App app, WeaponType type) =>
        app.World.All<WeaponPickup>().First(pickup => pickup.weapon == type).Object;

    /// <summary>
    /// Rounds to whole metres, with halves going to the even number, so 12.5 gives 12.
    /// </summary>
    private static string Metres(PlayerBody body, SceneObject pickup) =>
        $"{MathF.Round(pickup.DistanceTo(body.Object))} m";

    /// <summary>
    /// Tells a distance from other texts by its first digit and its ending, so any other text of
    /// that form would be counted too.
    /// </summary>
    private static List<string> ShownDistances(App app) =>
        [.. app.Ui.ShownTexts().Where(text => text.EndsWith(" m") && char.IsDigit(text[0]))];
}
