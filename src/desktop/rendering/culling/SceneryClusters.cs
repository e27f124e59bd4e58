namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A stage's renderers, the static ones in squares of the ground. A square that lies out of the picture, or behind
/// walls, is passed over whole, so a camera weighs only the few scores of squares of a prison and not its thousands of
/// meshes. Static things stay where they are, so the squares are sorted again only when renderers come or go.
/// </summary>
internal sealed class SceneryClusters
{
    private const float Side = 12;

    private readonly Dictionary<(int, int), Cluster> bySquare = [];
    private (Stage? Stage, int Changes) sortedFor;

    public List<Cluster> Clusters { get; } = [];

    /// <summary>Whatever isn't static, each to be weighed alone.</summary>
    public List<MeshRenderer> Moving { get; } = [];

    public void Refresh(Stage stage)
    {
        var meshes = stage.Meshes;
        if (sortedFor == (stage, meshes.Changes))
            return;
        sortedFor = (stage, meshes.Changes);
        Clusters.Clear();
        Moving.Clear();
        foreach (var renderer in meshes)
            if (renderer.IsStatic)
                ClusterAt(renderer.WorldBounds.Centre).Add(renderer);
            else
                Moving.Add(renderer);
        bySquare.Clear();
    }

    private Cluster ClusterAt(Vector3 point)
    {
        var square = ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side));
        if (!bySquare.TryGetValue(square, out var cluster))
        {
            bySquare[square] = cluster = new(Clusters.Count);
            Clusters.Add(cluster);
        }
        return cluster;
    }
}

/// <summary>Static renderers that stand near one another.</summary>
/// <param name="Index">Its place in the list of clusters.</param>
internal sealed class Cluster(int index)
{
    public int Index => index;
    public List<MeshRenderer> Members { get; } = [];

    /// <summary>Around all of the members.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The furthest that any member is drawn from.</summary>
    public float DrawDistance { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        Members.Add(renderer);
        Bounds = Bounds.Including(renderer.WorldBounds);
        DrawDistance = MathF.Max(DrawDistance, renderer.DrawDistance);
    }
}
