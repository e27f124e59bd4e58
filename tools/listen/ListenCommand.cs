/*
 * Builds the listen command, whose action passes the level, the file and the seed on to Run. Run
 * has Listening.Listen play the whole level, printing each sound as it starts, and only then
 * writes the samples out and prints their loudness.
 */
using System.CommandLine;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Listen;

internal static class ListenCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("LEVEL");
        var file = new Argument<string>("FILE.wav");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Hosts.UsualSeed };
        var command = new Command(
            "listen",
            "Plays a level with the autopilot and records what the player hears, from the game's own mixer."
        )
        {
            level,
            file,
            seed,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(level), given.GetRequiredValue(file), given.GetValue(seed))
        );
        return command;
    }

    private static int Run(string level, string file, int seed)
    {
        // Listening.Listen throws for a level without a walkthrough, so the name is checked first
        // to refuse it with a message.
        if (Walkthrough.Of(level) is null)
            return Hosts.Refuse($"There is no level called \"{level}\" with a walkthrough.");
        var recording = Listening.Listen(level, new RunOptions { Seed = seed }, told: Console.WriteLine);
        WaveFile.Write(file, recording.Samples, Mixer.SampleRate);
        Console.WriteLine(recording.Summary);
        return 0;
    }
}
