/*
 * Turns the program's arguments into a Launch and hands it to the caller's play function. Run
 * declares the options on a root command, parses the arguments and asks FaultIn for the first
 * thing wrong with them. A fault goes to StartFailure and play isn't called; otherwise the parsed
 * command is invoked, and its action builds the Launch. LaunchFrom depends on that order, as it
 * doesn't check names again.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Yardbird.Content.Scenes;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
/// <param name="IsTimed">Quits once the first menu answers a click, after saying so: for timing a launch.</param>
internal sealed record Launch(string Scene, LevelEntry? Level, string? SaveFolder, int Seed, bool IsTimed);

internal sealed class CommandLine
{
    private readonly Option<string> level = new("--level")
    {
        HelpName = "ID",
        Description = "Go straight into a level.",
    };
    private readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "Open a scene." };
    private readonly Option<string> save = new("--save")
    {
        HelpName = "DIR",
        Description = "Keep the save in this folder.",
    };
    /// <summary>
    /// Nullable, so that a seed of 0 can be told from no seed at all: only the latter is replaced
    /// by a random number in LaunchFrom.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Fix chance, so that the same input gives the same game.",
        CustomParser = ParseSeed,
    };
    private readonly Option<bool> timed = new(TimedStart.Option) { Hidden = true };

    /// <summary>Calls <paramref name="play"/> if the arguments are sound. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Launch, int> play)
    {
        var line = new CommandLine();
        var command = new RootCommand("A stealth game set in a prison.")
        {
            line.level,
            line.scene,
            line.save,
            line.seed,
            line.timed,
        };
        command.SetAction(given => play(line.LaunchFrom(given)));
        var given = command.Parse(arguments);
        return line.FaultIn(given) is { } fault ? StartFailure.Report(fault) : given.Invoke();
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Numbers outside the range of an int fail here as well: 3000000000 gets the same message
        // as a word. The error added below is what stops the launch, since FaultIn looks for
        // errors before anything is played.
        if (int.TryParse(argument.Tokens[0].Value, out var number))
            return number;
        argument.AddError($"The seed must be a whole number, not \"{argument.Tokens[0].Value}\".");
        return null;
    }

    private static LevelEntry? FindLevel(string? id) => GameScenes.Levels.FirstOrDefault(entry => entry.Id == id);

    private string? FaultIn(ParseResult given)
    {
        // Only the first fault is reported, so the order matters. Unknown options come before the
        // parser's own errors to get the message that points to --help, and the values are read
        // only once the parser has found no errors.
        if (given.UnmatchedTokens is [var unknown, ..])
            return $"There is no option \"{unknown}\"; --help lists them.";
        if (given.Errors is [var error, ..])
            return error.Message;
        if (given.GetValue(level) is not null && given.GetValue(scene) is not null)
            return "Give either --level or --scene, not both.";
        if (given.GetValue(level) is { } id && FindLevel(id) is null)
            return $"There is no level called \"{id}\"; ./dev levels lists them.";
        if (given.GetValue(scene) is { } name && GameScenes.All.All(known => known.Name != name))
            return $"There is no scene called \"{name}\", only "
                + $"{string.Join(", ", GameScenes.All.Select(known => known.Name))}.";
        return given.GetValue(save) is "" ? "The save folder needs a name." : null;
    }

    private Launch LaunchFrom(ParseResult given)
    {
        // FaultIn has already turned away unknown ids, so null here means that no level was asked
        // for. A level brings its own scene; without one, the named scene is used, or else the
        // first.
        var entry = FindLevel(given.GetValue(level));
        return new Launch(
            entry?.Scene ?? given.GetValue(scene) ?? GameScenes.First,
            entry,
            given.GetValue(save),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(timed)
        );
    }
}
