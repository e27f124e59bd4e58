namespace Yardbird.Game.Guards;

// The fan of what the guard sees: rays across the opening, with the corners of obstacles found between them, so that
// its outline follows every wall it meets.
public sealed partial class FieldOfViewController
{
    private readonly List<Vector3> viewPoints = [];

    /// <summary>
    /// The fan's outline after <see cref="DrawFieldOfView"/>, from left to right in this object's space.
    /// </summary>
    public IReadOnlyList<Vector3> ViewPoints => viewPoints;

    /// <summary>What one ray met: the hit, or the point at the end of the radius, with a distance of 0.</summary>
    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dist, float angle);

    /// <summary>
    /// The last ray on each side of an obstacle's edge. A side that was never found is the zero vector.
    /// </summary>
    public readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);

    public ViewCastInfo ViewCast(float globalAngle)
    {
        var way = DirFromAngle(globalAngle, angleIsGlobal: true);
        return App.Physics.Raycast(Object.Position, way, viewRadius, out var hit, environmentMask)
            ? new(true, hit.Point, hit.Distance, globalAngle)
            : new(false, Object.Position + way * viewRadius, 0, globalAngle);
    }

    /// <summary>
    /// Halves the angle between two rays until it finds where one kind of reach gives way to the other.
    /// </summary>
    public EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        var (minAngle, maxAngle) = (minViewCast.angle, maxViewCast.angle);
        var (minPoint, maxPoint) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var angle = (minAngle + maxAngle) / 2;
            var cast = ViewCast(angle);
            var exceeded = MathF.Abs(minViewCast.dist - cast.dist) > edgeDistThresshold;
            if (cast.hit == minViewCast.hit && !exceeded)
                (minAngle, minPoint) = (angle, cast.point);
            else
                (maxAngle, maxPoint) = (angle, cast.point);
        }
        return new(minPoint, maxPoint);
    }

    /// <summary>Casts the fan afresh, or empties it when it isn't to be shown.</summary>
    public void DrawFieldOfView()
    {
        viewPoints.Clear();
        if (!showFOVRenderer)
            return;
        var stepCount = (int)MathF.Round(viewAngle * meshResolution);
        var stepSize = viewAngle / stepCount;
        var previous = default(ViewCastInfo);
        for (var i = 0; i <= stepCount; i++)
        {
            var cast = ViewCast(Object.Yaw - viewAngle / 2 + stepSize * i);
            if (i > 0 && HasEdgeBetween(previous, cast))
            {
                var edge = FindEdge(previous, cast);
                AddEdgePoint(edge.pointA);
                AddEdgePoint(edge.pointB);
            }
            viewPoints.Add(Object.ToLocal(cast.point));
            previous = cast;
        }
    }

    private bool HasEdgeBetween(ViewCastInfo previous, ViewCastInfo cast) =>
        previous.hit != cast.hit || (previous.hit && MathF.Abs(previous.dist - cast.dist) > edgeDistThresshold);

    private void AddEdgePoint(Vector3 world)
    {
        if (world != Vector3.Zero)
            viewPoints.Add(Object.ToLocal(world));
    }
}
