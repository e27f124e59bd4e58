using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// The light baked into each part of a place, as kept on disk: how many vertices each part has, their light, and a
/// checksum of all that, so that a file cut short or damaged on the disk is baked again rather than believed. It is
/// streamed straight into and out of the parts' own arrays, so no second copy of the light is ever held.
/// </summary>
internal static class LightFile
{
    private const int Version = 1;

    public static void Write(Stream file, IReadOnlyList<BakedLight[]> parts)
    {
        using var checksum = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Put(ReadOnlySpan<byte> bytes)
        {
            checksum.AppendData(bytes);
            file.Write(bytes);
        }
        Put(Ints([Version, parts.Count, .. parts.Select(part => part.Length)]));
        foreach (var part in parts)
            Put(MemoryMarshal.AsBytes(part.AsSpan()));
        file.Write(checksum.GetHashAndReset());
    }

    /// <summary>Null unless the file is whole and fits these parts, vertex for vertex.</summary>
    public static BakedLight[][]? Read(Stream file, IReadOnlyList<MeshPart> shapes)
    {
        int[] expected = [Version, shapes.Count, .. shapes.Select(LightedVertices)];
        if (file.Length != expected.Length * sizeof(int) + expected.Skip(2).Sum() * Size + SHA256.HashSizeInBytes)
            return null;
        using var checksum = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        bool Take(Span<byte> bytes)
        {
            file.ReadExactly(bytes);
            checksum.AppendData(bytes);
            return true;
        }
        var header = new byte[expected.Length * sizeof(int)];
        if (Take(header) && !header.AsSpan().SequenceEqual(Ints(expected)))
            return null;
        var parts = Array.ConvertAll(expected[2..], count => new BakedLight[count]);
        foreach (var part in parts)
            Take(MemoryMarshal.AsBytes(part.AsSpan()));
        var kept = new byte[SHA256.HashSizeInBytes];
        file.ReadExactly(kept);
        return kept.AsSpan().SequenceEqual(checksum.GetHashAndReset()) ? parts : null;
    }

    /// <summary>An unlit part takes no light at all.</summary>
    public static int LightedVertices(MeshPart shape) => shape.Material.Unlit ? 0 : shape.Mesh.Vertices.Length;

    private static int Size => Unsafe.SizeOf<BakedLight>();

    private static ReadOnlySpan<byte> Ints(int[] values) => MemoryMarshal.AsBytes(values.AsSpan());
}
