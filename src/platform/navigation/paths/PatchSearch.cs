namespace Yardbird.Platform.Navigation;

/// <summary>An opening on the way, and the patch behind it.</summary>
internal readonly record struct Crossing(int Patch, Vector2 Left, Vector2 Right);

/// <summary>A* over the patches. It keeps its working memory from one search to the next.</summary>
internal sealed class PatchSearch
{
    /// <summary>
    /// Overrating the way still to go gives up a little length for a far smaller search. Short trips, where a detour
    /// would be noticed, are searched with care.
    /// </summary>
    private const float MostHaste = 1.4f;
    private const float LongTrip = 120;

    private readonly PriorityQueue<int, float> open = new();
    private Visit[] visits = [];
    private int search;
    private float haste;

    /// <summary>
    /// Refills <paramref name="crossings"/> with the openings from start to goal; false if there is no way.
    /// </summary>
    public bool Find(NavigationMesh mesh, MeshPoint start, MeshPoint goal, List<Crossing> crossings)
    {
        if (visits.Length < mesh.Patches.Length)
        {
            visits = new Visit[mesh.Patches.Length * 2];
            open.EnsureCapacity(visits.Length);
        }
        search++;
        haste = Scalar.Lerp(1, MostHaste, start.Position.DistanceTo(goal.Position) / LongTrip);
        open.Clear();
        crossings.Clear();
        visits[start.Patch] = new() { Search = search, Entry = start.Position.OnPlan() };
        for (var patch = start.Patch; patch != goal.Patch; )
        {
            if (!visits[patch].IsClosed)
                Expand(mesh, patch, goal);
            if (!open.TryDequeue(out patch, out _))
                return false;
        }
        for (var patch = goal.Patch; patch != start.Patch; patch = visits[patch].From)
        {
            var link = mesh.Links[visits[patch].From][visits[patch].Link];
            crossings.Add(new(patch, link.Left, link.Right));
        }
        crossings.Reverse();
        return true;
    }

    private void Expand(NavigationMesh mesh, int patch, MeshPoint goal)
    {
        ref var here = ref visits[patch];
        here.IsClosed = true;
        var (links, target) = (mesh.Links[patch], goal.Position.OnPlan());
        for (var i = 0; i < links.Length; i++)
        {
            ref var next = ref visits[links[i].To];
            if (next.Search == search && next.IsClosed)
                continue;
            var entry = BestEntry(links[i], here.Entry, target);
            var walked = here.Walked + Vector2.Distance(here.Entry, entry);
            var estimate = walked + haste * Vector2.Distance(entry, target);
            if (next.Search == search && next.Estimate <= estimate)
                continue;
            next = new()
            {
                Search = search,
                From = patch,
                Link = i,
                Entry = entry,
                Walked = walked,
                Estimate = estimate,
            };
            open.Enqueue(links[i].To, estimate);
        }
    }

    /// <summary>The point of an opening that makes the least detour between two others.</summary>
    private static Vector2 BestEntry(in PatchLink link, Vector2 from, Vector2 to)
    {
        var along = link.Left - link.Right;
        (from, to) = (from - link.Right, to - link.Right);
        var (before, after) = (MathF.Abs(Plan.Cross(along, from)), MathF.Abs(Plan.Cross(along, to)) + Plan.Tolerance);
        var share =
            (Vector2.Dot(from, along) * after + Vector2.Dot(to, along) * before)
            / ((before + after) * along.LengthSquared());
        return link.Right + along * float.ClampNative(share, 0, 1);
    }

    private struct Visit
    {
        public int Search,
            From,
            Link;
        public Vector2 Entry;
        public float Walked,
            Estimate;
        public bool IsClosed;
    }
}
