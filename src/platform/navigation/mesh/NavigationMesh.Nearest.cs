namespace Yardbird.Platform.Navigation;

/// <summary>A point on a mesh, with the patch that it lies in.</summary>
internal readonly record struct MeshPoint(int Patch, Vector3 Position);

public sealed partial class NavigationMesh
{
    /// <summary>
    /// A point up to chest height belongs to the floor under it, so that much height counts for little.
    /// </summary>
    private const float ChestHeight = 1.5f;
    private const float WeightOfHeight = 0.25f;

    /// <summary>Most points asked about are on the mesh or just off it, so a small search comes first.</summary>
    private const float FirstReach = 0.35f;

    internal MeshPoint? Nearest(Vector3 point, float reach, List<int> scratch)
    {
        if (reach > FirstReach && Nearest(point, FirstReach, scratch) is { } close)
            return close;
        var region = new Bounds(point + Vector3.Down * ChestHeight, point).Grown(reach);
        var search = new NearestSearch(point, reach);
        foreach (var built in grid.Overlapping(region, scratch))
            for (var patch = remains[built].First; patch < remains[built].End; patch++)
                search.Consider(patch, Patches[patch]);
        return search.Best;
    }

    /// <summary>The nearest that someone at <paramref name="start"/> can get to a point.</summary>
    internal MeshPoint NearestReachable(MeshPoint start, Vector3 point)
    {
        var search = new NearestSearch(point, float.PositiveInfinity);
        search.Consider(start.Patch, Patches[start.Patch]);
        for (var patch = 0; patch < Patches.Length; patch++)
            if (Islands[patch] == Islands[start.Patch])
                search.Consider(patch, Patches[patch]);
        return search.Best ?? start;
    }

    private struct NearestSearch(Vector3 point, float reach)
    {
        private float least = reach * reach;

        public MeshPoint? Best { get; private set; }

        public void Consider(int index, FloorPatch patch)
        {
            if (GapSquared(Vector3.ClampNative(point, patch.Bounds.Min, patch.Bounds.Max)) > least)
                return;
            var candidate = patch.Nearest(point.OnPlan());
            var gap = GapSquared(candidate);
            if (gap <= least)
                (least, Best) = (gap, new(index, candidate));
        }

        private readonly float GapSquared(Vector3 floor)
        {
            var gap = point - floor;
            if (gap.Y > 0)
                gap.Y = float.MaxNative(gap.Y * WeightOfHeight, gap.Y - ChestHeight);
            return gap.LengthSquared();
        }
    }
}
