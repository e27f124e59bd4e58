namespace Yardbird.Platform.Audio;

/// <summary>
/// The mixer's reading of one playback: resampled, with every change of volume ramped so that nothing clicks.
/// </summary>
internal sealed class Voice : IDisposable
{
    /// <summary>Gains glide at most this far a sample: from silence to full in 8 ms.</summary>
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    /// <summary>The ends of a clip are faded over this many samples: 1 ms, which leaves a gunshot its crack.</summary>
    private const float EdgeSamples = 0.001f * Mixer.SampleRate;

    /// <summary>
    /// A sound that is later than this, in seconds, joins where the game has got to instead of at its start.
    /// </summary>
    private const float LateAllowance = 0.25f;

    /// <summary>
    /// The edge that a voice has over an unheard one as loud as itself, so that the two don't trade places.
    /// </summary>
    private const float HeardBonus = 1.25f;

    /// <summary>Music and the interface come before any crowd.</summary>
    private const float FlatBonus = 100;

    private const float LevelPerStep = 1 / AudioClip.FullScale;

    private readonly Playback playback;
    private readonly AudioClip clip;

    /// <summary>For a clip played from its file; otherwise its samples are read from memory.</summary>
    private readonly SampleWindow? window;

    private double cursor;
    private double step;
    private long rendered;
    private Vector2 gains;
    private Vector2 wantedGains;
    private bool loops;
    private bool isPaused;
    private bool isStopped;

    public Voice(Playback playback)
    {
        (this.playback, clip) = (playback, playback.Clip);
        if (playback.Time > LateAllowance && !playback.Loops)
            cursor = playback.Time * clip.SampleRate;
        window = clip.IsStreamed ? clip.TakeWindow() : null;
        window?.Follow(cursor);
    }

    public AudioClip Clip => clip;

    public bool IsFinished => cursor >= clip.SamplesPerChannel || (isStopped && IsSilent);

    /// <summary>How much this deserves to be heard when there are too many.</summary>
    public float Claim { get; private set; }

    private bool IsSilent => gains == Vector2.Zero && wantedGains == Vector2.Zero;

    /// <summary>Copies what the device's thread needs, since that thread must never look at the world.</summary>
    public void Follow(AudioListener listener)
    {
        (isStopped, isPaused) = (playback.WasStopped, playback.IsPaused);
        loops = playback.Loops && (isStopped || !playback.IsOver);
        step = (double)playback.Pitch * clip.SampleRate / Mixer.SampleRate;
        wantedGains = isStopped || isPaused ? Vector2.Zero : listener.GainsOf(playback);

        var loudness = wantedGains.Length() * (gains == Vector2.Zero ? 1 : HeardBonus);
        Claim = playback.Range is null ? loudness * FlatBonus : loudness;
    }

    public void Silence() => wantedGains = Vector2.Zero;

    public void Dispose() => window?.Dispose();

    public void AddTo(Span<Vector2> output)
    {
        window?.Follow(cursor);
        if (IsSilent)
        {
            Advance(isPaused ? 0 : output.Length);
            return;
        }
        if (rendered == 0)
            gains = wantedGains;

        var samples = window is null ? clip.Samples : default;
        for (var i = 0; i < output.Length && cursor < clip.SamplesPerChannel && !(isPaused && IsSilent); i++)
        {
            gains = Vector2.Clamp(wantedGains, gains - new Vector2(GainStep), gains + new Vector2(GainStep));
            output[i] += Interpolate(samples) * gains * EdgeFade();
            Advance(1);
        }
    }

    private void Advance(int count)
    {
        rendered += count;
        cursor += step * count;
        if (loops && cursor >= clip.SamplesPerChannel)
            cursor %= clip.SamplesPerChannel;
    }

    private float EdgeFade()
    {
        var toEdge = loops ? rendered : Math.Min(rendered, (clip.SamplesPerChannel - cursor) / step);
        return (float)Math.Min(1, toEdge / EdgeSamples);
    }

    private Vector2 Interpolate(ReadOnlySpan<short> samples)
    {
        var index = (int)cursor;
        var next =
            index + 1 < clip.SamplesPerChannel ? index + 1
            : loops ? 0
            : index;
        return Vector2.Lerp(At(samples, index), At(samples, next), (float)(cursor - index)) * LevelPerStep;
    }

    private Vector2 At(ReadOnlySpan<short> samples, int index) =>
        window is not null ? window.At(index)
        : clip.Channels == 1 ? new(samples[index])
        : new(samples[2 * index], samples[2 * index + 1]);
}
