using System.Diagnostics;

namespace Yardbird.Dev.Bench;

/// <summary>Runs one of the hidden commands in a process of its own, as a launch of the game is.</summary>
internal static class OwnProcess
{
    /// <summary>The first line that it prints, and how long it took to print it.</summary>
    public static (string Said, TimeSpan Took) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadLine();
        watch.Stop();
        process.WaitForExit();
        return said is null || process.ExitCode != 0
            ? throw new IOException($"The game didn't finish {arguments[0]}.")
            : (said, watch.Elapsed);
    }
}
