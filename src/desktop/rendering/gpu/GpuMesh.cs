/*
 * Keeps one vertex array with three buffers: packed vertices, their light and the indices. Upload
 * replaces all three, making larger buffers only when the present ones lack room, while
 * UploadLight rewrites the light alone. Draw uses the counts of the latest upload, which may be
 * smaller than the room.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint lightBuffer;
    private uint indexBuffer;
    /// <summary>
    /// How many vertices the vertex and light buffers can hold, not how many they do.
    /// </summary>
    private int vertexRoom;
    private int indexRoom;

    public GpuMesh() { }

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) => Upload(vertices, indices);

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>A square from -1 to 1 in X and Y.</summary>
    public static GpuMesh Square()
    {
        static Vertex Corner(float x, float y) => new() { Position = new(x, y, 0) };
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }

    /// <param name="light">For each vertex; none leaves them all dark.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Upload(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<ushort> indices,
        ReadOnlySpan<PackedLight> light = default
    )
    {
        // Bound first, since the attribute layouts and the index buffer's binding are recorded in
        // whichever vertex array is bound.
        Rlgl.EnableVertexArray(array);
        if (vertices.Length > vertexRoom || indices.Length > indexRoom)
            MakeRoom(vertices.Length, indices.Length);

        // A rented array may be longer than asked for, so the copy below is sized by the vertices
        // and not by the array.
        var packed = ArrayPool<GpuVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new(vertices[i]);
        fixed (GpuVertex* data = packed)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(GpuVertex), 0);
        ArrayPool<GpuVertex>.Shared.Return(packed);

        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
        (VertexCount, IndexCount) = (vertices.Length, indices.Length);
        // Comes after the counts are set, as it sizes its copy by VertexCount.
        UploadLight(light);
    }

    /// <summary>Changes only the light, as when the lamps of a place whose shapes the card holds are lit.</summary>
    /// <param name="light">For each vertex; none leaves them all dark.</param>
    public void UploadLight(ReadOnlySpan<PackedLight> light)
    {
        var dark = light.IsEmpty ? ArrayPool<PackedLight>.Shared.Rent(VertexCount) : null;
        if (dark is not null)
        {
            // Rented arrays can still hold what their last user wrote.
            Array.Clear(dark, 0, VertexCount);
            light = dark;
        }
        // Throws if there are fewer lights than vertices; any beyond VertexCount are ignored.
        fixed (PackedLight* data = light[..VertexCount])
            Rlgl.UpdateVertexBuffer(lightBuffer, data, VertexCount * sizeof(PackedLight), 0);
        if (dark is not null)
            ArrayPool<PackedLight>.Shared.Return(dark);
    }

    public void Draw() => Draw(..IndexCount);

    /// <summary>Draws a stretch of the indices, and returns how many triangles that was.</summary>
    public int Draw(Range indices)
    {
        // Resolved against IndexCount, so a range reaching past the uploaded indices throws, even
        // where the buffer has room.
        var (first, count) = indices.GetOffsetAndLength(IndexCount);
        if (count == 0)
            return 0;
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(first, count, null);
        return count / 3;
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(array);
    }

    /// <summary>
    /// Replaces all the buffers and loses their contents, so the caller must refill each one. A
    /// first upload of 100 vertices gets room for exactly 100; a later one of 150 gets 300, and
    /// further uploads of up to 300 then fit.
    /// </summary>
    private void MakeRoom(int vertices, int indices)
    {
        // A mesh that has changed once will change again.
        var changes = vertexRoom > 0;
        var spare = changes ? 2 : 1;
        (vertexRoom, indexRoom) = (vertices * spare, indices * spare);
        // On the first upload the names are still 0, which OpenGL skips when deleting.
        FreeBuffers();
        // Loading a buffer leaves it bound, and the describing call after it ties the attributes
        // to that buffer, so each pair must stay in this order.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(GpuVertex), changes);
        GpuVertex.Describe();
        lightBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(PackedLight), changes);
        GpuVertex.DescribeLight();
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(ushort), changes);
    }

    private void FreeBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(lightBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
