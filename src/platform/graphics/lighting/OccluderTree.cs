using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// Solid boxes in a tree of bounds, four branches to a node and all four tested at once. A bake casts millions of
/// rays from every core, which the physics world, being an app's own and always changing, couldn't serve.
/// </summary>
internal sealed class OccluderTree
{
    private const int Branches = 4;
    private const float ExitMargin = 0.03f;

    /// <summary>A cast leaves at most three nodes waiting on each level, so this serves millions of boxes.</summary>
    private const int MostWaiting = 40;

    private readonly Occluder[] boxes;
    private readonly Node[] nodes;

    public OccluderTree(IEnumerable<OrientedBox> solids)
    {
        boxes = [.. solids.Select(solid => new Occluder(solid))];
        var built = new List<Node>();
        Build([.. Enumerable.Range(0, boxes.Length)], built);
        nodes = [.. built];
    }

    public bool Blocks(Vector3 origin, Vector3 direction, float reach) =>
        Cast(origin, direction, ref reach, any: true) >= 0;

    public bool Contains(Vector3 point) => Blocks(point, Vector3.Up, 0);

    /// <summary>The distance to the nearest box, or the whole reach.</summary>
    public float Clearance(Vector3 origin, Vector3 direction, float reach)
    {
        Cast(origin, direction, ref reach, any: false);
        return reach;
    }

    /// <summary>
    /// The point itself if it is in the open, or else the nearest open spot just outside the box it is in.
    /// </summary>
    /// <param name="facing">It never leaves in the opposite direction, behind the surface that it lies on.</param>
    public Vector3 Freed(Vector3 point, Vector3 facing = default)
    {
        var (reach, shortest, best) = (0f, float.MaxValue, point);
        var inside = Cast(point, Vector3.Up, ref reach, any: true);
        for (var face = 0; inside >= 0 && face < 6; face++)
        {
            var (direction, depth) = boxes[inside].Exit(point, face);
            var outside = point + direction * (depth + ExitMargin);
            if (depth < shortest && Vector3.Dot(direction, facing) > -0.5f && !Contains(outside))
                (shortest, best) = (depth, outside);
        }
        return best;
    }

    /// <summary>The box that was hit, or -1; the reach is cut to its distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Cast(Vector3 origin, Vector3 direction, ref float reach, bool any)
    {
        var pace = Occluder.Reciprocal(direction);
        Span<int> waiting = stackalloc int[MostWaiting];
        var (count, found) = (1, -1);
        while (count > 0)
        {
            ref readonly var node = ref nodes[waiting[--count]];
            for (var hits = node.Hits(origin, pace, reach, out var entries); hits != 0; hits &= hits - 1)
            {
                var branch = BitOperations.TrailingZeroCount(hits);
                var child = node.Children[branch];
                if (child >= 0)
                {
                    waiting[count++] = child;
                    continue;
                }
                var distance = boxes[~child].FillsBounds
                    ? entries[branch]
                    : boxes[~child].DistanceAlong(origin, direction);
                if (distance > reach)
                    continue;
                (reach, found) = (distance, ~child);
                if (any)
                    return found;
            }
        }
        return found;
    }

    private int Build(int[] members, List<Node> built)
    {
        var index = built.Count;
        built.Add(default);
        var groups = members.Length <= Branches ? members.Chunk(1) : Halve(members).SelectMany(Halve);
        var node = new Node();
        foreach (var (branch, group) in groups.Index())
            node.Set(branch, BoundsOf(group), group.Length == 1 ? ~group[0] : Build(group, built));
        built[index] = node;
        return index;
    }

    /// <summary>Splits along the axis on which the boxes are most spread out.</summary>
    private int[][] Halve(int[] members)
    {
        var spread = members.Aggregate(Bounds.Empty, (all, box) => all.Including(boxes[box].Bounds.Centre)).Size;
        var axis =
            spread.Y > MathF.Max(spread.X, spread.Z) ? 1
            : spread.X > spread.Z ? 0
            : 2;
        Array.Sort(Array.ConvertAll(members, box => boxes[box].Bounds.Centre[axis]), members);
        return [members[..(members.Length / 2)], members[(members.Length / 2)..]];
    }

    private Bounds BoundsOf(int[] members) =>
        members.Aggregate(Bounds.Empty, (all, box) => all.Including(boxes[box].Bounds));

    private struct Node
    {
        /// <summary>A node's index, or the complement of a box's.</summary>
        public Vector128<int> Children;

        private Vector128<float> minX,
            minY,
            minZ,
            maxX,
            maxY,
            maxZ;
        private uint used;

        public void Set(int branch, Bounds bounds, int child)
        {
            (minX, maxX) = (minX.WithElement(branch, bounds.Min.X), maxX.WithElement(branch, bounds.Max.X));
            (minY, maxY) = (minY.WithElement(branch, bounds.Min.Y), maxY.WithElement(branch, bounds.Max.Y));
            (minZ, maxZ) = (minZ.WithElement(branch, bounds.Min.Z), maxZ.WithElement(branch, bounds.Max.Z));
            Children = Children.WithElement(branch, child);
            used |= 1u << branch;
        }

        /// <summary>A bit for each branch whose bounds the ray meets.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Hits(Vector3 origin, Vector3 pace, float reach, out Vector128<float> enter)
        {
            enter = Vector128<float>.Zero;
            var leave = Vector128.Create(reach);
            Narrow(minX, maxX, origin.X, pace.X, ref enter, ref leave);
            Narrow(minY, maxY, origin.Y, pace.Y, ref enter, ref leave);
            Narrow(minZ, maxZ, origin.Z, pace.Z, ref enter, ref leave);
            return Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & used;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void Narrow(
            Vector128<float> min,
            Vector128<float> max,
            float origin,
            float pace,
            ref Vector128<float> enter,
            ref Vector128<float> leave
        )
        {
            var low = (min - Vector128.Create(origin)) * pace;
            var high = (max - Vector128.Create(origin)) * pace;
            enter = Vector128.MaxNative(enter, Vector128.MinNative(low, high));
            leave = Vector128.MinNative(leave, Vector128.MaxNative(low, high));
        }
    }
}
