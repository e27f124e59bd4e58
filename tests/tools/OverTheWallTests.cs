using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

/// <summary>
/// The break-out: the riflemen never give chase, so a man who walks into their sight must still count as seen.
/// </summary>
public sealed class OverTheWallTests
{
    private const string Level = "mission-21";

    [Fact]
    public void A_reckless_run_is_seen_or_caught()
    {
        var report = Autoplay.Play(Level, new() { IsReckless = true });
        Assert.True(report is { IsWon: false } or { Alerts: > 0 }, $"{report}");
    }
}
