namespace Yardbird.Desktop.Rendering;

/// <summary>One mesh that a camera can see. The distance is to the nearest point of its bounds.</summary>
/// <param name="Rank">Lower is nearer, for the order of drawing.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, Model Model, Bounds Bounds, float Distance, float Rank)
{
    public bool IsSolid => Renderer.Material.Blending == Blending.Opaque && Tint.A >= 1;

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored => Renderer.Object.Scale is var scale && scale.X * scale.Y * scale.Z < 0;
    public Colour Tint => Renderer.Material.Tint * Renderer.Tint;

    /// <summary>A point of the world in the mesh's own space.</summary>
    public Vector3 ToLocal(Vector3 point) => Renderer.Object.ToLocal(point);
}

/// <summary>Works out what a camera sees, and in what order to draw it.</summary>
internal sealed class DrawList(GpuCache<Mesh, Model> models)
{
    /// <summary>Beyond this, shadows on the floor are too small to be missed.</summary>
    public const float FloorShadowDistance = 36;

    /// <summary>How far a figure's shadow may reach into the picture from outside it.</summary>
    private const float FloorShadowReach = 2;

    /// <summary>Its middle counts too, or a ring of far hills, whose bounds hold the eye, would be drawn first.</summary>
    private const float ShareOfMiddle = 0.25f;

    private readonly List<DrawItem> candidates = [];
    private readonly OcclusionMap walls = new();

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Solid too, but many triangles for few pixels: drawn while a software driver still paints the rest.</summary>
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
        var frustum = new Frustum(view.WorldToClip);
        FindCandidates(view, frustum);

        walls.Begin(view.WorldToClip, view.Eye, view.Camera.Near);
        if (view.HasPerspective)
            RaiseWalls(view);
        foreach (var item in candidates)
        {
            if (
                HasFloorShadow(item.Renderer)
                && item.Distance < FloorShadowDistance
                && !walls.Hides(item.Bounds.Grown(FloorShadowReach))
            )
                ShadowedOnFloor.Add(item);
            if (frustum.Touches(item.Bounds) && !(view.HasPerspective && walls.Hides(item.Bounds)))
                ListFor(item).Add(item);
        }
        SeeThrough.Reverse();
    }

    /// <summary>Where the backdrop may show once all that is listed has been drawn; null if nowhere.</summary>
    public PixelArea? Open(View view) =>
        !view.HasPerspective ? view.Area
        : walls.Open(view.Camera.Far) is { } cells ? OcclusionMap.Covering(cells, view.Area)
        : null;

    /// <summary>All go up before anything is judged, as a room's bounds may well be nearer than its own outer wall's.</summary>
    private void RaiseWalls(View view)
    {
        foreach (var item in candidates)
            if (
                item is { Model.Facings.Occluders: [_, ..] occluders, IsSolid: true, Renderer.IsStatic: true }
                && !walls.Hides(item.Bounds)
            )
                walls.Add(occluders, item.Renderer.Object.WorldMatrix, item.ToLocal(view.Eye));
    }

    private List<DrawItem> ListFor(in DrawItem item) =>
        !item.IsSolid ? SeeThrough
        : item.Renderer is SkinnedMeshRenderer ? Figures
        : Solid;

    private void FindCandidates(View view, Frustum frustum)
    {
        candidates.Clear();
        foreach (var renderer in view.Stage.Meshes)
        {
            if (renderer.Tint.A <= 0 || !view.Camera.Sees.Contains(renderer.Object.Layer))
                continue;
            var bounds = renderer.WorldBounds;
            var distance = Vector3.Clamp(view.Eye, bounds.Min, bounds.Max).DistanceTo(view.Eye);
            if (
                distance > renderer.DrawDistance
                || !frustum.Touches(HasFloorShadow(renderer) ? bounds.Grown(FloorShadowReach) : bounds)
            )
                continue;
            // Only now, as a renderer that makes its own mesh does so when asked for it.
            var mesh = renderer.Mesh;
            var rank = distance + ShareOfMiddle * bounds.Centre.DistanceTo(view.Eye);
            if (!mesh.Indices.IsEmpty)
                candidates.Add(new(renderer, models[mesh].Arranged(renderer), bounds, distance, rank));
        }
        candidates.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private static bool HasFloorShadow(MeshRenderer renderer) => renderer is { StandsOnFloor: true, CastsShadow: true };
}
