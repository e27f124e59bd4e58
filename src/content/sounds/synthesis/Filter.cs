namespace Yardbird.Content.Sounds.Synthesis;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency moves.</summary>
internal static class Filter
{
    /// <summary>The sharpness at which there is no resonant peak.</summary>
    public const float Flat = 0.707f;

    private const int SamplesPerRetune = 32;

    /// <summary>Added to the input, since arithmetic on a state that has decayed almost to zero is very slow.</summary>
    public const float Floor = 1e-15f;

    public static void Apply(Span<float> samples, Pass pass, Func<float, float> hertzAt, float sharpness)
    {
        var damping = 1 / sharpness;
        float bandState = 0,
            lowState = 0;
        for (var start = 0; start < samples.Length; start += SamplesPerRetune)
        {
            var step = MathF.Tan(MathF.PI * hertzAt((float)start / Signal.Rate) / Signal.Rate);
            var scale = 1 / (1 + step * (step + damping));
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerRetune, samples.Length - start)))
            {
                var high = (sample + Floor - (damping + step) * bandState - lowState) * scale;
                var band = step * high + bandState;
                var low = step * band + lowState;
                (bandState, lowState) = (step * high + band, step * band + low);
                sample = pass switch
                {
                    Pass.Low => low,
                    Pass.Band => band * damping,
                    _ => high,
                };
            }
        }
    }
}
