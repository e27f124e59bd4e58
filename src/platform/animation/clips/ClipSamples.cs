namespace Yardbird.Platform.Animation;

/// <summary>
/// A clip's tracks, measured once at even steps, so that playing costs the same however they were written.
/// </summary>
internal sealed class ClipSamples
{
    private readonly Vector4[] values;
    private readonly int steps;

    public ClipSamples(float seconds, int steps, IReadOnlyList<ClipTrack> tracks)
    {
        Channels = [.. tracks.Select(track => track.Channel)];
        this.steps = steps;
        values = new Vector4[(steps + 1) * Channels.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var (step, track) = Math.DivRem(i, Channels.Length);
            var value = tracks[track].ValueAt(seconds * step / steps);
            var previous = step > 0 ? values[i - Channels.Length] : value;
            values[i] = Channel.Nearest(Channels[track].Kind == ChannelKind.Turn, value, previous);
        }
    }

    public Channel[] Channels { get; }

    public static int StepsIn(float seconds, float perSecond = Clock.FramesPerSecond) =>
        Math.Max(1, (int)MathF.Round(seconds * perSecond));

    /// <summary>Writes each track's value at a phase from 0 to 1 into the pose, at that track's slot.</summary>
    public void Read(float phase, ReadOnlySpan<int> slots, Span<Vector4> pose)
    {
        var step = Math.Min((int)(phase * steps), steps - 1);
        var amount = phase * steps - step;
        var before = values.AsSpan(step * slots.Length, slots.Length);
        var after = values.AsSpan((step + 1) * slots.Length, slots.Length);
        for (var i = 0; i < slots.Length; i++)
            pose[slots[i]] = before[i] + (after[i] - before[i]) * amount;
    }
}
