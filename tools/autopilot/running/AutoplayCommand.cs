/*
 * Turns command-line names into levels, plays them and makes an exit code of the outcome. Names
 * are resolved through LevelsCommand, and each level goes through PlayOne to Autoplay. Without a
 * picture folder the levels run in parallel; with one they run in turn before a shared window.
 * Both ways yield reports lazily, so the loop in Run drives the play and prints as it goes.
 */
using System.CommandLine;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Autopilot;

internal static class AutoplayCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("ID|GROUP") { Arity = ArgumentArity.OneOrMore };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Hosts.UsualSeed };
        var reckless = new Option<bool>("--reckless") { Description = "Runs upright, heedless of the guards." };
        var checkpoint = new Option<int>("--checkpoint") { Description = "Resumes from this checkpoint, from 1." };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of each errand and screen." };
        var camera = new Option<bool>("--camera")
        {
            Description =
                "Says how often the player's camera lost sight of him, and fails a level where it did too often.",
        };
        var command = new Command("autoplay", "Plays levels with keys and mouse, and says how each went.")
        {
            names,
            seed,
            reckless,
            checkpoint,
            shots,
            camera,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(names),
                new RunOptions
                {
                    Seed = given.GetValue(seed),
                    IsReckless = given.GetValue(reckless),
                    Checkpoint = given.GetValue(checkpoint),
                    SurveysView = given.GetValue(camera),
                },
                given.GetValue(shots)
            )
        );
        return command;
    }

    private static int Run(string[] names, RunOptions options, string? shots)
    {
        // Every name is checked before anything is played, so a mistyped one costs no run.
        if (names.FirstOrDefault(name => !LevelsCommand.Named(name).Any()) is { } unknown)
            return Hosts.Refuse($"There is no level or group called \"{unknown}\".");
        // Names may overlap: "all shooter-1" still plays shooter-1 once.
        var levels = names.SelectMany(LevelsCommand.Named).Distinct().ToList();
        var allWon = true;
        foreach (var report in shots is null ? PlayTogether(levels, options) : PlayOnCamera(levels, options, shots))
        {
            Console.WriteLine(report);
            if (report.View is { } view)
                foreach (var lapse in view.Lapses)
                    Console.Error.WriteLine($"  {report.Level}: {lapse}");
            // A run without a survey has a null View, which passes here; only a survey that
            // doesn't hold fails a won level.
            allWon &= report.IsWon && report.View?.Holds != false;
        }
        return allWon ? 0 : 1;
    }

    /// <summary>
    /// Reports keep the order of the list however the runs finish, and unbuffered merging hands
    /// each over without waiting for the whole batch.
    /// </summary>
    private static IEnumerable<Report> PlayTogether(List<string> levels, RunOptions options) =>
        levels
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(level => PlayOne(level, options));

    /// <summary>There is one window, so these take turns.</summary>
    private static IEnumerable<Report> PlayOnCamera(List<string> levels, RunOptions options, string folder)
    {
        // As an iterator, this makes the folder and window only once the caller starts to
        // enumerate, and closes the window when the enumeration ends.
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        foreach (var level in levels)
            yield return PlayOne(level, options with { Onlooker = new Photographer(window, folder, level) });
    }

    /// <summary>A fault in one level must not hide how the others went.</summary>
    private static Report PlayOne(string level, RunOptions options)
    {
        try
        {
            return Autoplay.Play(level, options);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            // The report carries only the innermost message, the full fault having gone to the
            // error stream; Stuck makes the exit code 1.
            return new(level, new(Verdict.Stuck, fault.GetBaseException().Message), 0, 0, 0, 0);
        }
    }
}
