/*
 * Checks two things that turn the player's view without his asking: auto-aim and a gun's kick.
 * Each test starts a bare task level, works the body's input fields directly and compares the yaw
 * or pitch before and after.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class AimTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AutoAimDrawsTheAimedViewTowardTheNearestEnemyInSight(bool isOn)
    {
        var app = TestTask.Start(level => level.Enemy(TestTask.Yard.Moved(ahead: 12, right: 1.5f).Facing(Side.North)));
        using var scope = app.Enter();
        var (ui, body) = (app.TaskUi(), app.TaskPlayer());
        if (isOn)
            ui.AutoAimPress();
        body.Look.Yaw = 0;
        body.Input.zoomHold = true;
        app.PlaySeconds(0.5f);
        body.Input.zoomHold = false;
        // The enemy stands 12 ahead and 1.5 to the right, about 7 degrees off, so a pull of 3 to 9
        // degrees is toward him.
        var drawn = Angles.Delta(0, body.Look.Yaw);
        if (isOn)
            Assert.InRange(drawn, 3, 9);
        else
            Assert.Equal(0, drawn, 2);
    }

    /// <summary>
    /// Each shot throws the view up, and the view comes back, so that a burst doesn't climb to the sky.
    /// </summary>
    [Fact]
    public void TheViewComesBackAfterEachShotsKick()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var body = app.TaskPlayer();
        body.Inventory.ChangeWeapon((int)WeaponType.M1911);
        app.PlaySeconds(1);
        var (yaw, pitch) = (body.Look.Yaw, body.Look.Pitch);
        var highest = pitch;
        for (var shot = 0; shot < 12; shot++)
        {
            body.Input.fireHold = true;
            app.Play(2);
            // Pitch falls as the view rises, so the least value is the highest point.
            highest = MathF.Min(highest, body.Look.Pitch);
            // The trigger is let go between shots, so that twelve presses spend the twelve rounds.
            body.Input.fireHold = false;
            app.PlaySeconds(0.2f);
        }
        app.PlaySeconds(1);
        Assert.Equal(0, body.Inventory.Current!.rounds);
        Assert.True(highest < pitch - 1, "The shots didn't kick.");
        Assert.Equal(pitch, body.Look.Pitch, 0.1f);
        Assert.Equal(0, Angles.Delta(yaw, body.Look.Yaw), 0.1f);
    }
}
