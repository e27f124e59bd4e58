using System.Numerics;
using System.Runtime.CompilerServices;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// A list that grows a chunk at a time, and never moves what it holds. A plain list copies itself into one array
/// twice as large whenever it is full: the arrays of a large place soon pass the size that the collector keeps apart
/// and frees only now and then, and half a million vertices would leave more than twice their weight behind them.
/// </summary>
internal sealed class ChunkedList<T>
    where T : unmanaged
{
    /// <summary>Short of the size at which the collector counts an array among the large objects.</summary>
    private const int MostChunkBytes = 64 * 1024;

    /// <summary>
    /// The first chunk starts this short and doubles as a plain list does, so a small mesh stays small.
    /// </summary>
    private const int FirstLength = 16;

    private static readonly int Shift = BitOperations.Log2((uint)(MostChunkBytes / Unsafe.SizeOf<T>()));
    private static readonly int ChunkLength = 1 << Shift;

    private readonly List<T[]> chunks = [];

    public int Count { get; private set; }

    public ref readonly T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref chunks[index >> Shift][index & (ChunkLength - 1)];
        }
    }

    public void Add(in T item)
    {
        var (chunk, at) = (Count >> Shift, Count & (ChunkLength - 1));
        if (chunk == chunks.Count)
            chunks.Add(new T[chunk == 0 ? Math.Min(FirstLength, ChunkLength) : ChunkLength]);
        else if (at == chunks[chunk].Length)
            chunks[chunk] = Grown(chunks[chunk]);
        chunks[chunk][at] = item;
        Count++;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (var (chunk, done) = (0, 0); done < Count; chunk++)
        {
            var taken = Math.Min(ChunkLength, Count - done);
            chunks[chunk].AsSpan(0, taken).CopyTo(all.AsSpan(done));
            done += taken;
        }
        return all;
    }

    private static T[] Grown(T[] chunk)
    {
        Array.Resize(ref chunk, Math.Min(2 * chunk.Length, ChunkLength));
        return chunk;
    }
}
