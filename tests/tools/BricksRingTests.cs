/*
 * Plays mission 10 to defeat in two ways: with a script that stops at the fight, and with a
 * reckless run. Scripted keeps the mission's walkthrough but replaces its errands with those of
 * the function it is given.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

public class BricksRingTests
{
    [Fact]
    public void A_fight_in_which_the_button_is_never_pressed_is_lost()
    {
        var report = Autoplay.Play(new Scripted(ToTheRing), new() { Checkpoint = 2 });

        Assert.True(report.Ending.Verdict == Verdict.Lost, $"{report}");
        // Only the start is compared, since a reason can carry more detail after it.
        Assert.StartsWith("Failed to defeat Opponent", report.Ending.Reason);
    }

    [Fact]
    public void A_reckless_run_is_caught()
    {
        var report = Autoplay.Play("mission-10", new() { IsReckless = true });
        Assert.True(report is { Ending.Verdict: Verdict.Lost }, $"{report}");
    }

    /// <summary>
    /// Nothing here presses the fight's button; once the last errand is done the script has no more
    /// to offer.
    /// </summary>
    private static IEnumerable<Errand> ToTheRing(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();
        yield return pilot.FollowObjective();
    }

    private sealed class Scripted(Func<Pilot, IEnumerable<Errand>> errands) : MissionWalkthrough(10)
    {
        public override IEnumerable<Errand> Play(Pilot pilot) => errands(pilot);
    }
}
