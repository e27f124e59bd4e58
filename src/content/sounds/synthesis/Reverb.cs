namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>A room: echoes that circle and dull, smeared until no single one is heard.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    /// <summary>In samples, and prime, so that echoes never pile up on each other.</summary>
    private static readonly int[] EchoDelays = [1117, 1277, 1423, 1619, 1831, 2053];
    private static readonly int[] SmearDelays = [557, 347, 131];

    /// <summary>The echoes alone. Each ear wants a different <paramref name="spread"/>.</summary>
    public static Signal Of(Signal dry, float tail, int spread = 0)
    {
        var wet = new Signal(dry.Seconds + tail);
        foreach (var delay in EchoDelays)
            AddEchoes(dry.Samples, wet.Samples, delay + spread, tail);
        foreach (var delay in SmearDelays)
            Diffuse(wet.Samples, delay + spread);
        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay, float tail)
    {
        var line = new float[delay];
        var feedback = MathF.Pow(0.001f, delay / (tail * Signal.Rate));
        var dulled = 0f;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            wet[i] += dulled / EchoDelays.Length;
            line[at] = (i < dry.Length ? dry[i] : 0) + dulled * feedback + Filter.Floor;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * Smear;
            samples[i] = line[at] - fed * Smear;
            line[at] = fed;
        }
    }
}
