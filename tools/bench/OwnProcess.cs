using System.Diagnostics;

namespace Yardbird.Dev.Bench;

/// <summary>Runs the game, or one of the hidden commands, in a process of its own, as a player's launch is.</summary>
internal static class OwnProcess
{
    /// <summary>The game itself, as the developer tools were built beside it.</summary>
    public static string Game { get; } = Path.Combine(AppContext.BaseDirectory, "Yardbird.dll");

    public static string Tools { get; } = typeof(OwnProcess).Assembly.Location;

    /// <summary>The first line that it prints, and how long it took to print it.</summary>
    public static (string Said, TimeSpan Took) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadLine();
        watch.Stop();
        process.WaitForExit();
        return said is null || process.ExitCode != 0
            ? throw new IOException($"{Path.GetFileName(program)} {string.Join(' ', arguments)} failed.")
            : (said, watch.Elapsed);
    }
}
