using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Yardbird.Platform.Storage;

/// <summary>
/// Arrays of plain values as kept on disk: a header that says what they are, their bytes, and a checksum of all that,
/// so that a file cut short or damaged on the disk is made again rather than believed. They are streamed straight into
/// and out of the arrays themselves, so no second copy is ever held.
/// </summary>
internal static class ArrayFile
{
    public static void Write<T>(Stream file, int[] header, IReadOnlyList<T[]> arrays)
        where T : unmanaged
    {
        using var checksum = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Put(ReadOnlySpan<byte> bytes)
        {
            checksum.AppendData(bytes);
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
        var expected = header.Length * sizeof(int) + lengths.Sum(length => (long)length) * Unsafe.SizeOf<T>();
        if (file.Length != expected + SHA256.HashSizeInBytes)
            return null;
        using var checksum = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Take(Span<byte> bytes)
        {
            file.ReadExactly(bytes);
            checksum.AppendData(bytes);
        }
        var kept = new byte[header.Length * sizeof(int)];
        Take(kept);
        if (!kept.AsSpan().SequenceEqual(MemoryMarshal.AsBytes(header.AsSpan())))
            return null;
        var arrays = lengths.Select(length => new T[length]).ToArray();
        foreach (var array in arrays)
            Take(MemoryMarshal.AsBytes(array.AsSpan()));
        var sum = new byte[SHA256.HashSizeInBytes];
        file.ReadExactly(sum);
        return sum.AsSpan().SequenceEqual(checksum.GetHashAndReset()) ? arrays : null;
    }
}
