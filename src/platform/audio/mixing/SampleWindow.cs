using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Yardbird.Platform.Audio;

/// <summary>
/// The few seconds of a long clip around one voice's cursor, read ahead from the clip's kept file on a thread of its
/// own, so that a piece of music is never held whole. The mixer's thread only looks: it never waits for the disk. If
/// the file fails, the clip's samples are made in memory as for any other clip, and the voice goes on with those.
/// </summary>
internal sealed class SampleWindow : IDisposable
{
    /// <summary>The block being played and three after it: at least 4.5 s ahead of the voice.</summary>
    private const int Slots = 4;

    private const int BlockShift = 16;

    private const int Empty = -1;

    private readonly AudioClip clip;
    private readonly SampleFile file;
    private readonly SafeFileHandle handle;
    private readonly short[][] slots;

    /// <summary>Which block each slot holds. A slot is marked empty before it is read into.</summary>
    private readonly int[] held = [.. Enumerable.Repeat(Empty, Slots)];

    /// <summary>Pulsed when the voice moves on, when the first blocks are in, and when the window is closed.</summary>
    private readonly object gate = new();

    /// <summary>The block that the voice is in, written only by the mixer's thread.</summary>
    private volatile int playing;
    private volatile bool isClosed;

    /// <summary>The first blocks have been read, or the file has failed already.</summary>
    private volatile bool isFilled;
    private volatile bool isIntact = true;

    /// <summary>The clip's samples as made in memory, once the file has failed.</summary>
    private short[]? whole;

    private SampleWindow(AudioClip clip, SampleFile file, SafeFileHandle handle)
    {
        (this.clip, this.file, this.handle) = (clip, file, handle);
        slots = [.. Enumerable.Range(0, Slots).Select(_ => new short[SampleFile.BlockFrames * file.Channels])];
        new Thread(ReadAhead) { Name = $"Reading {clip.Name}", IsBackground = true }.Start();
    }

    /// <summary>A window whose first seconds have been read, or null if the file failed.</summary>
    public static SampleWindow? Open(AudioClip clip, SampleFile file)
    {
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(file.Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var window = new SampleWindow(clip, file, handle);
        lock (window.gate)
            while (!window.isFilled)
                Monitor.Wait(window.gate);
        if (window.isIntact)
            return window;
        window.Dispose();
        return null;
    }

    /// <summary>Called as the voice starts and moves on, so that the blocks after it are read in time.</summary>
    public void Follow(double cursor)
    {
        var block = BlockOf((int)cursor);
        if (block == playing || block >= file.Blocks)
            return;
        playing = block;
        Wake();
    }

    /// <summary>
    /// The frame's left and right, in samples. Silent if it has not been read yet, which the seconds read ahead
    /// keep from happening.
    /// </summary>
    public Vector2 At(int frame)
    {
        if (Volatile.Read(ref whole) is { } samples)
            return LevelsAt(samples, frame);
        var block = BlockOf(frame);
        for (var slot = 0; slot < Slots; slot++)
            if (Volatile.Read(ref held[slot]) == block)
                return LevelsAt(slots[slot], frame - block * SampleFile.BlockFrames);
        return Vector2.Zero;
    }

    public void Dispose()
    {
        isClosed = true;
        Wake();
    }

    private static int BlockOf(int frame) => frame >> BlockShift;

    private Vector2 LevelsAt(short[] samples, int frame) =>
        file.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);

    private void ReadAhead()
    {
        using (handle)
            while ((isIntact = Fill(out var from)) && !isClosed)
            {
                isFilled = true;
                lock (gate)
                {
                    Monitor.PulseAll(gate);
                    while (!isClosed && playing == from)
                        Monitor.Wait(gate);
                }
            }
        isFilled = true;
        Wake();
        if (!isIntact && !isClosed)
            FallBack();
    }

    private void Wake()
    {
        lock (gate)
            Monitor.PulseAll(gate);
    }

    /// <summary>Reads whichever of the blocks from the voice's on are not yet held. False if the file failed.</summary>
    private bool Fill(out int from)
    {
        from = playing;
        for (var ahead = 0; ahead < Slots; ahead++)
        {
            var block = (from + ahead) % file.Blocks;
            if (Array.IndexOf(held, block) < 0 && !Read(block, SlotBehind(from)))
                return false;
        }
        return true;
    }

    /// <summary>A slot that is empty or holds a block the voice has passed, or that lies beyond the window.</summary>
    private int SlotBehind(int from)
    {
        for (var slot = 0; ; slot++)
        {
            var ahead = (held[slot] - from + file.Blocks) % file.Blocks;
            if (held[slot] == Empty || ahead >= Slots)
                return slot;
        }
    }

    private bool Read(int block, int slot)
    {
        Volatile.Write(ref held[slot], Empty);
        var samples = slots[slot].AsSpan(0, file.FramesIn(block) * file.Channels);
        var bytes = MemoryMarshal.AsBytes(samples);
        var place = file.Start + (long)block * SampleFile.BlockFrames * file.Channels * sizeof(short);
        try
        {
            if (RandomAccess.Read(handle, bytes, place) != bytes.Length || !file.Holds(block, samples))
                return false;
        }
        catch (IOException)
        {
            return false;
        }
        Volatile.Write(ref held[slot], block);
        return true;
    }

    /// <summary>What a clip does without a file: its samples are read or made in memory, as they were before.</summary>
    private void FallBack()
    {
        try
        {
            Volatile.Write(ref whole, clip.MakeWhole().GetAwaiter().GetResult());
        }
        catch (InvalidOperationException)
        {
            // Samples that are not numbers: the clip stays silent, and its first playing has already said why.
        }
    }
}
