using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

/// <summary>Cell block B: whoever runs down the middle of the hall to the far stairs meets the far camera.</summary>
public sealed class WordWithTheWardenTests
{
    private const string Level = "mission-4";

    /// <summary>Seeds on which the patrols of both floors were once away from the straight way at the moment.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(13)]
    public void A_reckless_run_is_seen_or_caught(int seed)
    {
        var report = Autoplay.Play(Level, new() { IsReckless = true, Seed = seed });
        Assert.True(report is { IsWon: false } or { Alerts: > 0 }, $"{report}");
    }
}
