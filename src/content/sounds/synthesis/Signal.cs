namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>
/// A mono sound being worked on. Every operation changes it in place and returns it, so recipes chain.
/// </summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = AudioClip.StandardRate;

    /// <summary>A decay's time is how long it takes to fall to a thousandth, which is e to the minus this.</summary>
    private const float TimeConstants = 6.9f;

    public float[] Samples { get; } = new float[Count(seconds)];
    public float Seconds => seconds;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Mixes another sound in. What would run past the end is lost.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var target = Samples.AsSpan(Math.Clamp(Count(at), 0, Samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    /// <summary>Mixes another sound in at a steady beat, up to the end.</summary>
    public Signal Repeat(Signal other, float every, float gain = 1, float from = 0)
    {
        for (var beat = 0; from + beat * every < seconds; beat++)
            Add(other, gain, from + beat * every);
        return this;
    }

    /// <summary>Mixes in small sounds at random times and strengths, most of them weak: drops, grit, rattles.</summary>
    public Signal Scatter(int count, Func<Random, Signal> grain, float gain = 1)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
            Add(grain(random), gain * random.NextSingle() * random.NextSingle(), random.NextSingle() * seconds);
        return this;
    }

    /// <summary>Multiplies by a gain that depends on the time in seconds.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    public Signal Gain(float gain) => Shape(_ => gain);

    /// <summary>The envelope of anything struck: it starts at once, and has died away at the end.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        var (level, fall) = (1f, MathF.Exp(-TimeConstants / Samples.Length));
        for (var i = 0; i < Samples.Length; i++, level *= fall)
            Samples[i] *= level;
        return Fade(attack, seconds / 10);
    }

    /// <summary>The envelope of anything held: smoothly in, level, smoothly out.</summary>
    public Signal Fade(float attack, float release)
    {
        var (rise, fall) = (Math.Min(Count(attack), Samples.Length), Math.Min(Count(release), Samples.Length));
        for (var i = 0; i < rise; i++)
            Samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Ease((float)i / fall);
        return this;

        static float Ease(float share) => share * share * (3 - 2 * share);
    }

    public Signal Tremolo(float hertz, float depth) =>
        Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Saturates, as an overloaded speaker or eardrum does.</summary>
    public Signal Drive(float amount)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    public Signal LowPass(float hertz) => Filtered(Pass.Low, _ => hertz);

    public Signal HighPass(float hertz) => Filtered(Pass.High, _ => hertz);

    public Signal BandPass(float hertz, float sharpness = 1) => Filtered(Pass.Band, _ => hertz, sharpness);

    /// <summary>Filters at a frequency that moves from the start of the sound to its end.</summary>
    public Signal Sweep(Pass pass, float from, float to, float sharpness = Filter.Flat) =>
        Filtered(pass, Wave.Glide(from, to, seconds), sharpness);

    public Signal Filtered(Pass pass, Func<float, float> hertzAt, float sharpness = Filter.Flat)
    {
        Filter.Apply(Samples, pass, hertzAt, sharpness);
        return this;
    }

    /// <summary>A longer copy, with the echoes of a room that rings for <paramref name="tail"/> seconds.</summary>
    public Signal InRoom(float tail, float wet) => new Signal(seconds + tail).Add(this).Add(Reverb.Of(this, tail), wet);
}
