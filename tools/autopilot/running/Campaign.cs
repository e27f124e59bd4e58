/*
 * Plays the levels in the order of GameScenes.Levels, reaching each through the menu. Play yields
 * a report per level, which Run prints and counts for the exit code. One Visit serves as long as
 * levels are won, and the save outlives it.
 */
using System.CommandLine;
using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Autopilot;

/// <summary>The whole game in one run, on one save: each level has to be opened by winning those before it.</summary>
internal static class Campaign
{
    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Hosts.UsualSeed };
        var command = new Command("campaign", "Wins every level in order, through the menus, from an empty save.")
        {
            seed,
        };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    /// <summary>After a level that isn't won, the game is started again on the same save.</summary>
    public static IEnumerable<Report> Play(int seed)
    {
        var save = new KeyValueStore();
        var levels = new Queue<string>(GameScenes.Levels.Select(level => level.Id));
        while (levels.Count > 0)
        {
            // Disposed when the inner loop breaks or the queue runs dry, before another visit
            // opens the save.
            using var visit = new Visit(save, seed);
            // Dequeuing before the play means a lost level isn't tried again; the next visit
            // starts with the one after it.
            while (levels.TryDequeue(out var level))
            {
                var report = PlayAndReturn(visit, level);
                yield return report;
                if (!report.IsWon)
                    break;
            }
        }
    }

    private static int Run(int seed)
    {
        var won = 0;
        foreach (var report in Play(seed))
        {
            Console.WriteLine(report);
            won += report.IsWon ? 1 : 0;
        }
        Console.WriteLine($"{won} of {GameScenes.Levels.Count} levels won");
        return won == GameScenes.Levels.Count ? 0 : 1;
    }

    private static Report PlayAndReturn(Visit visit, string level)
    {
        try
        {
            // Thrown so that the catch below reports it like any other run that got stuck.
            var walkthrough = Walkthrough.Of(level) ?? throw RunEnded.Stuck("it has no walkthrough");
            visit.ReachMenu();
            var report = visit.Play(walkthrough);
            // Only a won level is left this way; after any other ending the visit is dropped.
            if (report.IsWon)
                walkthrough.ReturnToMenu(visit);
            return report;
        }
        catch (RunEnded ended)
        {
            return new(level, ended.Ending, 0, 0, 0, 0);
        }
    }
}
