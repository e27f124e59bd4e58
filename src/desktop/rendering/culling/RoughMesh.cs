namespace Yardbird.Desktop.Rendering;

/// <summary>
/// Thins out a figure for its shadow and for the distance, by welding vertices that lie close together.
/// </summary>
internal static class RoughMesh
{
    /// <summary>Vertices weld only if these bits of their colours agree.</summary>
    private const uint CoarseColour = 0xE0E0E0;

    /// <summary>Keeps its colours, for a figure some way off.</summary>
    public static List<ushort> Distant(Mesh mesh) => Thinned(mesh, Weld(mesh, cells: 28, CoarseColour));

    /// <summary>Keeps only its outline, for a shadow.</summary>
    public static List<ushort> Outline(Mesh mesh) => Thinned(mesh, Weld(mesh, cells: 18, colourBits: 0));

    private static List<ushort> Thinned(Mesh mesh, ushort[] welded)
    {
        var indices = new List<ushort>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[mesh.Indices[i]], welded[mesh.Indices[i + 1]], welded[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }
        return indices;
    }

    /// <summary>
    /// For each vertex, the first of its cell, bone and colour, with so many cells from corner to corner.
    /// </summary>
    private static ushort[] Weld(Mesh mesh, float cells, uint colourBits)
    {
        var cellSize = mesh.Bounds.Size.Length() / cells;
        var firsts = new Dictionary<(Vector3 Cell, byte Bone, uint Colour), ushort>();
        var welded = new ushort[mesh.Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var key = (
                Vector3.Round((vertex.Position - mesh.Bounds.Min) / cellSize),
                vertex.Bone,
                vertex.Colour.Packed & colourBits
            );
            welded[i] = firsts.TryAdd(key, (ushort)i) ? (ushort)i : firsts[key];
        }
        return welded;
    }
}
