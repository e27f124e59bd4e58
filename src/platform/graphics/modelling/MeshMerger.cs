namespace Yardbird.Platform.Graphics;

/// <summary>As much of a model as can be drawn in one go.</summary>
public sealed record MeshPart(Mesh Mesh, Material Material, string? Room, bool CastsShadow);

/// <summary>Sorts a builder's triangles into few meshes, each of one material and one neighbourhood.</summary>
internal static class MeshMerger
{
    /// <summary>
    /// What stays below this is kept apart from masts and upper floors, so that one storey can hide it.
    /// </summary>
    private const float ClutterHeight = 3.9f;

    /// <param name="cellSize">The grid for what belongs to no room, if it is to be cut up at all.</param>
    public static List<MeshPart> Merge(MeshBuilder model, float? cellSize)
    {
        var parts = new List<MeshPart>();
        var places = new int[model.VertexCount];
        Array.Fill(places, -1);
        foreach (var ((batch, _), corners) in Group(model, cellSize))
            for (var next = 0; next < corners.Count; )
                parts.Add(
                    new(
                        TakeMesh(model.Vertices, corners, ref next, places),
                        batch.Material,
                        batch.Room,
                        batch.CastsShadow
                    )
                );
        return parts;
    }

    private static OrderedDictionary<GroupKey, ChunkedList<int>> Group(MeshBuilder model, float? cellSize)
    {
        var (groups, indices) = (new OrderedDictionary<GroupKey, ChunkedList<int>>(), model.Indices);
        for (var i = 0; i < model.Runs.Count; i++)
        {
            var run = model.Runs[i];
            var end = i + 1 < model.Runs.Count ? model.Runs[i + 1].FirstIndex : indices.Count;
            ChunkedList<int>? corners = null;
            var lastCell = Vector3.Zero;
            for (var at = run.FirstIndex; at < end; at += 3)
            {
                var cell = run.Batch.Room is null && cellSize is { } size ? CellOf(model, at, size) : default;
                if (corners is null || cell != lastCell)
                {
                    var key = new GroupKey(run.Batch, lastCell = cell);
                    corners = groups.TryGetValue(key, out var known) ? known : groups[key] = new();
                }
                for (var corner = at; corner < at + 3; corner++)
                    corners.Add(indices[corner]);
            }
        }
        return groups;
    }

    /// <param name="first">Where the triangle's corners start among the model's indices.</param>
    private static Vector3 CellOf(MeshBuilder model, int first, float size)
    {
        Vector3 Corner(int i) => model.Vertices[model.Indices[first + i]].Position;
        var centre = (Corner(0) + Corner(1) + Corner(2)) / 3;
        var top = MathF.Max(Corner(0).Y, MathF.Max(Corner(1).Y, Corner(2).Y));
        return new(MathF.Floor(centre.X / size), top > ClutterHeight ? 1 : 0, MathF.Floor(centre.Z / size));
    }

    /// <summary>
    /// Takes triangles until the mesh is full: once to count what fits, then into arrays made to fit.
    /// </summary>
    /// <param name="places">Where each source vertex went in this mesh; all -1 before and after.</param>
    private static Mesh TakeMesh(ChunkedList<Vertex> source, ChunkedList<int> corners, ref int next, int[] places)
    {
        var (first, taken) = (next, 0);
        for (; next < corners.Count && (next % 3 != 0 || taken + 3 <= Mesh.MostVertices); next++)
        {
            ref var place = ref places[corners[next]];
            if (place < 0)
                place = taken++;
        }

        var (vertices, indices) = (new Vertex[taken], new ushort[next - first]);
        for (var i = first; i < next; i++)
        {
            var (corner, place) = (corners[i], places[corners[i]]);
            (vertices[place], indices[i - first]) = (source[corner], (ushort)place);
        }
        for (var i = first; i < next; i++)
            places[corners[i]] = -1;
        return Mesh.Owning(vertices, indices);
    }

    private readonly record struct GroupKey(MeshBuilder.Batch Batch, Vector3 Cell);
}
