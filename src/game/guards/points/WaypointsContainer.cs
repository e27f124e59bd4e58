namespace Yardbird.Game.Guards;

/// <summary>The points between which a scene's strolling guards walk.</summary>
public sealed class WaypointsContainer(IReadOnlyList<SceneObject> points) : Component
{
    private readonly PointPool walkPoints = new(points);

    public static WaypointsContainer? Instance => Sole<WaypointsContainer>.Instance;

    /// <summary>One draw only: whoever gets nothing asks again in the next frame.</summary>
    public SceneObject? AssignPoint() => walkPoints.Assign(App.Random, draws: 1);

    public void FreeAssignPoint(SceneObject position) => walkPoints.Free(position);

    protected override void OnCreated() => Sole<WaypointsContainer>.Instance ??= this;
}
