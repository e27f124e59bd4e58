namespace Yardbird.Platform.Navigation;

public sealed partial class NavigationMesh
{
    private const int MostPatchesInAWalk = 512;

    /// <summary>Whether a straight walk gets there, and not to a floor above or below it.</summary>
    internal bool CanWalk(MeshPoint from, Vector3 to) =>
        Walk(from, to.OnPlan(), out var end, out _) && MathF.Abs(end.Position.Y - to.Y) < Clearance.HeadRoom / 2;

    /// <summary>Takes a step, and slides along a wall that is in its way.</summary>
    internal MeshPoint Slide(MeshPoint from, Vector2 step)
    {
        var target = from.Position.OnPlan() + step;
        if (!Walk(from, target, out var end, out var wall))
            Walk(end, target - wall.Rise * wall.At(target), out end, out _);
        return end;
    }

    /// <summary>Follows a straight line from patch to patch, to its end (true) or to the first wall.</summary>
    internal bool Walk(MeshPoint from, Vector2 target, out MeshPoint end, out Incline wall)
    {
        var (start, patch, previous) = (from.Position.OnPlan(), from.Patch, -1);
        for (var crossed = 0; ; crossed++)
        {
            var share = Exit(Patches[patch], start, target, out wall);
            var exit = share < 1 ? Vector2.Lerp(start, target, share) : target;
            var goesOn = share < 1 && crossed < MostPatchesInAWalk;
            if (
                goesOn
                && (PatchBeyond(patch, start, target) ?? PatchAlongside(patch, previous, exit, target)) is { } next
            )
                (previous, patch) = (patch, next);
            else
            {
                end = new(patch, Patches[patch].Nearest(exit));
                return share >= 1;
            }
        }
    }

    /// <summary>The share of the line at which it leaves a patch, or 1 if it ends there.</summary>
    private static float Exit(FloorPatch patch, Vector2 start, Vector2 target, out Incline wall)
    {
        var first = 1f;
        wall = default;
        foreach (var side in patch.Sides)
        {
            var after = side.At(target);
            if (after <= Plan.Tolerance)
                continue;
            var before = side.At(start);
            if (before < after && before / (before - after) < first)
                (first, wall) = (before / (before - after), side);
        }
        return MathF.Max(first, 0);
    }

    /// <summary>Of the openings that the line leaves by, the one it passes most squarely, if any.</summary>
    private int? PatchBeyond(int patch, Vector2 start, Vector2 target)
    {
        var direction = Vector2.Normalize(target - start);
        var (best, widest) = ((int?)null, -2 * Plan.Tolerance);
        foreach (ref readonly var link in Links[patch].AsSpan())
        {
            var (left, right) = (Plan.Cross(direction, link.Left - start), Plan.Cross(link.Right - start, direction));
            var room = float.MinNative(left, right);
            if (room <= widest || left + right <= 0 || Plan.Cross(target - link.Right, link.Left - link.Right) <= 0)
                continue;
            var reach = MathF.Max(
                Vector2.Dot(link.Left - start, direction),
                Vector2.Dot(link.Right - start, direction)
            );
            if (reach > -PatchLink.WidestSeam)
                (best, widest) = (link.To, room);
        }
        return best;
    }

    /// <summary>A line that runs along an opening is in both patches, so a wall of one needn't stop it.</summary>
    private int? PatchAlongside(int patch, int previous, Vector2 point, Vector2 target)
    {
        foreach (var link in Links[patch])
        {
            var touches =
                Vector2.Distance(Plan.NearestOnSegment(link.Left, link.Right, point), point) < 2 * Plan.Tolerance;
            if (
                touches
                && link.To != previous
                && Incline.Beyond(link.Right, link.Left).At(target) > -2 * Plan.Tolerance
            )
                return link.To;
        }
        return null;
    }
}
