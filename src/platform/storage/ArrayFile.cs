using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Yardbird.Platform.Storage;

/// <summary>
/// Arrays of plain values as kept on disk: a header that says what they are, their bytes, and a checksum of all that,
/// so that a file cut short or damaged on the disk is made again rather than believed. They are streamed straight into
/// and out of the arrays themselves, so no second copy is ever held.
/// </summary>
internal static class ArrayFile
{
    /// <summary>
    /// The checksum guards against a faulty disk, not against someone who can write to the player's own folders, so it
    /// needn't be a cryptographic one, which would load the system's TLS library for nothing else.
    /// </summary>
    private const int ChecksumBytes = 16;

    public static void Write<T>(Stream file, int[] header, IReadOnlyList<T[]> arrays)
        where T : unmanaged
    {
        var checksum = new XxHash128();
        void Put(ReadOnlySpan<byte> bytes)
        {
            checksum.Append(bytes);
            file.Write(bytes);
        }
        Put(MemoryMarshal.AsBytes(header.AsSpan()));
        foreach (var array in arrays)
            Put(MemoryMarshal.AsBytes(array.AsSpan()));
        file.Write(checksum.GetHashAndReset());
    }

    /// <summary>Null unless the file is whole, starts with this header and holds arrays of these lengths.</summary>
    public static T[][]? Read<T>(Stream file, int[] header, IReadOnlyList<int> lengths)
        where T : unmanaged
    {
        T[][]? arrays = null;
        var bytes = lengths.Sum(length => (long)length) * Unsafe.SizeOf<T>();
        var whole = ReadThrough(
            file,
            header,
            bytes,
            take =>
            {
                arrays = [.. lengths.Select(length => new T[length])];
                foreach (var array in arrays)
                    take(MemoryMarshal.AsBytes(array.AsSpan()));
            }
        );
        return whole ? arrays : null;
    }

    /// <summary>
    /// Reads the arrays' bytes, <paramref name="bytes"/> of them, in pieces of at most <paramref name="pieceBytes"/>
    /// that are handed to <paramref name="piece"/> and not kept. False unless the file is whole and starts with this
    /// header, which is how a file too large to hold is checked before it is read in place.
    /// </summary>
    public static bool Check(Stream file, int[] header, long bytes, int pieceBytes, Action<ReadOnlySpan<byte>> piece)
    {
        var buffer = new byte[pieceBytes];
        return ReadThrough(
            file,
            header,
            bytes,
            take =>
            {
                for (var left = bytes; left > 0; left -= pieceBytes)
                {
                    var span = buffer.AsSpan(0, (int)Math.Min(left, pieceBytes));
                    take(span);
                    piece(span);
                }
            }
        );
    }

    /// <summary>The place of the first array's first byte, after the header.</summary>
    public static long StartOf(int[] header) => header.Length * sizeof(int);

    private static bool ReadThrough(Stream file, int[] header, long bytes, Action<Action<Span<byte>>> readArrays)
    {
        if (file.Length != StartOf(header) + bytes + ChecksumBytes)
            return false;
        var checksum = new XxHash128();
        void Take(Span<byte> bytes)
        {
            file.ReadExactly(bytes);
            checksum.Append(bytes);
        }
        var kept = new byte[StartOf(header)];
        Take(kept);
        if (!kept.AsSpan().SequenceEqual(MemoryMarshal.AsBytes(header.AsSpan())))
            return false;
        readArrays(Take);
        var sum = new byte[ChecksumBytes];
        file.ReadExactly(sum);
        return sum.AsSpan().SequenceEqual(checksum.GetHashAndReset());
    }
}
