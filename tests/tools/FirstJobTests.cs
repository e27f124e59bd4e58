/*
 * Plays mission 1 as the lessons intend, recklessly, and by scripts that skip or spoil part of it.
 * Scripted puts a test's own errands in place of the walkthrough's, and ByTheMarkers is the plain
 * route that several tests share. The outcome is read from the report: its verdict, alerts,
 * checkpoints and reason.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

public class FirstJobTests
{
    private const string Level = "mission-1";

    [Fact]
    public void The_lessons_get_one_through_unseen_and_the_same_way_every_time()
    {
        var report = Autoplay.Play(Level, new());
        Assert.True(report is { IsWon: true, Alerts: 0, Checkpoints: 1 }, $"{report}");
        // The whole reports are compared, so a second run that differs in any part that counts
        // towards their equality fails.
        Assert.Equal(report, Autoplay.Play(Level, new()));
    }

    [Fact]
    public void A_reckless_run_is_caught()
    {
        var report = Autoplay.Play(Level, new() { IsReckless = true });
        Assert.True(report is { Ending.Verdict: Verdict.Lost }, $"{report}");
    }

    [Fact]
    public void A_second_time_with_no_grenade_and_no_heed_of_the_lessons_there_is_still_a_way()
    {
        var save = new KeyValueStore();
        // This first win fills the save that the second run starts from.
        Assert.True(Autoplay.Play(Level, new() { Save = save }).IsWon);
        save.SetInt(StoreKeys.SmokeGrenades, 0);
        // The save has been through a checkpoint; this makes the next run begin at the start
        // instead.
        new CheckpointKeys(save, 1).FromStart = true;

        var report = Autoplay.Play(new Scripted(ByTheMarkers), new() { Save = save });
        Assert.True(report is { IsWon: true, Alerts: 0 }, $"{report}");
    }

    [Fact]
    public void Walking_past_the_smoke_lesson_strands_nobody()
    {
        var report = Autoplay.Play(new Scripted(ByTheMarkers), new());
        Assert.True(report.IsWon, $"{report}");
    }

    [Fact]
    public void A_place_that_is_shut_off_is_reported_as_such()
    {
        // The lobby can't be reached at this stage. The shorter patience ends the errand as stuck,
        // which is a verdict apart from lost.
        var report = Autoplay.Play(new Scripted(pilot => [pilot.SneakTo(Lobby.Middle) with { Patience = 30 }]), new());
        Assert.Equal(Verdict.Stuck, report.Ending.Verdict);
        Assert.StartsWith("no path leads there", report.Ending.Reason);
    }

    [Fact]
    public void Caught_by_the_patrol_the_pilot_fights_back()
    {
        var report = Autoplay.Play(new Scripted(Blunder), new());
        // At least one alert is required, or a pilot who slipped past unseen would pass without a
        // fight.
        Assert.True(report is { IsWon: true, Alerts: > 0 }, $"{report}");

        static IEnumerable<Errand> Blunder(Pilot pilot) =>
            [
                pilot.FollowObjective(),
                pilot.SneakTo(Courtyard.Centre.Moved(-8, -3), stay: 0),
                new("walk up to the patrol", () => WalkIntoView(pilot)),
                .. ByTheMarkers(pilot),
            ];
    }

    /// <summary>
    /// Runs until someone gives chase, ticking the game once per step. If a pursuer exists already,
    /// it returns without a tick.
    /// </summary>
    private static void WalkIntoView(Pilot pilot)
    {
        for (; !pilot.Mode.Pursuers.Any(); pilot.Tick())
        {
            // Chosen anew each tick as the guard nearest the patrol's second point; there must be
            // at least one guard.
            var patrol = pilot.Mode.Guards.MinBy(guard => guard.Position.DistanceTo(FirstRound.Patrol[1]))!;
            // Aims 4 units in front of the guard, where he is looking, and follows as he moves.
            pilot.Legs.GoTowards(patrol.Position + patrol.Forward * 4, run: true);
        }
    }

    private static IEnumerable<Errand> ByTheMarkers(Pilot pilot) =>
        [pilot.FollowObjectives(), pilot.Press("Cigarettes"), pilot.FollowObjectives()];

    private sealed class Scripted(Func<Pilot, IEnumerable<Errand>> errands) : MissionWalkthrough(1)
    {
        public override IEnumerable<Errand> Play(Pilot pilot) => errands(pilot);
    }
}
