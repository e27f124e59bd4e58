/*
 * Compares a long clip played from its cache file with the same clip played from memory, sample
 * for sample, and measures what the playing allocates. Each run goes through the longer Listen,
 * which sets up an app and mixer, optionally starts late, and renders in pieces with short sleeps
 * between them. The noise has a fixed seed, so separate clips hold the same samples and the two
 * results can be compared exactly.
 */
namespace Yardbird.Tests.Platform.Audio;

/// <summary>Alone, because they count what the whole process allocates.</summary>
[CollectionDefinition(nameof(StreamedMusicTests), DisableParallelization = true)]
public sealed class StreamedMusicCollection;

[Collection(nameof(StreamedMusicTests))]
public sealed class StreamedMusicTests : IDisposable
{
    /// <summary>Long enough to be played from its file, and to be heard past its end.</summary>
    private const float Seconds = 40;
    /// <summary>
    /// Six seconds more than the clip, so a loop wraps round; the run that starts 10 s late without
    /// looping ends after 30 s and is silent from there.
    /// </summary>
    private const float Heard = Seconds + 6;
    /// <summary>
    /// Two channels of 16-bit samples.
    /// </summary>
    private const int ClipBytes = (int)(Seconds * AudioClip.StandardRate) * 2 * sizeof(short);

    /// <summary>Faster than a device listens, but not so fast that reading ahead falls behind.</summary>
    private const float Piece = 0.5f;
    /// <summary>
    /// Half a second of sound every 20 ms is at most 25 times real speed.
    /// </summary>
    private static readonly TimeSpan PieceTime = TimeSpan.FromMilliseconds(20);

    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-music").FullName;
    private int synthesised;

    public void Dispose() => Directory.Delete(caches, recursive: true);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void Music_played_from_its_file_sounds_as_from_memory_and_is_never_held_whole(bool loops, float lateBy)
    {
        // The reference has no file, so it plays from memory, and Tune leaves its synthesis out of
        // the count.
        var expected = Listen(Tune(kept: false), loops, lateBy);
        _ = Tune().Samples.Length; // the first launch makes it and keeps it
        // Allocated before the measurement starts, since this array is large and would be counted
        // with it.
        var heard = new Vector2[expected.Length];

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var allocatedInPlay = Listen(Tune(), loops, lateBy, heard);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Assert.Equal(expected, heard);
        // This total covers every thread, background reading included. Staying under half the
        // clip's size shows that it was never loaded whole.
        Assert.InRange(allocated, 0, ClipBytes / 2);
        Assert.Equal(0, allocatedInPlay);
        Assert.Equal(1, synthesised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_whose_file_is_damaged_or_cut_short_as_it_plays_is_made_again_and_goes_on(bool cut)
    {
        var expected = Listen(Tune(kept: false), loops: true, lateBy: 0);
        _ = Tune().Samples.Length;
        var file = Directory.GetFiles(caches, "tune.samples", SearchOption.AllDirectories).Single();
        // Strikes before the third piece, once a second of sound has been rendered, so the fault
        // appears in the middle of playing. It leaves either 100 bytes or a file of full length
        // with its contents gone.
        void Damage(int piece)
        {
            if (piece == 2)
                File.WriteAllBytes(file, new byte[cut ? 100 : new FileInfo(file).Length]);
        }

        var heard = new Vector2[expected.Length];
        Listen(Tune(), loops: true, lateBy: 0, heard, Damage);

        Assert.Equal(expected, heard);
        // Once for the first launch and once to replace the spoilt file.
        Assert.Equal(2, synthesised);
    }

    private static Vector2[] Listen(AudioClip clip, bool loops, float lateBy)
    {
        var heard = new Vector2[(int)(Heard * Mixer.SampleRate)];
        Listen(clip, loops, lateBy, heard);
        return heard;
    }

    /// <summary>
    /// Fills <paramref name="heard"/> a piece at a time, and gives the bytes allocated by rendering once it has begun.
    /// </summary>
    private static long Listen(AudioClip clip, bool loops, float lateBy, Vector2[] heard, Action<int>? before = null)
    {
        var app = TestApp.Empty();
        using var mixer = new Mixer(app);
        app.World.Create("Radio").Add(new AudioSource { Clip = clip, Loop = loops }).Play();
        clip.Prepare().Wait();
        // The game moves on before the mixer first follows it, so the music has to join lateBy
        // seconds in.
        app.PlaySeconds(lateBy);
        mixer.Follow();
        // A clip in memory has no reading ahead to wait for, so its run need not pause.
        var pace = clip.IsKept ? PieceTime : TimeSpan.Zero;
        Thread.Sleep(pace);

        long allocated = 0;
        var length = (int)(Piece * Mixer.SampleRate);
        for (var piece = 0; piece * length < heard.Length; piece++)
        {
            before?.Invoke(piece);
            // Counts this thread alone and starts after the callback, so neither background
            // reading nor the damage done by a test is included.
            var start = GC.GetAllocatedBytesForCurrentThread();
            mixer.Render(heard.AsSpan(piece * length, Math.Min(length, heard.Length - piece * length)));
            allocated += GC.GetAllocatedBytesForCurrentThread() - start;
            Thread.Sleep(pace);
        }
        return allocated;
    }

    /// <summary>Noise, so that a sample from anywhere else in the clip would show.</summary>
    private AudioClip Tune(bool kept = true) =>
        new(
            "tune",
            Seconds,
            samples =>
            {
                if (kept)
                    synthesised++;
                var noise = new Random(3);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = noise.NextSingle() - 0.5f;
            },
            stereo: true,
            kept: kept ? new KeptWork(Path.Combine(caches, "build")).File("tune.samples") : null
        );
}
