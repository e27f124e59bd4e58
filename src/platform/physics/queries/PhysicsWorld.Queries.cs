namespace Yardbird.Platform.Physics;

// Queries see objects where they are now, allocate nothing, and answer nearest first, the older of equals before the
// younger. A cast never finds a collider that it starts inside.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> candidates = [];
    private readonly List<Hit> hits = [];

    public bool Raycast(Vector3 origin, Vector3 direction, float range, out Hit hit, QueryFilter filter = default) =>
        SphereCast(origin, 0, direction, range, out hit, filter);

    public bool Raycast(Ray ray, float range, out Hit hit, QueryFilter filter = default) =>
        Raycast(ray.Origin, ray.Direction, range, out hit, filter);

    public bool Linecast(Vector3 from, Vector3 to, out Hit hit, QueryFilter filter = default) =>
        Raycast(from, to - from, from.DistanceTo(to), out hit, filter);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float range,
        out Hit hit,
        QueryFilter filter = default
    )
    {
        SphereCastAll(origin, radius, direction, range, hits, filter);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Replaces the list's contents with everything along the ray.</summary>
    public void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float range,
        List<Hit> found,
        QueryFilter filter = default
    ) => SphereCastAll(origin, 0, direction, range, found, filter);

    /// <summary>Replaces the list's contents with everything in the sphere's way.</summary>
    public void SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float range,
        List<Hit> found,
        QueryFilter filter = default
    )
    {
        found.Clear();
        direction = direction.Normalised();
        if (direction == Vector3.Zero)
            return;
        Index.Refresh();
        Index.Along(new(origin, direction), radius, range, candidates);
        foreach (var collider in candidates)
            if (
                filter.Accepts(collider)
                && Sweep.Enters(Shape.Sphere(origin, radius), direction, range, collider, out var hit)
            )
                found.Add(hit);
        found.Sort(Hit.Compare);
    }

    /// <summary>Whether anything reaches into the sphere.</summary>
    public bool CheckSphere(Vector3 centre, float radius, QueryFilter filter = default) =>
        Overlap(Shape.Sphere(centre, radius), null, filter);

    /// <summary>
    /// Replaces the list's contents with what reaches into the sphere, and says whether anything does.
    /// </summary>
    public bool OverlapSphere(Vector3 centre, float radius, List<Collider> found, QueryFilter filter = default) =>
        Overlap(Shape.Sphere(centre, radius), found, filter);

    private bool Overlap(in Shape shape, List<Collider>? found, QueryFilter filter)
    {
        Index.Refresh();
        Index.Near(shape.Bounds, candidates);
        hits.Clear();
        foreach (var collider in candidates)
            if (filter.Accepts(collider) && Gap.Between(shape, collider.Shape).Width <= 0)
                hits.Add(
                    new(collider, default, default, collider.Shape.ClosestPoint(shape.Centre).DistanceTo(shape.Centre))
                );
        hits.Sort(Hit.Compare);
        found?.Clear();
        foreach (var hit in hits)
            found?.Add(hit.Collider);
        return hits.Count > 0;
    }
}
