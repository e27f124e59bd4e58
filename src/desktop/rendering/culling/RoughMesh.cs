namespace Yardbird.Desktop.Rendering;

/// <summary>Thins out a figure for its shadow and for the distance, by welding vertices that lie close together.</summary>
internal static class RoughMesh
{
    /// <summary>The figure is cut into about this many cells from corner to corner.</summary>
    private const float Cells = 34;

    public static List<ushort> IndicesOf(Mesh mesh)
    {
        var welded = Weld(mesh);
        var indices = new List<ushort>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[mesh.Indices[i]], welded[mesh.Indices[i + 1]], welded[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }
        return indices;
    }

    /// <summary>For each vertex, the first one of its cell, bone and colour.</summary>
    private static ushort[] Weld(Mesh mesh)
    {
        var cellSize = mesh.Bounds.Size.Length() / Cells;
        var firsts = new Dictionary<(Vector3 Cell, byte Bone, uint Colour), ushort>();
        var welded = new ushort[mesh.Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            const uint coarseColour = 0xE0E0E0;
            var vertex = mesh.Vertices[i];
            var key = (
                Vector3.Round((vertex.Position - mesh.Bounds.Min) / cellSize),
                vertex.Bone,
                vertex.Colour.Packed & coarseColour
            );
            welded[i] = firsts.TryAdd(key, (ushort)i) ? (ushort)i : firsts[key];
        }
        return welded;
    }
}
