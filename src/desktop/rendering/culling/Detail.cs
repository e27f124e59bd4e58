namespace Yardbird.Desktop.Rendering;

/// <summary>
/// Levels of detail for scenery. Each leaves out more of the small pieces, such as knobs, rungs and the ends of
/// planks, and is used only from so far off that those would be specks.
/// </summary>
internal static class Detail
{
    public const int Levels = 4;

    /// <summary>What this level leaves out would fall between the texels of the shadow map.</summary>
    public const int InSunShadows = 1;

    /// <summary>The most pixels that a piece may cover, seen square on, and still be left out.</summary>
    private const float Speck = 5;

    /// <summary>The area of the smallest piece that each level keeps, in square metres.</summary>
    private static readonly float[] SmallestPiece = [0, 0.004f, 0.016f, 0.045f];

    /// <param name="pixelSize">The width of a pixel, in metres, where the mesh is nearest.</param>
    public static int LevelFor(float pixelSize) => CoarsestToKeep(Speck * pixelSize * pixelSize);

    /// <summary>
    /// For each triangle, the last level that has it. Triangles that share vertices stay or go together.
    /// </summary>
    public static int[] CoarsestLevels(Mesh mesh)
    {
        var indices = mesh.Indices;
        int[] leaders = [.. Enumerable.Range(0, mesh.Vertices.Length)];
        for (var i = 0; i < indices.Length; i++)
            leaders[PieceOf(indices[i])] = PieceOf(indices[i - i % 3]);

        var areas = new float[leaders.Length];
        for (var i = 0; i < indices.Length; i += 3)
            areas[PieceOf(indices[i])] +=
                Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i)).Length() / 2;

        var levels = new int[indices.Length / 3];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = CoarsestToKeep(areas[PieceOf(indices[i * 3])]);
        return levels;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        int PieceOf(int vertex)
        {
            while (leaders[vertex] != vertex)
                vertex = leaders[vertex] = leaders[leaders[vertex]];
            return vertex;
        }
    }

    private static int CoarsestToKeep(float area)
    {
        var level = Levels - 1;
        while (area < SmallestPiece[level])
            level--;
        return level;
    }
}
