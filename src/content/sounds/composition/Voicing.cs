using Yardbird.Content.Sounds.Synthesis;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>
/// How the band's mix is finished, so that it carries on small speakers and under the game. Laptop speakers give
/// almost nothing below a few hundred hertz: the music is lifted above the presence corner and its bass thinned, or
/// it vanishes on them. Then it is held together, so that its quiet bars are not lost under footsteps while its
/// loudest still stay under the effects.
/// </summary>
internal static class Voicing
{
    private const float PresenceHertz = 1200;
    private const float PresenceLift = 2.2f;
    private const float BodyHertz = 160;
    private const float BodyCut = 0.45f;

    /// <summary>Above its own average level by this much, the mix is turned down by <see cref="Ratio"/>.</summary>
    private const float Threshold = 1f;
    private const float Ratio = 4;
    private const float AttackSeconds = 0.01f;
    private const float ReleaseSeconds = 0.35f;

    /// <param name="loops">The end leads into the start, so every filter runs round the seam too.</param>
    public static void Apply(float[] samples, int channels, bool loops)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var one = Channel(samples, channels, channel, loops);
            var high = (float[])one.Clone();
            Filter.Apply(high, Pass.High, _ => PresenceHertz, Filter.Flat);
            var low = (float[])one.Clone();
            Filter.Apply(low, Pass.Low, _ => BodyHertz, Filter.Flat);
            for (var i = 0; i < one.Length; i++)
                one[i] += PresenceLift * high[i] - BodyCut * low[i];
            Write(one, samples, channels, channel, loops);
        }
        Squeeze(samples, channels, loops);
    }

    /// <summary>A compressor over all the channels at once, so that it never pulls the stereo picture aside.</summary>
    private static void Squeeze(float[] samples, int channels, bool loops)
    {
        var frames = samples.Length / channels;
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        var threshold = Threshold * (float)Math.Sqrt(energy / samples.Length);
        var (attack, release) = (Smoothing(AttackSeconds), Smoothing(ReleaseSeconds));
        var envelope = threshold;
        for (var pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var level = 0f;
                for (var channel = 0; channel < channels; channel++)
                    level = MathF.Max(level, MathF.Abs(samples[frame * channels + channel]));
                envelope += (level - envelope) * (level > envelope ? attack : release);
                if (pass == 0)
                    continue;
                var gain = envelope > threshold ? MathF.Pow(envelope / threshold, 1 / Ratio - 1) : 1;
                for (var channel = 0; channel < channels; channel++)
                    samples[frame * channels + channel] *= gain;
            }
        }
    }

    private static float Smoothing(float seconds) => 1 - MathF.Exp(-1 / (seconds * Signal.Rate));

    /// <summary>
    /// One channel; a loop's is laid twice end to end, so that the filters have settled by the second.
    /// </summary>
    private static float[] Channel(float[] samples, int channels, int channel, bool loops)
    {
        var frames = samples.Length / channels;
        var one = new float[loops ? 2 * frames : frames];
        for (var i = 0; i < one.Length; i++)
            one[i] = samples[i % frames * channels + channel];
        return one;
    }

    private static void Write(float[] one, float[] samples, int channels, int channel, bool loops)
    {
        var frames = samples.Length / channels;
        var from = loops ? frames : 0;
        for (var i = 0; i < frames; i++)
            samples[i * channels + channel] = one[from + i];
    }
}
