/*
 * Hands out cover from a PointPool and frees none of it, so a point once drawn stays taken.
 */
namespace Yardbird.Game.Guards;

/// <summary>The points at which a scene's riflemen take cover.</summary>
public sealed class PointManager(IReadOnlyList<SceneObject> points) : Component
{
    private readonly PointPool alertPoints = new(points);

    public static PointManager? instance => Sole<PointManager>.Instance;

    /// <summary>
    /// Draws can repeat, so null may come while points are still free.
    /// </summary>
    public SceneObject? AssignAlertPoint() => alertPoints.Assign(App.Random, draws: alertPoints.Count);

    protected override void OnCreated() => Sole<PointManager>.Instance ??= this;
}
