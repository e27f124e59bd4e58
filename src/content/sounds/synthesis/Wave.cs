namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>The raw material of every sound. Lengths are in seconds and frequencies in hertz.</summary>
internal static class Wave
{
    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>A frequency that moves evenly in pitch.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, time / seconds);

    public static Signal Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(float seconds, Func<float, float> hertzAt) =>
        Oscillate(seconds, hertzAt, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, float hertz) => Saw(seconds, _ => hertz);

    /// <summary>Its jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static Signal Saw(float seconds, Func<float, float> hertzAt) =>
        Oscillate(seconds, hertzAt, (phase, step) => 2 * phase - 1 + Corner(phase / step) - Corner((1 - phase) / step));

    public static Signal Noise(float seconds, int seed = 0)
    {
        var (signal, random) = (new Signal(seconds), new Random(seed + Signal.Count(seconds)));
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return signal;
    }

    /// <summary>One sine bent by another, less and less: bright when struck, then pure.</summary>
    public static Signal Fm(float seconds, float hertz, float ratio, float depth, float mellowing)
    {
        var signal = new Signal(seconds);
        var fall = MathF.Exp(-mellowing / Signal.Rate);
        for (var i = 0; i < signal.Samples.Length; i++, depth *= fall)
        {
            var angle = Math.Tau * hertz * i / Signal.Rate;
            signal.Samples[i] = (float)Math.Sin(angle + depth * Math.Sin(angle * ratio));
        }
        return signal;
    }

    /// <summary>
    /// A struck object, ringing at multiples of its lowest frequency. Higher ones are weaker and shorter.
    /// </summary>
    public static Signal Body(float seconds, float hertz, params ReadOnlySpan<float> modes)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < modes.Length; i++)
            signal.Add(Sine(seconds / (1 + 0.4f * i), hertz * modes[i]).Decay(), 1 / (1.5f + i));
        return signal;
    }

    /// <summary>A string pulled aside near its end and let go. Harmonics die sooner the more it is damped.</summary>
    public static Signal Pluck(float seconds, float hertz, float damping)
    {
        const int Harmonics = 9;
        const float PluckedAt = 0.17f;
        var signal = new Signal(seconds);
        for (var n = 1; n <= Harmonics; n++)
        {
            var harmonic = Sine(seconds / (1 + damping * (n - 1)), hertz * n).Decay(attack: 0.004f);
            signal.Add(harmonic, MathF.Sin(MathF.PI * n * PluckedAt) / MathF.Pow(n, 1.4f));
        }
        return signal;
    }

    private static float Corner(float samplesAway) => samplesAway < 1 ? (1 - samplesAway) * (1 - samplesAway) : 0;

    private static Signal Oscillate(float seconds, Func<float, float> hertzAt, Func<float, float, float> shape)
    {
        var signal = new Signal(seconds);
        var phase = 0.0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var step = hertzAt((float)i / Signal.Rate) / Signal.Rate;
            signal.Samples[i] = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return signal;
    }
}
