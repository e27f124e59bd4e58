/*
 * Collects durations in milliseconds and sorts them afresh at each percentile read.
 */
using System.Diagnostics;

namespace Yardbird.Dev.Bench;

/// <summary>How long each of many runs took, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> runs = new(capacity);

    public double Median => Percentile(0.5);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Time(Action work) => runs.Add(Of(work));

    public void Add(double milliseconds) => runs.Add(milliseconds);

    /// <summary>
    /// The index is cut to a whole number: of 4 runs the median is at (int)(0.5 * 3) = 1, the
    /// second shortest. With no runs it throws.
    /// </summary>
    public double Percentile(double share) => runs.Order().ElementAt((int)(share * (runs.Count - 1)));
}
