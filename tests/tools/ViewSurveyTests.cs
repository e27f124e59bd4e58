using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

/// <summary>The levels where the camera used to lose the player most: behind pillars, in bars, at walls.</summary>
public class ViewSurveyTests
{
    [Theory]
    [InlineData("mission-17")]
    [InlineData("mission-9")]
    [InlineData("stage-1-11")]
    [InlineData("shooter-2")]
    public void Along_the_winning_run_the_camera_keeps_him_in_sight_and_out_of_every_solid(string level)
    {
        var run = Autoplay.Play(level, new() { SurveysView = true });

        Assert.True(run.IsWon, $"{run}");
        Assert.True(run.View!.Holds, $"{run}\n{string.Join('\n', run.View.Lapses)}");
    }
}
