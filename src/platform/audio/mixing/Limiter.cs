namespace Yardbird.Platform.Audio;

/// <summary>
/// Turns the mix down just ahead of a peak and slowly up again after it, so that it never clips. To see peaks coming it
/// delays the sound by <see cref="LookAhead"/> samples.
/// </summary>
internal sealed class Limiter
{
    private const int LookAhead = 128;
    private const float Ceiling = 0.88f;

    /// <summary>Longer than half a wave of the deepest bass, or the gain would ride the wave and distort it.</summary>
    private const int HoldSamples = Mixer.SampleRate / 40;
    private const float Recovery = 1 / (0.2f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int slot;
    private int holdLeft;
    private float gain = 1;
    private float goal = 1;
    private float fall;

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            Foresee(MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            MoveGain();
            (sample, delayed[slot]) = (delayed[slot] * gain, sample);
            slot = (slot + 1) % LookAhead;
        }
    }

    /// <summary>Sets the gain falling fast enough to be low enough by the time this peak comes out.</summary>
    private void Foresee(float peak)
    {
        // A peak that fits now mustn't be lifted over the ceiling while it waits.
        if (peak * (goal + LookAhead * Recovery) > Ceiling)
            holdLeft = HoldSamples;
        if (peak * goal <= Ceiling)
            return;
        goal = Ceiling / peak;
        fall = MathF.Max(fall, (gain - goal) / LookAhead);
    }

    private void MoveGain()
    {
        if (gain > goal)
            gain = MathF.Max(goal, gain - fall);
        else
            fall = 0;

        if (holdLeft > 0)
            holdLeft--;
        else
            gain = goal += (1 - goal) * Recovery;
    }
}
