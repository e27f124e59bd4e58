namespace Yardbird.Platform.Maths;

/// <summary>Seeded chance (SplitMix64), the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatBits = 24;

    internal ulong State { get; private set; } = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)(1 << FloatBits);

    /// <summary>
    /// A whole number that can be <paramref name="from"/> but not <paramref name="below"/>, unless the range is empty.
    /// </summary>
    public int Range(int from, int below) =>
        below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    public float Range(float from, float to) => from + (to - from) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
