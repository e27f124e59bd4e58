using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>A vertex as the shaders read it.</summary>
internal readonly struct GpuVertex(in Vertex vertex, PackedLight light)
{
    private static readonly (int Count, int Type)[] Attributes =
    [
        (3, OpenGl.Float),
        (3, OpenGl.Float),
        (2, OpenGl.Float),
        (4, OpenGl.UnsignedByte),
        (4, OpenGl.UnsignedByte),
        (4, OpenGl.UnsignedByte),
    ];

    public readonly Vector3 Position = vertex.Position;
    public readonly Vector3 Normal = vertex.Normal;
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Colour = vertex.Colour.Packed;
    public readonly uint Light = light.Bits;
    public readonly uint Skin = vertex.Bone | (uint)vertex.SecondBone << 8 | Pack(new(0, 0, vertex.SecondWeight, 0));

    /// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
    public static unsafe void Describe()
    {
        var offset = 0;
        for (var slot = 0u; slot < Attributes.Length; slot++)
        {
            var (count, type) = Attributes[slot];
            Rlgl.SetVertexAttribute(slot, count, type, type == OpenGl.UnsignedByte, sizeof(GpuVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += type == OpenGl.Float ? count * sizeof(float) : count;
        }
    }

    private static uint Pack(Vector4 fractions) => Platform.Graphics.Colour.From(fractions).Packed;
}
