/*
 * Throws the player's only flash bang between a near enemy and a far one, and follows the white
 * screen and the daze until both have passed.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Guards;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class FlashBangTests
{
    [Fact]
    public void AFlashBangWhitesOutTheScreenAndDazesTheEnemiesNearbyForAWhile()
    {
        var app = TestTask.Start(level =>
        {
            level.Game.flashCount = 1;
            level.Enemy(TestTask.Yard.Moved(ahead: 6).Facing(Side.South));
            level.Enemy(TestTask.Yard.Moved(ahead: 30).Facing(Side.South));
        });
        using var scope = app.Enter();
        var game = app.Tasks();
        app.PlayUntil(() => app.TaskUi().flashBangInstructionPopup.IsActive, 2);
        app.TaskUi().gotFlashBangInstructions();
        // Relies on the enemies being listed in the order they were added, the one at 6 before the
        // one at 30.
        var (near, far) = (app.World.All<Enemy_Behaviour>().First(), app.World.All<Enemy_Behaviour>().Last());
        app.TaskPlayer().Object.Require<FlashBang>().Throw();
        Assert.Equal(0, game.flashCount);
        Assert.True(game.falseEffectObj!.IsActive);
        Assert.False(near.Enabled);
        Assert.True(far.Enabled);
        app.PlaySeconds(1.5f);
        Assert.False(game.falseEffectObj.IsActive);
        app.PlaySeconds(3);
        Assert.True(near.Enabled && near.Alert_Chk);
        // None is left, so this throw must not daze the enemy, who has only just recovered.
        app.TaskPlayer().Object.Require<FlashBang>().Throw();
        Assert.True(near.Enabled);
    }
}
