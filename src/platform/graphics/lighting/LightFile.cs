namespace Yardbird.Platform.Graphics;

/// <summary>
/// The light baked into each part of a place, as kept on disk, headed by how many vertices each part has.
/// </summary>
internal static class LightFile
{
    private const int Version = 2;

    public static void Write(Stream file, IReadOnlyList<PackedLight[]> parts) =>
        ArrayFile.Write(file, Header([.. parts.Select(part => part.Length)]), parts);

    /// <summary>Null unless the file is whole and fits these parts, vertex for vertex.</summary>
    public static PackedLight[][]? Read(Stream file, IReadOnlyList<MeshPart> shapes)
    {
        int[] lengths = [.. shapes.Select(LightedVertices)];
        return ArrayFile.Read<PackedLight>(file, Header(lengths), lengths);
    }

    /// <summary>An unlit part takes no light at all.</summary>
    public static int LightedVertices(MeshPart shape) => shape.Material.Unlit ? 0 : shape.Mesh.VertexCount;

    private static int[] Header(int[] lengths) => [Version, lengths.Length, .. lengths];
}
