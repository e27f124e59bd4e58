namespace Yardbird.Platform.Audio;

/// <summary>
/// A sound that never changes, so apps share it. Its length is known at once, but its samples are only made when first
/// asked for: a run without speakers never pays for them. They are held in 16 bits, as a CD holds them, which is half
/// the memory of the numbers they are made as and sounds the same. A clip whose samples are kept on disk lets go of
/// them while nothing holds it, and reads them back when next prepared. A long one, a piece of music, is never read
/// back whole: each voice plays it from the file through a <see cref="SampleWindow"/>.
/// </summary>
public sealed class AudioClip
{
    public const int StandardRate = 44_100;

    /// <summary>The sample for a level of 1: a power of two, so that halves and quarters stay exact.</summary>
    public const float FullScale = 32_768;

    private const int KeptVersion = 2;

    /// <summary>Kept clips longer than this, in seconds, are played from their files.</summary>
    private const float StreamedAbove = 20;

    private readonly Action<float[]> synthesise;
    private readonly KeptFile? kept;
    private readonly Lock gate = new();
    private Lazy<Task<short[]>> synthesis;

    /// <summary>For a clip played from its file, the window that the next voice will play through.</summary>
    private Lazy<Task<SampleWindow?>> opening;

    /// <summary>
    /// The kept file as found whole. It is checked once: each block is checked again as it is read, so a file damaged
    /// since is still caught.
    /// </summary>
    private SampleFile? checkedFile;
    private int holders;

    /// <summary>The samples made last came from their kept file, or reached it.</summary>
    private bool isOnDisk;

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
        (this.synthesise, this.kept) = (synthesise, kept);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Length, Channels, SampleRate) = (name, seconds, stereo ? 2 : 1, sampleRate);
        SamplesPerChannel = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        synthesis = Afresh(Make);
        opening = Afresh(Open);
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int SamplesPerChannel { get; }

    /// <summary>Its samples are kept on disk between launches, so they can be let go of and read back.</summary>
    public bool IsKept => kept is not null;

    /// <summary>Its voices read it from its kept file, a few seconds at a time.</summary>
    internal bool IsStreamed => IsKept && Length > StreamedAbove;

    /// <summary>Waits for the samples if need be. Each, over <see cref="FullScale"/>, is a level.</summary>
    public ReadOnlySpan<short> Samples => Volatile.Read(ref synthesis).Value.GetAwaiter().GetResult();

    /// <summary>
    /// Starts making the samples in the background, if nothing has yet, or for a clip played from its file, checking
    /// the file and reading its opening. Never waits.
    /// </summary>
    public Task Prepare() => IsStreamed ? Volatile.Read(ref opening).Value : MakeWhole();

    /// <summary>The samples, read or made in memory.</summary>
    internal Task<short[]> MakeWhole() => Volatile.Read(ref synthesis).Value;

    /// <summary>
    /// The window that a new voice plays through, once <see cref="Prepare"/> is done, and another is opened for the
    /// next. Null if the samples are in memory instead, because the file failed or has just been written.
    /// </summary>
    internal SampleWindow? TakeWindow()
    {
        lock (gate)
        {
            if (opening is not { IsValueCreated: true, Value.IsCompletedSuccessfully: true, Value.Result: { } window })
                return null;
            // Music is often started again, as a level begins after its briefing, and must not wait to be read.
            Volatile.Write(ref opening, Afresh(Open));
            _ = opening.Value;
            return window;
        }
    }

    public override string ToString() => Name;

    /// <summary>Something will read the samples until it calls <see cref="Release"/>.</summary>
    internal void Hold()
    {
        lock (gate)
            holders++;
    }

    /// <summary>
    /// Once the last holder has gone, a kept clip lets go of its samples. Ones that the disk did not take, or that are
    /// still being made, are held on: making them again would cost far more than they weigh.
    /// </summary>
    internal void Release()
    {
        lock (gate)
        {
            if (--holders > 0)
                return;
            if (IsStreamed)
                CloseWindow();
            if (!isOnDisk || !synthesis.IsValueCreated || !synthesis.Value.IsCompletedSuccessfully)
                return;
            Volatile.Write(ref synthesis, Afresh(Make));
        }
    }

    /// <summary>The window that no voice took is closed; another is opened when next wanted.</summary>
    private void CloseWindow()
    {
        if (opening.IsValueCreated)
            opening.Value.ContinueWith(
                static opened => opened.Result?.Dispose(),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );
        Volatile.Write(ref opening, Afresh(Open));
    }

    // A thread of its own, so that a click is never queued behind a piece of music.
    private static Lazy<Task<T>> Afresh<T>(Func<T> make) =>
        new(() => Task.Factory.StartNew(make, TaskCreationOptions.LongRunning));

    private int[] Header => [KeptVersion, Channels, SamplesPerChannel, SampleRate];

    /// <summary>A window at the clip's start, or null once the samples are in memory instead.</summary>
    private SampleWindow? Open()
    {
        if (Volatile.Read(ref synthesis) is not { IsValueCreated: true, Value.IsCompletedSuccessfully: true })
        {
            var file = checkedFile ??= SampleFile.Check(kept!, Header, Channels, SamplesPerChannel);
            if (file is not null && SampleWindow.Open(this, file) is { } window)
                return window;
            checkedFile = null;
        }
        MakeWhole().GetAwaiter().GetResult();
        return null;
    }

    private short[] Make()
    {
        var header = Header;
        var length = SamplesPerChannel * Channels;
        if (kept?.Read(file => ArrayFile.Read<short>(file, header, [length])) is [var read])
        {
            isOnDisk = true;
            return read;
        }
        var levels = new float[length];
        synthesise(levels);
        // One NaN from a runaway filter would silence the whole mix.
        if (!Array.TrueForAll(levels, float.IsFinite))
            throw new InvalidOperationException($"The sound \"{Name}\" has samples that are not numbers.");
        var samples = Array.ConvertAll(levels, ToSample);
        isOnDisk = kept?.Write(file => ArrayFile.Write(file, header, [samples])) ?? false;
        return samples;
    }

    private static short ToSample(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);
}
