using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A vertex as the shaders read it, all but its baked light. That has a buffer of its own, as a place's lamps are lit
/// and put out while its shapes stay as they are.
/// </summary>
/// <remarks>
/// The card holds one of these for every vertex of every shape it keeps, so each is packed as far as it will go and
/// still look the same: the normal into ten bits an axis. The texture co-ordinates stay whole floats, as walls are
/// mapped by the metre and run to hundreds of tiles, where a half float would be off by an eighth of a tile.
/// </remarks>
internal readonly struct GpuVertex(in Vertex vertex)
{
    private const uint LightSlot = 4;

    /// <summary>The largest of a normal's packed axes, which reads back as exactly 1.</summary>
    private const int NormalSteps = 511;
    private const int NormalAxisBits = 10;
    private const uint NormalAxisMask = (1 << NormalAxisBits) - 1;

    private static readonly (uint Slot, int Count, int Type, string Field)[] Attributes =
    [
        (0, 3, OpenGl.Float, nameof(Position)),
        (1, 4, OpenGl.SignedTenBitTriple, nameof(Normal)),
        (2, 2, OpenGl.Float, nameof(Uv)),
        (3, 4, OpenGl.UnsignedByte, nameof(Colour)),
        (5, 4, OpenGl.UnsignedByte, nameof(Skin)),
    ];

    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = PackNormal(vertex.Normal);
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Colour = vertex.Colour.Packed;
    public readonly uint Skin = vertex.Bone | (uint)vertex.SecondBone << 8 | Pack(new(0, 0, vertex.SecondWeight, 0));

    /// <summary>Tells the bound vertex array how to read the bound buffer of vertices.</summary>
    public static unsafe void Describe()
    {
        foreach (var (slot, count, type, field) in Attributes)
        {
            var offset = (int)Marshal.OffsetOf<GpuVertex>(field);
            Rlgl.SetVertexAttribute(slot, count, type, type != OpenGl.Float, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
        }
    }

    /// <summary>Tells the bound vertex array how to read the bound buffer of light, four bytes to a vertex.</summary>
    public static unsafe void DescribeLight()
    {
        Rlgl.SetVertexAttribute(LightSlot, 4, OpenGl.UnsignedByte, true, sizeof(PackedLight), 0);
        Rlgl.EnableVertexAttribute(LightSlot);
    }

    /// <summary>
    /// X, Y and Z in ten signed bits each from the lowest bit up, with the top two left empty. The card reads an axis
    /// back as its steps over 511, so that a floor's normal stays exactly upright and a wall's exactly level.
    /// </summary>
    internal static uint PackNormal(Vector3 normal)
    {
        static uint Axis(float value, int at) =>
            ((uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * NormalSteps) & NormalAxisMask) << at;
        return Axis(normal.X, 0) | Axis(normal.Y, NormalAxisBits) | Axis(normal.Z, 2 * NormalAxisBits);
    }

    private static uint Pack(Vector4 fractions) => Platform.Graphics.Colour.From(fractions).Packed;
}
