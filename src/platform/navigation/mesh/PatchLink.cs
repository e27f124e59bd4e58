namespace Yardbird.Platform.Navigation;

/// <summary>The opening from one patch into another, with its ends as seen by someone going through.</summary>
internal readonly record struct PatchLink(int To, Vector2 Left, Vector2 Right)
{
    /// <summary>Slivers up to this wide, lost to rounding, don't part two patches.</summary>
    public const float WidestSeam = 0.01f;
    private const float Opposite = -0.99f;

    /// <summary>The openings from one patch into those of the candidates that it touches.</summary>
    public static PatchLink[] Find(IReadOnlyList<FloorPatch> patches, int from, List<int> candidates)
    {
        var links = new List<PatchLink>();
        var reach = Reach(patches[from]);
        foreach (var to in candidates)
            if (
                to != from
                && Plan.Overlap(reach, patches[to].Bounds)
                && Between(patches[from], patches[to], to) is { } link
            )
                links.Add(link);
        return [.. links];
    }

    public static Bounds Reach(FloorPatch patch)
    {
        var margin = new Vector3(WidestSeam, Clearance.StepHeight, WidestSeam);
        return new(patch.Bounds.Min - margin, patch.Bounds.Max + margin);
    }

    private static PatchLink? Between(FloorPatch from, FloorPatch to, int index)
    {
        for (var ours = 0; ours < from.Sides.Length; ours++)
        for (var theirs = 0; theirs < to.Sides.Length; theirs++)
        {
            if (Vector2.Dot(from.Sides[ours].Rise, to.Sides[theirs].Rise) > Opposite)
                continue;
            var (start, end) = (from.Corners[ours], from.EndOfSide(ours));
            var left = Plan.NearestOnSegment(start, end, to.Corners[theirs]);
            var right = Plan.NearestOnSegment(start, end, to.EndOfSide(theirs));
            var seam = MathF.Max(MathF.Abs(to.Sides[theirs].At(left)), MathF.Abs(to.Sides[theirs].At(right)));
            var step = MathF.Abs((from.Height - to.Height).At((left + right) / 2));
            if (
                seam <= WidestSeam
                && step <= Clearance.StepHeight
                && Vector2.Distance(left, right) > 2 * Plan.Tolerance
            )
                return new(index, left, right);
        }
        return null;
    }
}
