using System.Runtime.InteropServices;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A mesh's vertices as the shaders read them, packed outside the collected heap, so that many meshes can be packed
/// at once on other cores and each buffer freed the moment that the graphics card has it.
/// </summary>
internal sealed unsafe class PackedVertices : IDisposable
{
    private PackedVertices(int count)
    {
        Data = (GpuVertex*)NativeMemory.Alloc((nuint)Math.Max(1, count), (nuint)sizeof(GpuVertex));
        Count = count;
    }

    public GpuVertex* Data { get; private set; }
    public int Count { get; }
    public int Bytes => Count * sizeof(GpuVertex);

    /// <param name="light">One for each vertex, or none at all.</param>
    public static PackedVertices Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<PackedLight> light)
    {
        var packed = new PackedVertices(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed.Data[i] = new(vertices[i], light.IsEmpty ? default : light[i]);
        return packed;
    }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }
}
