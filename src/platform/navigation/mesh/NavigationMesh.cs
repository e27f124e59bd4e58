namespace Yardbird.Platform.Navigation;

/// <summary>
/// Where a person can stand and walk in a level. It never changes: build it once, keep it, and give it to any number
/// of scenes and apps through <see cref="NavigationWorld.Mesh"/>.
/// </summary>
public sealed partial class NavigationMesh
{
    /// <summary>Smaller islands, in square metres, are table tops and the gaps behind cupboards.</summary>
    private const float SmallestIsland = 1.5f;

    /// <summary>Holds the patches as built; <see cref="remains"/> says what carving has left of each.</summary>
    private readonly PlanGrid grid;
    private readonly (int First, int End)[] remains;

    private NavigationMesh(FloorPatch[] patches)
    {
        Patches = patches;
        grid = new([.. patches.Select(patch => patch.Bounds)]);
        remains = new (int, int)[patches.Length];
        for (var i = 0; i < patches.Length; i++)
            remains[i] = (i, i + 1);
        Links = FloorSurvey.InParallel(
            patches.Length,
            i => PatchLink.Find(patches, i, grid.Overlapping(PatchLink.Reach(patches[i])))
        );
        Islands = FindIslands();
    }

    private NavigationMesh(PlanGrid grid, (int, int)[] remains, FloorPatch[] patches, PatchLink[][] links)
    {
        (this.grid, this.remains, Patches, Links) = (grid, remains, patches, links);
        Islands = FindIslands();
    }

    /// <summary>Nowhere to stand.</summary>
    public static NavigationMesh Empty { get; } = new([]);

    internal FloorPatch[] Patches { get; }
    internal PatchLink[][] Links { get; }

    /// <summary>For each patch, a number that it shares with just those that can be reached from it.</summary>
    internal int[] Islands { get; }

    /// <summary>
    /// Floors, kerbs, ramps and head room are all worked out from the boxes; see <see cref="Clearance"/>.
    /// </summary>
    public static NavigationMesh Build(IReadOnlyList<OrientedBox> solids)
    {
        var all = new NavigationMesh(FloorSurvey.Of(solids));
        var areas = new float[all.Patches.Length];
        for (var i = 0; i < areas.Length; i++)
            areas[all.Islands[i]] += ConvexShape.Area(all.Patches[i].Corners);
        return all.Keeping(i => areas[all.Islands[i]] >= SmallestIsland);
    }

    /// <summary>
    /// The same mesh with only the patches asked for. The links found already stand, less those into patches let go,
    /// so they needn't be looked for again.
    /// </summary>
    private NavigationMesh Keeping(Func<int, bool> wanted)
    {
        var kept = Enumerable.Range(0, Patches.Length).Where(wanted).ToArray();
        var renumbered = new int[Patches.Length];
        Array.Fill(renumbered, -1);
        for (var i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;
        var links = kept.Select(patch =>
                Links[patch]
                    .Where(link => renumbered[link.To] >= 0)
                    .Select(link => link with { To = renumbered[link.To] })
                    .ToArray()
            )
            .ToArray();
        var patches = kept.Select(patch => Patches[patch]).ToArray();
        var plan = new PlanGrid([.. patches.Select(patch => patch.Bounds)]);
        return new(plan, [.. Enumerable.Range(0, patches.Length).Select(i => (i, i + 1))], patches, links);
    }

    /// <summary>A mesh like this uncarved one, with some boxes cut out. Untouched patches are shared.</summary>
    internal NavigationMesh Carved(IEnumerable<Obstruction> obstructions)
    {
        var holes = HolesByPatch(obstructions);
        var (patches, left) = (Patches.ToList(), remains.ToArray());
        foreach (var (patch, shapes) in holes)
        {
            var first = patches.Count;
            patches.AddRange(Patches[patch].Without(shapes));
            left[patch] = (first, patches.Count);
        }

        var links = new PatchLink[patches.Count][];
        Links.CopyTo(links, 0);
        var touched = new HashSet<int>(holes.Keys);
        foreach (var patch in holes.Keys)
        {
            links[patch] = [];
            foreach (var link in Links[patch])
                touched.Add(link.To);
        }
        foreach (var patch in touched)
        {
            var candidates = new List<int>(Pieces(patch));
            foreach (var link in Links[patch])
                candidates.AddRange(Pieces(link.To));
            foreach (var piece in Pieces(patch))
                links[piece] = PatchLink.Find(patches, piece, candidates);
        }
        return new(grid, left, [.. patches], links);

        IEnumerable<int> Pieces(int patch) => Enumerable.Range(left[patch].First, left[patch].End - left[patch].First);
    }

    private SortedDictionary<int, List<Vector2[]>> HolesByPatch(IEnumerable<Obstruction> obstructions)
    {
        var holes = new SortedDictionary<int, List<Vector2[]>>();
        foreach (var obstruction in obstructions)
        {
            var bounds = obstruction.Bounds;
            var reach = bounds.Including(bounds.Min + Vector3.Down * Clearance.HeadRoom).Grown(2 * Clearance.Radius);
            foreach (var patch in grid.Overlapping(reach))
            {
                holes.TryAdd(patch, []);
                holes[patch].Add(obstruction.FootprintOn(Patches[patch].Height));
            }
        }
        return holes;
    }

    private int[] FindIslands()
    {
        var islands = new int[Patches.Length];
        Array.Fill(islands, -1);
        var waiting = new Stack<int>();
        for (var seed = 0; seed < islands.Length; seed++)
        {
            if (islands[seed] >= 0)
                continue;
            islands[seed] = seed;
            for (waiting.Push(seed); waiting.TryPop(out var patch); )
                foreach (var link in Links[patch])
                    if (islands[link.To] < 0)
                    {
                        islands[link.To] = seed;
                        waiting.Push(link.To);
                    }
        }
        return islands;
    }
}
