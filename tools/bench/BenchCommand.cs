using System.CommandLine;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Bench;

/// <summary>Prints one <c>name value</c> a line. A figure over its budget is remarked on, on standard error.</summary>
internal static class BenchCommand
{
    private const double MostFrameRatio = 9;
    private const double MostStartMilliseconds = 1000;
    private const double MostLoadMilliseconds = 300;
    private const double MostPeakMegabytes = 350;
    private const int UsualGuards = 20;
    private const int ManyGuards = 200;

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game against its budgets.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var window = new GameWindow();
        window.WarmUp();
        // First, while no level has been loaded before.
        var (slowestLoad, busiest) = WindowBench.Survey(window);
        Console.WriteLine($"level {busiest.Id}");
        var (frame, empty) = WindowBench.Frames(window, busiest.Id);
        Report("frame_ms", frame);
        Report("empty_frame_ms", empty);
        Report("frame_ratio", frame / empty, MostFrameRatio);

        var usual = TickBench.Measure(UsualGuards);
        Report("tick_ms", usual.Median, 0.5);
        Report("tick_p99_ms", usual.P99, 2);
        Report("tick_200_over_20", TickBench.Measure(ManyGuards).Median / usual.Median, 12);
        Report("alloc_bytes_per_tick", usual.BytesPerTick, 1024);
        Report("path_us", TickBench.PathMicroseconds(), 150);
        // Last, so that whatever the game keeps on disk for the next launch has been kept by the levels above.
        Report("start_ms", FirstFrame.Milliseconds(), MostStartMilliseconds);
        Report("level_load_ms", slowestLoad, MostLoadMilliseconds);
        var peak = LevelPeak.Megabytes(busiest.Id);
        Report("peak_mb", peak.Level, MostPeakMegabytes);
        Report("launch_peak_mb", peak.Launch);
    }

    private static void Report(string name, double value, double budget = double.PositiveInfinity)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value > budget)
            Console.Error.WriteLine($"{name} is over its budget of {budget:0.###}.");
    }
}
