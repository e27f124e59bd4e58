/*
 * Plays a real task level with no input at all, to show that the gunmen alone can bring him to
 * zero health and that the game then freezes.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class EndingTests
{
    [Fact]
    public void StandingStillInTheOpenTheGunmenKillHim()
    {
        var app = TestTask.Begin("task-1");
        using var scope = app.Enter();
        app.PlayUntil(() => app.TaskUi().gameOverParent.IsActive, 120);
        Assert.Equal(0, app.Tasks().playerHP);
        app.PlaySeconds(2);
        Assert.Equal(0, app.Clock.TimeScale);
    }
}
