namespace Yardbird.Platform.Navigation;

/// <summary>
/// One app's navigation: the level's mesh less what obstacles carve out, and the agents that walk on it.
/// </summary>
public sealed class NavigationWorld
{
    /// <summary>How far from the mesh an agent, or either end of a path, may be and still count as on it.</summary>
    public const float SnapDistance = 2;

    private readonly App app;
    private readonly PathFinder finder = new();
    private readonly Crowd crowd = new();
    private readonly List<int> scratch = new(256);
    private NavigationMesh? carved;

    public NavigationWorld(App app)
    {
        this.app = app;
        app.Scenes.Unloaded += () => Mesh = NavigationMesh.Empty;
    }

    /// <summary>The level's mesh. A scene sets it while it is built; it is dropped with the scene.</summary>
    public NavigationMesh Mesh
    {
        get;
        set
        {
            field = value;
            CarvingChanged();
        }
    } = NavigationMesh.Empty;

    internal Roster<NavigationAgent> Agents { get; } = new();
    internal Roster<NavigationObstacle> Obstacles { get; } = new();

    /// <summary>The mesh as carved at present. It is another object after every change.</summary>
    internal NavigationMesh Walkable => carved ??= Carve();

    /// <summary>
    /// The nearest place to stand, if there is one within reach. A point in the air prefers the floor below.
    /// </summary>
    public Vector3? NearestPoint(Vector3 point, float reach = SnapDistance) => Locate(point, reach)?.Position;

    /// <summary>Refills <paramref name="path"/> with the way between two points.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        PlanFrom(Locate(from), to, path);
        return path.Status;
    }

    /// <summary>Whether a complete path exists; far cheaper than finding it.</summary>
    public bool CanReach(Vector3 from, Vector3 to) =>
        Locate(from) is { } start
        && Locate(to) is { } goal
        && Walkable.Islands[start.Patch] == Walkable.Islands[goal.Patch];

    /// <summary>Whether one can walk from the floor nearest one point to the other without turning.</summary>
    public bool CanWalkStraight(Vector3 from, Vector3 to) => Locate(from) is { } start && Walkable.CanWalk(start, to);

    internal MeshPoint? Locate(Vector3 point, float reach = SnapDistance) => Walkable.Nearest(point, reach, scratch);

    internal void PlanFrom(MeshPoint? from, Vector3 to, NavigationPath path)
    {
        if (from is { } start && float.IsFinite(to.LengthSquared()))
            finder.Find(Walkable, start, Locate(to), to, path);
        else
            path.Clear(PathStatus.Invalid);
    }

    internal void CarvingChanged() => carved = null;

    internal void Update()
    {
        var seconds = app.Clock.DeltaTime;
        foreach (var obstacle in Obstacles)
            obstacle.Watch(seconds);
        if (seconds <= 0)
            return;

        crowd.Clear();
        foreach (var agent in Agents)
            agent.Join(crowd);
        foreach (var agent in Agents)
            agent.Advance(crowd, seconds);
    }

    private NavigationMesh Carve()
    {
        var holes = new List<Obstruction>();
        foreach (var obstacle in Obstacles)
            if (obstacle.Hole is { } box)
                holes.Add(Obstruction.Of(box));
        return holes.Count == 0 ? Mesh : Mesh.Carved(holes);
    }
}
