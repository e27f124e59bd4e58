namespace Yardbird.Platform.Animation;

/// <summary>
/// A value over a clip's seconds, from keys in order of time. Before the first and after the last it holds.
/// </summary>
public static class KeyCurve
{
    /// <summary>
    /// Eases out of the first key and into the last, flows through the others, and never overshoots one.
    /// </summary>
    public static Func<float, float> Smooth(params (float Seconds, float Value)[] keys) => Through(keys, smooth: true);

    public static Func<float, float> Linear(params (float Seconds, float Value)[] keys) => Through(keys, smooth: false);

    /// <summary>As the curve of one number, axis by axis.</summary>
    public static Func<float, Vector3> Smooth(params (float Seconds, float X, float Y, float Z)[] keys) =>
        ByAxis(keys, smooth: true);

    public static Func<float, Vector3> Linear(params (float Seconds, float X, float Y, float Z)[] keys) =>
        ByAxis(keys, smooth: false);

    private static Func<float, Vector3> ByAxis((float Seconds, float X, float Y, float Z)[] keys, bool smooth)
    {
        var x = Through([.. keys.Select(key => (key.Seconds, key.X))], smooth);
        var y = Through([.. keys.Select(key => (key.Seconds, key.Y))], smooth);
        var z = Through([.. keys.Select(key => (key.Seconds, key.Z))], smooth);
        return seconds => new(x(seconds), y(seconds), z(seconds));
    }

    private static Func<float, float> Through((float Seconds, float Value)[] keys, bool smooth)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Seconds >= pair.Second.Seconds))
            throw new ArgumentException("A curve needs keys, each later than the one before.");

        return seconds =>
        {
            var next = Array.FindIndex(keys, key => key.Seconds > seconds);
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            var t = Scalar.InverseLerp(from.Seconds, to.Seconds, seconds);
            if (!smooth)
                return Scalar.Lerp(from.Value, to.Value, t);
            var flow = Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t;
            return Scalar.Lerp(from.Value, to.Value, Scalar.Smooth(t))
                + flow * t * (1 - t) * (to.Seconds - from.Seconds);
        };
    }

    /// <summary>The harmonic mean of the slopes on either side, which is what rules out overshoot.</summary>
    private static float Slope((float Seconds, float Value)[] keys, int at)
    {
        if (at == 0 || at == keys.Length - 1)
            return 0;
        float Leaving(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Seconds - keys[i].Seconds);
        var (before, after) = (Leaving(at - 1), Leaving(at));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
