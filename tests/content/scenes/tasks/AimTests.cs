using Yardbird.Content.Prison;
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
        var drawn = Angles.Delta(0, body.Look.Yaw);
        if (isOn)
            Assert.InRange(drawn, 3, 9);
        else
            Assert.Equal(0, drawn, 2);
    }
}
