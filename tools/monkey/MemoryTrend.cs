using System.Globalization;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// The managed memory left in use after each outing, every game long gone by then. It may rise while the first of each
/// kind of thing is made and kept for good, and must then level off: if the last fifth of the run holds much more than
/// the fifth after the first, something is kept that should not be.
/// </summary>
internal sealed class MemoryTrend
{
    private const double Growth = 1.5;
    private const long ManyMoreBytes = 128L << 20;

    private readonly List<long> samples = [];

    /// <summary>After an outing. A full collection is slow, but nothing else tells what is really kept.</summary>
    public void Sample()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        lock (samples)
            samples.Add(bytes);
    }

    public long PeakBytes => samples.Count == 0 ? 0 : samples.Max();

    public (long Early, long Late) Levels()
    {
        var fifth = Math.Max(1, samples.Count / 5);
        return (Median(samples.Skip(fifth).Take(fifth)), Median(samples.TakeLast(fifth)));
    }

    public bool KeepsGrowing() =>
        samples.Count >= 10 && Levels() is var (early, late) && late > early * Growth && late - early > ManyMoreBytes;

    public string Describe() =>
        Levels() is var (early, late)
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"memory kept after an outing: {early >> 20} MB early on, {late >> 20} MB at the end, "
                    + $"{PeakBytes >> 20} MB at most, over {samples.Count} outings"
            )
            : "";

    private static long Median(IEnumerable<long> values) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : 0;
}
