using System.Runtime.CompilerServices;

namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>
/// Turns a recipe into a clip at its place in the mix, with clean ends. A clip is named after its property.
/// </summary>
internal static class Mastering
{
    /// <summary>A loop's recipe is asked for this much more than its length, to blend into its own start.</summary>
    private const float Overlap = 0.3f;

    private const float LowestHertz = 28;
    private const float LoudnessWindow = 0.1f;

    /// <summary>Ears and small speakers make little of deep bass, so it doesn't count towards loudness.</summary>
    private const float HeardAbove = 130;

    /// <summary>Peaks above the knee are rounded off, and never reach the ceiling.</summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;

    public static AudioClip Once(
        float seconds,
        Loudness loudness,
        Func<Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            samples =>
            {
                var sound = new Signal(seconds).Add(recipe()).HighPass(LowestHertz).Fade(0.0005f, seconds / 12);
                sound.Samples.CopyTo(samples, 0);
                Level(samples, loudness);
            }
        );

    /// <summary>Several takes of one sound, numbered from 0, so that repeats don't sound mechanical.</summary>
    public static IReadOnlyList<AudioClip> Takes(
        int count,
        float seconds,
        Loudness loudness,
        Func<int, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => [.. Enumerable.Range(0, count).Select(take => Once(seconds, loudness, () => recipe(take), $"{name}{take}"))];

    /// <summary>
    /// The recipe is told how many seconds to make. Any beat in it should fit the loop's length evenly.
    /// </summary>
    public static AudioClip Loop(
        float seconds,
        Loudness loudness,
        Func<float, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            samples =>
            {
                var sound = recipe(seconds + Overlap).HighPass(LowestHertz).Samples;
                sound.AsSpan(0, samples.Length).CopyTo(samples);
                BlendIn(samples, sound.AsSpan(samples.Length));
                Level(samples, loudness);
            }
        );

    public static void Level(float[] samples, Loudness loudness, int channels = 1)
    {
        var gain = MathF.Pow(10, (int)loudness / 20f) / Loudest(AsHeard(samples, channels));
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private static float[] AsHeard(float[] samples, int channels)
    {
        var mono = new float[samples.Length / channels];
        for (var i = 0; i < samples.Length; i++)
            mono[i / channels] += samples[i] / channels;
        Filter.Apply(mono, Pass.High, _ => HeardAbove, Filter.Flat);
        return mono;
    }

    private static float Loudest(float[] samples)
    {
        var window = Signal.Count(LoudnessWindow);
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>
    /// Like tones add up more than unlike noises do, so the blend allows for how alike its two sides are.
    /// </summary>
    private static void BlendIn(Span<float> start, ReadOnlySpan<float> overrun)
    {
        float shared = 0,
            total = 0;
        for (var i = 0; i < overrun.Length; i++)
        {
            shared += 2 * start[i] * overrun[i];
            total += start[i] * start[i] + overrun[i] * overrun[i];
        }
        var likeness = Math.Max(0, shared / total);
        for (var i = 0; i < overrun.Length; i++)
        {
            var share = (float)i / overrun.Length;
            start[i] =
                float.Lerp(overrun[i], start[i], share) / MathF.Sqrt(1 - 2 * share * (1 - share) * (1 - likeness));
        }
    }
}
