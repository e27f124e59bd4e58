/*
 * Takes the player through both kinds of bomb level: zones where the button is held to plant, and
 * a single charge set with one click. The tests teleport him between the planting place and a
 * chosen distance, since his position decides which buttons show and whether the blast ends the
 * level. The countdown's object tells them when planting is done and when time is up.
 */
using Yardbird.Content.Prison;
using Yardbird.Content.Tasks;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class BombTests
{
    private static readonly Place Barricade = TestTask.Yard.Moved(ahead: 8).Facing(Side.South);

    [Fact]
    public void AZonesBombPlantedByHoldingTheButtonBlastsItsHurdleShakesTheViewAndCounts()
    {
        var app = TestTask.Start(level =>
        {
            level.Meta.levelType = TypeOfLevel.levelWithConditions;
            (level.Conditions.isplantBomb, level.Conditions.totalBombCount) = (true, 2);
            level.Hurdle(Barricade);
        });
        using var scope = app.Enter();
        var (game, ui) = (app.Tasks(), app.TaskUi());
        var zone = app.World.First<TriggerObjectBehaviour>()!.Object;
        app.TaskPlayer().Teleport(zone.Position, 180);
        app.PlayUntil(() => ui.newBombButton.IsActive, 3);
        game.EnableBombSituation(true);
        ui.EnableBombHands(true);
        app.PlayUntil(() => ui.bombHUD.IsActive, 3);
        ui.StartBombPlant(true);
        app.PlayUntil(() => ui.timerObj.IsActive, 10);
        // The button is held until the countdown shows.
        ui.StartBombPlant(false);
        Assert.Matches("^[0-9]{10,}$", game.plantBomb.plantedBombDigits);
        // He is moved off before the blast, which must leave his health at 100.
        app.TaskPlayer().Teleport(TestTask.Yard.Position, 0);
        app.PlayUntil(() => game.plantedBombCount == 1, 15);
        var barricade = app.World.First<HurdleBehaviour>()!.Object.Find("Barricade")!;
        Assert.False(barricade.IsActive);
        Assert.True(ShakeCamera.instance!.isRunning);
        Assert.Equal(100, game.playerHP);
        // Two bombs are asked for and one has gone off, so the level goes on.
        Assert.False(game.HasEnded);
    }

    /// <summary>
    /// The limit itself counts as clear: 7.0 from the charge wins and 6.9 loses.
    /// </summary>
    [Theory]
    [InlineData(6.9f, false)]
    [InlineData(7.0f, true)]
    public void TheSingleBombWinsOnlyWhenThePlayerIsClearOfIt(float away, bool isCleared)
    {
        var app = TestTask.Start(level => level.SingleBomb(TestTask.Yard.Moved(ahead: 2), Barricade));
        using var scope = app.Enter();
        var (game, ui) = (app.Tasks(), app.TaskUi());
        var charge = game.level.plantedBomb!;
        app.TaskPlayer().Teleport(TestTask.Yard.Moved(ahead: 2).Position, 0);
        app.PlayUntil(() => ui.bombBtn.Object.IsActive, 3);
        // Near the charge the button shows but can't be pressed; it becomes usable only at the
        // barricade.
        Assert.False(ui.bombBtn.Interactable);
        app.TaskPlayer().Teleport(Barricade.Position, 0);
        app.PlayUntil(() => ui.bombBtn.IsUsable, 3);
        game.plantBombOnClick();
        app.TaskPlayer().Teleport(charge.Position + Vector3.Back * away, 0);
        app.PlayUntil(() => !ui.timerObj.IsActive, 15);
        app.PlaySeconds(3);
        Assert.Equal(isCleared, ui.plantBombCompletedParent.IsActive);
        Assert.Equal(!isCleared, ui.gameOverParent.IsActive);
        Assert.Equal(0, app.Clock.TimeScale);
    }
}
