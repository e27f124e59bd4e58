/*
 * Narrows physics searches to colliders whose bounds could matter, leaving exact shapes to the
 * callers. Invalidated colliders wait in a queue until Refresh measures them, files them in the
 * tree for scenery or for movers, and lists them as changed for ContactTracker, which empties that
 * list. Searches don't refresh by themselves, so Refresh must come first if they are to see recent
 * moves. They share one stack of tree branches and so can't run at the same time.
 */
using Jitter2.Collision;

namespace Yardbird.Platform.Physics;

/// <summary>Finds the colliders near a place or along a line. Scenery and movers have a tree each.</summary>
internal sealed class ColliderIndex
{
    /// <summary>How far a mover goes before its tree has to hear of it.</summary>
    private const float RoomToMove = 0.4f;

    /// <summary>
    /// The filter turns down every pair, as the searches here walk the nodes themselves.
    /// </summary>
    private readonly DynamicTree scenery = new(static (_, _) => false);
    private readonly DynamicTree movers = new(static (_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly Stack<int> branches = new();
    /// <summary>
    /// Goes up whenever the scenery tree gains or loses an entry, which outdates the scenery that
    /// movers remember.
    /// </summary>
    private int sceneryEdition;

    /// <summary>Those that appeared or changed since contacts were last sought.</summary>
    public List<Collider> Changed { get; } = [];

    public void Invalidate(Collider collider)
    {
        if (!collider.Proxy.IsStale)
            stale.Add(collider);
        collider.Proxy.IsStale = true;
    }

    /// <summary>
    /// The collider may still wait in the stale or changed list; Refresh and ContactTracker pass
    /// over it there unless it is running. The new life ends its touches.
    /// </summary>
    public void Remove(Collider collider)
    {
        File(collider.Proxy, null);
        collider.Proxy.Life++;
    }

    /// <summary>Catches up with everything that has moved.</summary>
    public void Refresh()
    {
        foreach (var collider in stale)
        {
            // Cleared even if the collider isn't running, or a later Invalidate would never queue
            // it again.
            collider.Proxy.IsStale = false;
            if (collider.IsRunning)
                Refresh(collider, collider.Proxy);
        }
        stale.Clear();
    }

    /// <summary>Fills the list with the colliders whose bounds reach into these, oldest first.</summary>
    public void Near(Bounds bounds, List<Collider> found)
    {
        var region = new Within(bounds);
        found.Clear();
        Gather(movers, region, found);
        Gather(scenery, region, found);
        found.Sort(static (a, b) => a.Age.CompareTo(b.Age));
    }

    /// <summary>
    /// As <see cref="Near"/>, around a collider and in no order. A mover remembers the scenery in its room.
    /// </summary>
    public void Around(ColliderProxy proxy, Bounds bounds, List<Collider> found)
    {
        var region = new Within(bounds);
        found.Clear();
        Gather(movers, region, found);
        // Scenery is given movers only, so two pieces of scenery are never paired.
        if (!proxy.IsMover)
            return;
        // The remembered list covers 0.4 more on each side than was asked for. Bounds of the same
        // size that drift 0.3 along an axis still fit and reuse it; at 0.5 it is gathered anew.
        if (proxy.SceneryEdition != sceneryEdition || !Holds(proxy.SceneryRoom, bounds))
        {
            (proxy.SceneryEdition, proxy.SceneryRoom) = (sceneryEdition, bounds.Grown(RoomToMove));
            proxy.Scenery.Clear();
            Gather(scenery, new Within(proxy.SceneryRoom), proxy.Scenery);
        }
        // The room is wider than the bounds asked for, so each remembered collider is tested
        // again.
        foreach (var collider in proxy.Scenery)
            if (region.Meets(collider.Proxy.Bounds.Min, collider.Proxy.Bounds.Max))
                found.Add(collider);
    }

    /// <summary>Fills the list with the colliders whose bounds come within a radius of a ray, in no order.</summary>
    public void Along(Ray ray, float radius, float range, List<Collider> found)
    {
        // The added 0.001 outdoes the 0.00001 by which Sweep widens a box, so a ray that hits only
        // thanks to that isn't lost here.
        var region = new Beside(ray.Origin, Sweep.Inverse(ray.Direction), new(radius + 1e-3f), range);
        found.Clear();
        Gather(movers, region, found);
        Gather(scenery, region, found);
    }

    private void Refresh(Collider collider, ColliderProxy proxy)
    {
        // Kept before Place measures the shape anew, to tell whether it moved. A collider in no
        // tree has no earlier shape to trust, so only a swept one away from its last centre counts
        // as moved.
        var before = collider.Shape;
        collider.Place();
        proxy.Bounds = collider.Shape.Bounds;
        var hasMoved = proxy.Tree is null
            ? collider.IsSwept && collider.LastCentre != collider.Shape.Centre
            : before != collider.Shape;
        // Once a mover, always a mover: the flag is only ever added to.
        proxy.IsMover |= hasMoved || collider.Figure is not null;
        if (!proxy.IsChanged)
            Changed.Add(collider);
        proxy.IsChanged = true;

        var tree = proxy.IsMover ? movers : scenery;
        // A mover that stays within its room keeps its place in the tree, which saves refiling it
        // at each small step.
        if (tree != proxy.Tree || !Holds(proxy.Room, proxy.Bounds))
            File(proxy, tree);
    }

    /// <summary>
    /// Moves an entry to another tree, or out of both if given null. The room must be set before
    /// the entry is added, since the tree reads its box from there.
    /// </summary>
    private void File(ColliderProxy proxy, DynamicTree? tree)
    {
        if (proxy.Tree == scenery || tree == scenery)
            sceneryEdition++;
        proxy.Tree?.RemoveProxy(proxy);
        proxy.Room = proxy.Bounds.Grown(proxy.IsMover ? RoomToMove : 0);
        proxy.Tree = tree;
        tree?.AddProxy(proxy, false);
    }

    private static bool Holds(Bounds outer, Bounds inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Adds to the list without clearing it, so that one search can cover both trees.
    /// </summary>
    private void Gather<TRegion>(DynamicTree tree, in TRegion region, List<Collider> found)
        where TRegion : struct, IRegion
    {
        var nodes = tree.Nodes;
        if (tree.Root != DynamicTree.NullNode)
            branches.Push(tree.Root);
        while (branches.TryPop(out var next))
        {
            ref readonly var node = ref nodes[next];
            if (!region.Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
                continue;
            if (node.Proxy is not ColliderProxy proxy)
            {
                branches.Push(node.Left);
                // A leaf's box in the tree includes its room to move, so the collider's own bounds
                // decide.
                branches.Push(node.Right);
            }
            else if (region.Meets(proxy.Bounds.Min, proxy.Bounds.Max))
                found.Add(proxy.Collider);
        }
    }

    private interface IRegion
    {
        bool Meets(Vector3 min, Vector3 max);
    }

    private readonly record struct Within(Bounds Bounds) : IRegion
    {
        /// <summary>
        /// Bounds that only share a face count as meeting.
        /// </summary>
        public bool Meets(Vector3 min, Vector3 max) =>
            Vector3.LessThanOrEqualAll(min, Bounds.Max) && Vector3.LessThanOrEqualAll(Bounds.Min, max);
    }

    private readonly record struct Beside(Vector3 Origin, Vector3 Inverse, Vector3 Margin, float Range) : IRegion
    {
        public bool Meets(Vector3 min, Vector3 max)
        {
            // Growing the box by the margin lets a thin ray stand in for a sphere. If it is
            // crossed from 2 to 3, a range of 5 meets it and a range of 1 doesn't; a crossing from
            // -3 to -2 lies behind.
            var (from, to, _) = Sweep.Crossing(min - Margin, max + Margin, Origin, Inverse);
            return from <= to && to >= 0 && from <= Range;
        }
    }
}
