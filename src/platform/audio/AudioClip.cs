namespace Yardbird.Platform.Audio;

/// <summary>
/// A sound that never changes, so apps share it. Its length is known at once, but its samples are only made when first
/// asked for: a run without speakers never pays for them. They are held in 16 bits, as a CD holds them, which is half
/// the memory of the numbers they are made as and sounds the same.
/// </summary>
public sealed class AudioClip
{
    public const int StandardRate = 44_100;

    /// <summary>The sample for a level of 1: a power of two, so that halves and quarters stay exact.</summary>
    public const float FullScale = 32_768;

    private const int KeptVersion = 2;

    private readonly Lazy<Task<short[]>> synthesis;
    private readonly KeptFile? kept;

    /// <param name="synthesise">
    /// Fills a silent buffer of the clip's length with samples from -1 to 1, left and right in turn if it is stereo. It
    /// runs once, on another thread, so it must not touch an app.
    /// </param>
    /// <param name="kept">Where the samples are kept between launches, for a clip that takes long to make.</param>
    public AudioClip(
        string name,
        float seconds,
        Action<float[]> synthesise,
        bool stereo = false,
        int sampleRate = StandardRate,
        KeptFile? kept = null
    )
    {
        this.kept = kept;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Length, Channels, SampleRate) = (name, seconds, stereo ? 2 : 1, sampleRate);
        SamplesPerChannel = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        // A thread of its own, so that a click is never queued behind a piece of music.
        synthesis = new(() => Task.Factory.StartNew(() => Make(synthesise), TaskCreationOptions.LongRunning));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int SamplesPerChannel { get; }

    /// <summary>Waits for the samples if need be. Each, over <see cref="FullScale"/>, is a level.</summary>
    public ReadOnlySpan<short> Samples => synthesis.Value.GetAwaiter().GetResult();

    /// <summary>Starts making the samples in the background, if nothing has yet. Never waits.</summary>
    public Task Prepare() => synthesis.Value;

    public override string ToString() => Name;

    private short[] Make(Action<float[]> synthesise)
    {
        int[] header = [KeptVersion, Channels, SamplesPerChannel, SampleRate];
        var length = SamplesPerChannel * Channels;
        if (kept?.Read(file => ArrayFile.Read<short>(file, header, [length])) is [var read])
            return read;
        var levels = new float[length];
        synthesise(levels);
        // One NaN from a runaway filter would silence the whole mix.
        if (!Array.TrueForAll(levels, float.IsFinite))
            throw new InvalidOperationException($"The sound \"{Name}\" has samples that are not numbers.");
        var samples = Array.ConvertAll(levels, ToSample);
        kept?.Write(file => ArrayFile.Write(file, header, [samples]));
        return samples;
    }

    private static short ToSample(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);
}
