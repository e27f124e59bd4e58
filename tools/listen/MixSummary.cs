namespace Yardbird.Dev.Listen;

/// <summary>How loud a recording is, and how long it falls silent, in the figures that a mix is judged by.</summary>
internal sealed record MixSummary(double PeakDb, double RmsDb, int SoundCount, double SilentSeconds)
{
    /// <summary>Quieter than this counts as silence.</summary>
    public const double SilenceDb = -60;

    /// <summary>A silence shorter than this is a pause, not a gap.</summary>
    public const double ShortestSilence = 1;

    /// <summary>The level is measured in blocks of 10 ms, short enough to find the gap between two footsteps.</summary>
    private const int BlockSamples = Mixer.SampleRate / 100;

    /// <summary>What an empty recording, or digital silence, measures.</summary>
    private const double Floor = -120;

    public static MixSummary Of(IReadOnlyList<Vector2> samples, int soundCount)
    {
        double peak = 0,
            energy = 0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
            energy += (sample.X * sample.X + sample.Y * sample.Y) / 2;
        }
        var rms = samples.Count == 0 ? 0 : Math.Sqrt(energy / samples.Count);
        return new(Decibels(peak), Decibels(rms), soundCount, SilenceIn(samples));
    }

    public static double Decibels(double amplitude) =>
        amplitude > 0 ? Math.Max(Floor, 20 * Math.Log10(amplitude)) : Floor;

    /// <summary>
    /// The seconds spent in stretches of silence that are each at least <see cref="ShortestSilence"/> long.
    /// </summary>
    public static double SilenceIn(IReadOnlyList<Vector2> samples)
    {
        var quiet = Math.Pow(10, SilenceDb / 20);
        int run = 0,
            total = 0;
        for (var start = 0; start < samples.Count; start += BlockSamples)
        {
            var end = Math.Min(samples.Count, start + BlockSamples);
            if (PeakOf(samples, start, end) < quiet)
                run += end - start;
            else
                total += Counted(ref run);
        }
        total += Counted(ref run);
        return (double)total / Mixer.SampleRate;
    }

    public override string ToString() =>
        $"peak {PeakDb:0.0} dBFS, rms {RmsDb:0.0} dBFS, {SoundCount} sounds, {SilentSeconds:0.0} s of silence";

    private static int Counted(ref int run)
    {
        var counted = run >= ShortestSilence * Mixer.SampleRate ? run : 0;
        run = 0;
        return counted;
    }

    private static double PeakOf(IReadOnlyList<Vector2> samples, int start, int end)
    {
        double peak = 0;
        for (var i = start; i < end; i++)
            peak = Math.Max(peak, Math.Max(Math.Abs(samples[i].X), Math.Abs(samples[i].Y)));
        return peak;
    }
}
