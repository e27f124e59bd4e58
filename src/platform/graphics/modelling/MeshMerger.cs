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

    private static OrderedDictionary<GroupKey, List<int>> Group(MeshBuilder model, float? cellSize)
    {
        var groups = new OrderedDictionary<GroupKey, List<int>>();
        for (var i = 0; i < model.Runs.Count; i++)
        {
            var run = model.Runs[i];
            var end = i + 1 < model.Runs.Count ? model.Runs[i + 1].FirstIndex : model.Indices.Length;
            List<int>? corners = null;
            var lastCell = Vector3.Zero;
            for (var at = run.FirstIndex; at < end; at += 3)
            {
                var triangle = model.Indices.Slice(at, 3);
                var cell =
                    run.Batch.Room is null && cellSize is { } size ? CellOf(model.Vertices, triangle, size) : default;
                if (corners is null || cell != lastCell)
                {
                    var key = new GroupKey(run.Batch, lastCell = cell);
                    corners = groups.TryGetValue(key, out var known) ? known : groups[key] = [];
                }
                corners.AddRange(triangle);
            }
        }
        return groups;
    }

    private static Vector3 CellOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle, float size)
    {
        var centre =
            (vertices[triangle[0]].Position + vertices[triangle[1]].Position + vertices[triangle[2]].Position) / 3;
        var top = MathF.Max(
            vertices[triangle[0]].Position.Y,
            MathF.Max(vertices[triangle[1]].Position.Y, vertices[triangle[2]].Position.Y)
        );
        return new(MathF.Floor(centre.X / size), top > ClutterHeight ? 1 : 0, MathF.Floor(centre.Z / size));
    }

    /// <summary>Takes triangles until the mesh is full.</summary>
    /// <param name="places">Where each source vertex went in this mesh; all -1 before and after.</param>
    private static Mesh TakeMesh(ReadOnlySpan<Vertex> source, List<int> corners, ref int next, int[] places)
    {
        var taken = new List<int>(corners.Count - next);
        var indices = new List<ushort>(corners.Count - next);
        for (; next < corners.Count && (next % 3 != 0 || taken.Count + 3 <= Mesh.MostVertices); next++)
        {
            ref var place = ref places[corners[next]];
            if (place < 0)
            {
                place = taken.Count;
                taken.Add(corners[next]);
            }
            indices.Add((ushort)place);
        }

        var vertices = new Vertex[taken.Count];
        for (var i = 0; i < vertices.Length; i++)
            (vertices[i], places[taken[i]]) = (source[taken[i]], -1);
        return Mesh.Owning(vertices, [.. indices]);
    }

    private readonly record struct GroupKey(MeshBuilder.Batch Batch, Vector3 Cell);
}
