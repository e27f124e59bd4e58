namespace Yardbird.Platform.Navigation;

/// <summary>Finds the patches to cross, then pulls the way through them taut, like a string.</summary>
internal sealed class PathFinder
{
    /// <summary>
    /// Turns are made this far from the ends of an opening, where rounding can't put them inside a wall.
    /// </summary>
    private const float Inset = 0.02f;

    private readonly PatchSearch search = new();
    private readonly List<Crossing> crossings = new(512);

    /// <param name="goal">The destination's place on the mesh, if it has one.</param>
    public void Find(NavigationMesh mesh, MeshPoint start, MeshPoint? goal, Vector3 destination, NavigationPath path)
    {
        var isReachable = goal is { } place && mesh.Islands[place.Patch] == mesh.Islands[start.Patch];
        var end = isReachable ? goal!.Value : mesh.NearestReachable(start, destination);
        if (!search.Find(mesh, start, end, crossings))
            (end, isReachable) = (start, false);
        path.Clear(isReachable ? PathStatus.Complete : PathStatus.Partial);
        path.Points.Add(start);
        PullTaut(mesh, end, path.Points);
        path.Points.Add(end);
        CutCorners(mesh, path.Points);
    }

    /// <summary>The openings were chosen without seeing the whole way, so some turns go round nothing.</summary>
    private static void CutCorners(NavigationMesh mesh, List<MeshPoint> points)
    {
        for (var i = 1; i < points.Count - 1; )
            if (mesh.CanWalk(points[i - 1], points[i + 1].Position))
                points.RemoveAt(i);
            else
                i++;
    }

    private void PullTaut(NavigationMesh mesh, MeshPoint end, List<MeshPoint> points)
    {
        for (var i = 0; i < crossings.Count; i++)
        {
            var (patch, left, right) = crossings[i];
            var inward = (right - left) * MathF.Min(0.5f, Inset / Vector2.Distance(left, right));
            crossings[i] = new(patch, left + inward, right - inward);
        }
        crossings.Add(new(end.Patch, end.Position.OnPlan(), end.Position.OnPlan()));

        var first = 0;
        while (NextTurn(points[^1].Position.OnPlan(), first) is var (index, corner) && index < crossings.Count - 1)
        {
            var patch = crossings[index].Patch;
            points.Add(new(patch, mesh.Patches[patch].Lift(corner)));
            first = index + 1;
        }
    }

    /// <summary>Narrows the view through one opening after another; where it closes, the way turns.</summary>
    private (int Index, Vector2 Corner)? NextTurn(Vector2 eye, int first)
    {
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        var (leftIndex, rightIndex) = (first, first);
        for (var i = first; i < crossings.Count; i++)
        {
            var (newLeft, newRight) = (crossings[i].Left - eye, crossings[i].Right - eye);
            if (left == Vector2.Zero && IsUnderfoot(newLeft, newRight))
                continue;
            if (Plan.Cross(left, newRight) > 0 && Plan.Cross(right, newRight) >= 0)
                return (leftIndex, crossings[leftIndex].Left);
            if (Plan.Cross(right, newLeft) < 0 && Plan.Cross(left, newLeft) <= 0)
                return (rightIndex, crossings[rightIndex].Right);
            if (Plan.Cross(left, newLeft) <= 0)
                (left, leftIndex) = (newLeft, i);
            if (Plan.Cross(right, newRight) >= 0)
                (right, rightIndex) = (newRight, i);
        }
        return null;
    }

    /// <summary>An opening that one already stands in doesn't narrow the view.</summary>
    private static bool IsUnderfoot(Vector2 left, Vector2 right) =>
        Plan.NearestOnSegment(left, right, Vector2.Zero).Length() < 2 * Plan.Tolerance;
}
