using Yardbird.Content.Prison;
using Yardbird.Content.Tasks;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class BombTests
{
    private static readonly Place Barricade = TestTask.Yard.Moved(ahead: 8).Facing(Side.South);

    [Fact]
    public void AZonesBombPlantedByHoldingTheButtonBlastsItsHurdleAndCounts()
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
        ui.StartBombPlant(false);
        Assert.Matches("^[0-9]{10,}$", game.plantBomb.plantedBombDigits);
        app.TaskPlayer().Teleport(TestTask.Yard.Position, 0);
        app.PlayUntil(() => game.plantedBombCount == 1, 15);
        var barricade = app.World.First<HurdleBehaviour>()!.Object.Find("Barricade")!;
        Assert.False(barricade.IsActive);
        Assert.Equal(100, game.playerHP);
        Assert.False(game.HasEnded);
    }
}
