using System.Runtime.InteropServices;

namespace Yardbird.Desktop.Rendering;

/// <summary>One mesh that a camera can see. The distance is to the nearest point of its bounds.</summary>
/// <param name="Rank">Lower is nearer, for the order of drawing.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, Model Model, Bounds Bounds, float Distance, float Rank)
{
    public bool IsSolid => IsSolidFor(Renderer);

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored => Renderer.Object.Scale is var scale && scale.X * scale.Y * scale.Z < 0;
    public Colour Tint => Renderer.Material.Tint * Renderer.Tint;

    /// <summary>A point of the world in the mesh's own space.</summary>
    public Vector3 ToLocal(Vector3 point) => Renderer.Object.ToLocal(point);

    public static bool IsSolidFor(MeshRenderer renderer) =>
        renderer.Material.Blending == Blending.Opaque && (renderer.Material.Tint * renderer.Tint).A >= 1;
}

/// <summary>Works out what a camera sees, and in what order to draw it.</summary>
internal sealed class DrawList(GpuCache<Mesh, Model> models)
{
    /// <summary>Beyond this, shadows on the floor are too small to be missed.</summary>
    public const float FloorShadowDistance = 36;

    /// <summary>How far a figure's shadow may reach into the picture from outside it.</summary>
    private const float FloorShadowReach = 2;

    /// <summary>
    /// Its middle counts too, or a ring of far hills, whose bounds hold the eye, would be drawn first.
    /// </summary>
    private const float ShareOfMiddle = 0.25f;

    private readonly List<Candidate> candidates = [];
    private readonly OcclusionMap walls = new();
    private readonly SceneryClusters scenery = new();

    /// <summary>For each cluster, whether it is out of the view at hand, or hidden in it.</summary>
    private readonly List<bool> hidden = [];

    /// <summary>The clusters in the view at hand, with their distances.</summary>
    private readonly List<(float Distance, Cluster Cluster)> inView = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>
    /// Solid too, but many triangles for few pixels: drawn while a software driver still paints the rest.
    /// </summary>
    public List<DrawItem> Figures { get; } = [];

    /// <summary>Furthest first, so that each shows through the next.</summary>
    public List<DrawItem> SeeThrough { get; } = [];
    public List<DrawItem> ShadowedOnFloor { get; } = [];

    public void Gather(View view)
    {
        Solid.Clear();
        Figures.Clear();
        SeeThrough.Clear();
        ShadowedOnFloor.Clear();
        candidates.Clear();
        var frustum = new Frustum(view.WorldToClip);
        walls.Begin(view.WorldToClip, view.Eye, view.Camera.Near);
        WeighScenery(view, frustum);
        foreach (var renderer in scenery.Moving)
            Weigh(view, frustum, renderer, null);
        foreach (var candidate in candidates)
        {
            if (candidate.IsHidden || (candidate.Cluster is { } cluster && hidden[cluster.Index]))
                continue;
            var (renderer, bounds) = (candidate.Renderer, candidate.Bounds);
            var shadowed =
                HasFloorShadow(renderer)
                && candidate.Distance < FloorShadowDistance
                && !walls.Hides(bounds.Grown(FloorShadowReach));
            var seen = frustum.Touches(bounds) && !(view.HasPerspective && walls.Hides(bounds));
            if ((!shadowed && !seen) || Resolved(candidate) is not { } item)
                continue;
            if (shadowed)
                ShadowedOnFloor.Add(item);
            if (seen)
                ListFor(item).Add(item);
        }
        NearerFirst.Sort(Solid);
        NearerFirst.Sort(Figures);
        NearerFirst.Sort(SeeThrough);
        SeeThrough.Reverse();
    }

    /// <summary>Where the backdrop may show once all that is listed has been drawn; null if nowhere.</summary>
    public PixelArea? Open(View view) =>
        !view.HasPerspective ? view.Area
        : walls.Open(view.Camera.Far) is { } cells ? OcclusionMap.Covering(cells, view.Area)
        : null;

    /// <summary>
    /// Cluster by cluster, the nearest first, raising the walls of each before the next is judged: a cluster that the
    /// walls hide by then is passed over whole. As walls only go up, what is hidden stays so.
    /// </summary>
    private void WeighScenery(View view, Frustum frustum)
    {
        scenery.Refresh(view.Stage);
        hidden.Clear();
        inView.Clear();
        foreach (var cluster in scenery.Clusters)
        {
            var distance = Distance(view, cluster.Bounds);
            var unseen = distance > cluster.DrawDistance || !frustum.Touches(cluster.Bounds);
            hidden.Add(unseen);
            if (!unseen)
                inView.Add((distance, cluster));
        }
        CollectionsMarshal.AsSpan(inView).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, cluster) in inView)
        {
            if (view.HasPerspective && walls.Hides(cluster.Bounds))
            {
                hidden[cluster.Index] = true;
                continue;
            }
            var first = candidates.Count;
            foreach (var renderer in cluster.Members)
                Weigh(view, frustum, renderer, cluster);
            var members = CollectionsMarshal.AsSpan(candidates)[first..];
            members.Sort(new NearerFirst());
            if (view.HasPerspective)
                RaiseWalls(view, members);
        }
    }

    /// <summary>
    /// All of a cluster's go up before its members are judged, as a room's bounds may well be nearer than its own
    /// outer wall's.
    /// </summary>
    private void RaiseWalls(View view, Span<Candidate> members)
    {
        foreach (ref var member in members)
        {
            var renderer = member.Renderer;
            if (member.Model is not { Facings.Occluders: [_, ..] occluders } || !DrawItem.IsSolidFor(renderer))
                continue;
            // Walls only go up, so what they hide now needn't be judged again.
            if (walls.Hides(member.Bounds))
                member = member with { IsHidden = true };
            else
                walls.Add(occluders, renderer.Object.WorldMatrix, renderer.Object.ToLocal(view.Eye));
        }
    }

    /// <summary>With the mesh that a moving thing has made for the picture, unless it has made none.</summary>
    private DrawItem? Resolved(in Candidate candidate)
    {
        var renderer = candidate.Renderer;
        var model = candidate.Model;
        if (model is null)
        {
            var mesh = renderer.Mesh;
            if (mesh.IndexCount == 0)
                return null;
            model = models[mesh].Arranged(renderer);
        }
        return new DrawItem(renderer, model, candidate.Bounds, candidate.Distance, candidate.Rank);
    }

    private List<DrawItem> ListFor(in DrawItem item) =>
        !item.IsSolid ? SeeThrough
        : item.Renderer is SkinnedMeshRenderer ? Figures
        : Solid;

    private static float Distance(View view, Bounds bounds) =>
        Vector3.Clamp(view.Eye, bounds.Min, bounds.Max).DistanceTo(view.Eye);

    /// <summary>Lists a renderer if it may be in view.</summary>
    private void Weigh(View view, Frustum frustum, MeshRenderer renderer, Cluster? cluster)
    {
        if (renderer.Tint.A <= 0 || !view.Camera.Sees.Contains(renderer.Object.Layer))
            return;
        var bounds = renderer.WorldBounds;
        var distance = Distance(view, bounds);
        if (
            distance > renderer.DrawDistance
            || !frustum.Touches(HasFloorShadow(renderer) ? bounds.Grown(FloorShadowReach) : bounds)
        )
            return;
        var rank = distance + ShareOfMiddle * bounds.Centre.DistanceTo(view.Eye);
        // Scenery is there to hide what is behind it. What moves may make its mesh when asked, so it is asked
        // only once the walls have been judged.
        if (!renderer.IsStatic)
            candidates.Add(new(renderer, null, bounds, distance, rank, cluster));
        else if (renderer.Mesh.IndexCount > 0)
            candidates.Add(new(renderer, models[renderer.Mesh].Arranged(renderer), bounds, distance, rank, cluster));
    }

    private static bool HasFloorShadow(MeshRenderer renderer) => renderer is { StandsOnFloor: true, CastsShadow: true };

    private readonly struct NearerFirst : IComparer<Candidate>, IComparer<DrawItem>
    {
        public int Compare(Candidate a, Candidate b) => a.Rank.CompareTo(b.Rank);

        public int Compare(DrawItem a, DrawItem b) => a.Rank.CompareTo(b.Rank);

        public static void Sort(List<DrawItem> items) => CollectionsMarshal.AsSpan(items).Sort(new NearerFirst());
    }

    /// <summary>Something that may be in view, before the walls are judged.</summary>
    /// <param name="Model">Only for scenery.</param>
    private readonly record struct Candidate(
        MeshRenderer Renderer,
        Model? Model,
        Bounds Bounds,
        float Distance,
        float Rank,
        Cluster? Cluster
    )
    {
        /// <summary>Known to be behind walls already.</summary>
        public bool IsHidden { get; init; }
    }
}
