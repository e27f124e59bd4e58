/*
 * Runs the monkey command: it turns the options into a list of outings, plays them in parallel,
 * and prints the findings, the coverage and the memory trend. Each outing has its own save folder
 * and its own Coverage, while one shared Coverage and one MemoryTrend gather the results under
 * locks. The exit code is 0 only when nothing was found.
 */
using System.CommandLine;
using System.Globalization;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// Random play over every scene and level, looking for whatever goes wrong, with a report of where it has been.
/// </summary>
internal static class MonkeyCommand
{
    private const double UsualMinutes = 600;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            DefaultValueFactory = _ => UsualMinutes,
            Description = "Game minutes in all.",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Hosts.UsualSeed };
        var at = new Option<string?>("--at") { HelpName = "ID|SCENE", Description = "Plays only here, as one outing." };
        var command = new Command("monkey", "Plays at random over all scenes, and reports what goes wrong.")
        {
            minutes,
            seed,
            at,
        };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(at)));
        return command;
    }

    private static int Run(double minutes, int seed, string? at)
    {
        List<string> destinations = [.. Hosts.Destinations];
        if (minutes <= 0)
            return Hosts.Refuse("The minutes must be more than none.");
        if (at is not null && !destinations.Contains(at))
            return Hosts.Refuse($"There is no level or scene called \"{at}\"; ./dev levels lists the levels.");

        // With a place given, the seed goes to the outing unchanged, which is what lets the
        // command in Outing.Replay repeat a finding; --minutes 2 gives one outing of 120 seconds.
        // Otherwise the seed only drives the plan, which draws a new seed for each outing.
        var outings = at is null ? Outing.Plan(destinations, minutes, seed) : [new(at, seed, (float)(minutes * 60))];
        // Not under the game's name, which a sweep of the tests' leftovers takes along, saves in play and all.
        var saves = Directory.CreateTempSubdirectory("monkey-saves-").FullName;
        var (seen, memory) = (new Coverage(), new MemoryTrend());
        try
        {
            // Outings finish in any order, but AsOrdered keeps the findings in the order of the
            // plan. The index names the save folder, as a destination can come up more than once.
            // ToList waits for every outing, so the totals below are read when nothing adds to
            // them any more.
            var findings = outings
                .Select((outing, index) => (outing, index))
                .AsParallel()
                .AsOrdered()
                .SelectMany(each => Play(each.outing, destinations, Path.Combine(saves, $"{each.index}"), seen, memory))
                .ToList();
            // Growth belongs to the run as a whole, so it is pinned to the last outing and its
            // end. KeepsGrowing needs at least ten samples, so a run with --at never reports it.
            if (memory.KeepsGrowing())
                findings.Add(new("memory", outings[^1], outings[^1].Seconds, memory.Describe()));
            foreach (var finding in findings)
                Console.WriteLine(finding);
            foreach (var line in seen.Report(outings).Append(memory.Describe()))
                Console.WriteLine(line);
            var played = outings.Sum(outing => outing.Seconds) / 60;
            var places = outings.Select(outing => outing.Destination).Distinct().Count();
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{findings.Count} faults in {played:0} game minutes over {places} scenes and levels"
                )
            );
            return findings.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }

    private static List<Finding> Play(
        Outing outing,
        IReadOnlyList<string> destinations,
        string folder,
        Coverage seen,
        MemoryTrend memory
    )
    {
        // Coverage has no lock of its own, so the session fills a private one and the shared one
        // is locked just for the merge. MemoryTrend locks its own list.
        var mine = new Coverage();
        var findings = Session.Play(outing, destinations, folder, mine);
        lock (seen)
            seen.Add(mine);
        memory.Sample();
        return findings;
    }
}
