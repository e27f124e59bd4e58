/*
 * Measures ticks and path queries in a crowded prison, with nothing drawn. Both measurements
 * repeat their work for the warm-up time before they collect into a Timings, whose medians they
 * return. Ticks come in milliseconds, paths in microseconds.
 */
using System.Diagnostics;

namespace Yardbird.Dev.Bench;

/// <summary>What the game costs without a picture.</summary>
internal static class TickBench
{
    private const int Ticks = 3000;
    private const int PathRounds = 20;

    /// <summary>The runtime compiles hot code properly only after a while.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static (double Median, double P99, double BytesPerTick) Measure(int guards)
    {
        // The rehearsal has an app of its own, disposed before the measured one starts, so the
        // measured game begins at its first tick however many the warm-up ran.
        using (var rehearsal = CrowdedPrison.Start(guards))
            Warm(rehearsal.Tick);

        using var app = CrowdedPrison.Start(guards);
        var timings = new Timings(Ticks);
        // Made once, ahead of the count below, so that the loop adds no delegates to the bytes it
        // measures.
        Action tick = app.Tick;
        // Counts this thread only: what a tick allocates on other threads is left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Ticks; i++)
            timings.Time(tick);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (timings.Median, timings.Percentile(0.99), (double)allocated / Ticks);
    }

    public static double PathMicroseconds()
    {
        using var app = CrowdedPrison.Start(guards: 0);
        var path = new NavigationPath();
        List<Action> queries =
        [
            .. from start in CrowdedPrison.FarPlaces
            from end in CrowdedPrison.FarPlaces
            where start != end
            select (Action)(() => app.Navigation.FindPath(start, end, path)),
        ];
        Warm(() => queries.ForEach(query => query()));

        var timings = new Timings(PathRounds * queries.Count);
        for (var i = 0; i < PathRounds; i++)
            queries.ForEach(timings.Time);
        return timings.Median * 1000;
    }

    private static void Warm(Action work)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp; )
            work();
    }
}
