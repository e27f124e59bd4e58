/*
 * Checks that a chunked list keeps order and bounds, and that building a mesh does not waste
 * memory on growing its lists.
 */
using System.Runtime.CompilerServices;

namespace Yardbird.Tests.Platform.Graphics;

public sealed class ChunkedListTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(70_000)]
    public void A_chunked_list_keeps_its_items_in_order_and_refuses_to_read_past_its_end(int count)
    {
        var list = new ChunkedList<int>();
        for (var i = 0; i < count; i++)
            list.Add(3 * i);

        Assert.Equal(count, list.Count);
        Assert.Equal(Enumerable.Range(0, count).Select(i => 3 * i), list.ToArray());
        // The index equal to the count is the first one past the end; for an empty list that is 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[count]);
    }

    [Fact]
    public void Modelling_a_large_mesh_allocates_little_more_than_its_vertices_and_indices()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var builder = new MeshBuilder().Subdivide(0.05f).Block(default, new(12, 0.1f, 12), BoxFaces.Top);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var held = builder.VertexCount * (long)Unsafe.SizeOf<Vertex>() + builder.Indices.Count * sizeof(int);
        // Makes sure that the mesh is big enough for the next check to mean something.
        Assert.InRange(held, 4_000_000, 10_000_000);
        // A list that grows by doubling and copying would allocate about twice what it finally
        // holds, well over the 1.2 allowed.
        Assert.InRange(allocated, held, 1.2 * held);
    }
}
