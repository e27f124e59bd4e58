using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// The light baked into each part of a place, as kept on disk: how many vertices each part has, their light, and a
/// checksum of all that, so that a file cut short or damaged on the disk is baked again rather than believed.
/// </summary>
internal static class LightFile
{
    private const int Version = 1;
    private const int HeaderInts = 2;
    private const int ChecksumSize = SHA256.HashSizeInBytes;

    public static byte[] Write(IReadOnlyList<BakedLight[]> parts)
    {
        var lights = parts.Sum(part => part.Length);
        var bytes = new byte[(HeaderInts + parts.Count) * sizeof(int) + lights * Size + ChecksumSize];
        var ints = MemoryMarshal.Cast<byte, int>(bytes.AsSpan(0, (HeaderInts + parts.Count) * sizeof(int)));
        (ints[0], ints[1]) = (Version, parts.Count);
        var at = ints.Length * sizeof(int);
        for (var i = 0; i < parts.Count; i++)
        {
            ints[HeaderInts + i] = parts[i].Length;
            MemoryMarshal.AsBytes(parts[i].AsSpan()).CopyTo(bytes.AsSpan(at));
            at += parts[i].Length * Size;
        }
        SHA256.HashData(bytes.AsSpan(0, at), bytes.AsSpan(at));
        return bytes;
    }

    /// <summary>Null unless the file is whole and fits these parts, vertex for vertex.</summary>
    public static BakedLight[][]? Read(ReadOnlySpan<byte> bytes, IReadOnlyList<MeshPart> shapes)
    {
        var headerSize = (HeaderInts + shapes.Count) * sizeof(int);
        if (bytes.Length < headerSize + ChecksumSize || !IsWhole(bytes))
            return null;
        if (Int(bytes, 0) != Version || Int(bytes, 1) != shapes.Count)
            return null;
        var (parts, at) = (new BakedLight[shapes.Count][], headerSize);
        for (var i = 0; i < shapes.Count; i++)
        {
            var count = Int(bytes, HeaderInts + i);
            if (count != LightedVertices(shapes[i]) || bytes.Length - ChecksumSize - at < count * Size)
                return null;
            parts[i] = MemoryMarshal.Cast<byte, BakedLight>(bytes.Slice(at, count * Size)).ToArray();
            at += count * Size;
        }
        return at == bytes.Length - ChecksumSize ? parts : null;
    }

    /// <summary>An unlit part takes no light at all.</summary>
    public static int LightedVertices(MeshPart shape) => shape.Material.Unlit ? 0 : shape.Mesh.Vertices.Length;

    private static int Size => Unsafe.SizeOf<BakedLight>();

    private static int Int(ReadOnlySpan<byte> bytes, int index) =>
        MemoryMarshal.Read<int>(bytes[(index * sizeof(int))..]);

    private static bool IsWhole(ReadOnlySpan<byte> bytes)
    {
        Span<byte> checksum = stackalloc byte[ChecksumSize];
        SHA256.HashData(bytes[..^ChecksumSize], checksum);
        return checksum.SequenceEqual(bytes[^ChecksumSize..]);
    }
}
