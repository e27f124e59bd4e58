using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A vertex as the shaders read it, all but its baked light. That has a buffer of its own, as a place's lamps are lit
/// and put out while its shapes stay as they are.
/// </summary>
internal readonly struct GpuVertex(in Vertex vertex)
{
    private const uint LightSlot = 4;

    private static readonly (uint Slot, int Count, int Type)[] Attributes =
    [
        (0, 3, OpenGl.Float),
        (1, 3, OpenGl.Float),
        (2, 2, OpenGl.Float),
        (3, 4, OpenGl.UnsignedByte),
        (5, 4, OpenGl.UnsignedByte),
    ];

    public readonly Vector3 Position = vertex.Position;
    public readonly Vector3 Normal = vertex.Normal;
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Colour = vertex.Colour.Packed;
    public readonly uint Skin = vertex.Bone | (uint)vertex.SecondBone << 8 | Pack(new(0, 0, vertex.SecondWeight, 0));

    /// <summary>Tells the bound vertex array how to read the bound buffer of vertices.</summary>
    public static unsafe void Describe()
    {
        var offset = 0;
        foreach (var (slot, count, type) in Attributes)
        {
            Rlgl.SetVertexAttribute(slot, count, type, type == OpenGl.UnsignedByte, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += type == OpenGl.Float ? count * sizeof(float) : count;
        }
    }

    /// <summary>Tells the bound vertex array how to read the bound buffer of light, four bytes to a vertex.</summary>
    public static unsafe void DescribeLight()
    {
        Rlgl.SetVertexAttribute(LightSlot, 4, OpenGl.UnsignedByte, true, sizeof(PackedLight), 0);
        Rlgl.EnableVertexAttribute(LightSlot);
    }

    private static uint Pack(Vector4 fractions) => Platform.Graphics.Colour.From(fractions).Packed;
}
