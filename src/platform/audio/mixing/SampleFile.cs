using System.Runtime.InteropServices;

namespace Yardbird.Platform.Audio;

/// <summary>
/// A clip's kept file, found whole, to be read in place a block at a time. The sum of each block is taken as the file
/// is checked, so that a block that the disk has since damaged is known when it is read again.
/// </summary>
internal sealed class SampleFile
{
    /// <summary>2^16 frames, 1.5 s at the standard rate: 256 kB of stereo.</summary>
    public const int BlockFrames = 1 << 16;

    private readonly int[] sums;

    private SampleFile(string path, long start, int channels, int frames, int[] sums) =>
        (Path, Start, Channels, Frames, this.sums) = (path, start, channels, frames, sums);

    public string Path { get; }

    /// <summary>Where the first sample's bytes are.</summary>
    public long Start { get; }
    public int Channels { get; }
    public int Frames { get; }
    public int Blocks => sums.Length;

    /// <summary>Null if the file is not there, can't be read or is not whole.</summary>
    public static SampleFile? Check(KeptFile kept, int[] header, int channels, int frames)
    {
        List<int> sums = [];
        var bytes = (long)frames * channels * sizeof(short);
        bool Whole(Stream file) =>
            ArrayFile.Check(file, header, bytes, BlockFrames * channels * sizeof(short), block => sums.Add(Sum(block)));
        return kept.Read(file =>
            Whole(file) ? new SampleFile(kept.Path, ArrayFile.StartOf(header), channels, frames, [.. sums]) : null
        );
    }

    public int FramesIn(int block) => Math.Min(BlockFrames, Frames - block * BlockFrames);

    /// <summary>True if <paramref name="samples"/> are the block's as they were when the file was checked.</summary>
    public bool Holds(int block, ReadOnlySpan<short> samples) => Sum(MemoryMarshal.AsBytes(samples)) == sums[block];

    private static int Sum(ReadOnlySpan<byte> bytes)
    {
        var sum = new HashCode();
        sum.AddBytes(bytes);
        return sum.ToHashCode();
    }
}
