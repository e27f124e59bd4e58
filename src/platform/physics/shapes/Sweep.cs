namespace Yardbird.Platform.Physics;

/// <summary>Moves a point, a sphere or a capsule in a straight line until it meets a shape.</summary>
internal static class Sweep
{
    private const float Touching = 1e-4f;
    private const float LeastClosing = 1e-4f;
    private const int MostAdvances = 24;

    /// <summary>
    /// A shape that already touches the target meets it at once, unless it is moving along it or away.
    /// </summary>
    public static bool Meets(in Shape round, Vector3 direction, float range, Collider target, out Hit hit)
    {
        hit = default;
        var distance = 0f;
        // A convex target lies wholly behind the plane of its nearest point, so advancing to that plane is safe.
        for (var i = 0; i < MostAdvances && distance <= range; i++)
        {
            var gap = Gap.Between(round.At(round.Centre + direction * distance), target.Shape);
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < LeastClosing)
                return false;
            if (gap.Width < Touching)
            {
                hit = new(target, gap.Point, gap.Normal, distance);
                return true;
            }
            distance += gap.Width / closing;
        }
        return false;
    }

    /// <summary>As <see cref="Meets"/>, but blind to a target that the shape starts in.</summary>
    public static bool Enters(in Shape round, Vector3 direction, float range, Collider target, out Hit hit)
    {
        if (round.Radius == 0 && target.Shape.IsBox)
            return RayEntersBox(new(round.Centre, direction), range, target, out hit);
        return Meets(round, direction, range, target, out hit)
            && (hit.Distance > 0 || Gap.Between(round, target.Shape).Width > -Touching);
    }

    /// <summary>
    /// The stretch of a ray that lies between two corners, and how far off each axis's first plane is.
    /// </summary>
    public static (float From, float To, Vector3 Planes) Crossing(
        Vector3 min,
        Vector3 max,
        Vector3 origin,
        Vector3 inverse
    )
    {
        var (first, second) = ((min - origin) * inverse, (max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(first, second), Vector3.MaxNative(first, second));
        return (
            float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)),
            float.MinNative(far.X, float.MinNative(far.Y, far.Z)),
            near
        );
    }

    /// <summary>One over each part of a direction, kept finite so that a ray along a plane gives no NaN.</summary>
    public static Vector3 Inverse(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new(-1e20f), new(1e20f));

    private static bool RayEntersBox(Ray ray, float range, Collider target, out Hit hit)
    {
        ref readonly var box = ref target.Shape;
        var direction = box.Rotation.Inverse().Rotate(ray.Direction);
        // A hair wider than the box, so that no ray slips down the seam between two of them.
        var extents = box.Extents + new Vector3(Touching / 10);
        var (from, to, planes) = Crossing(-extents, extents, box.ToLocal(ray.Origin), Inverse(direction));
        hit = default;
        if (from < -Touching || from > to || from > range)
            return false;
        var face =
            from == planes.Y ? 1
            : from == planes.X ? 0
            : 2;
        hit = new(target, ray.At(from), box.Axis(face) * -MathF.CopySign(1, direction[face]), MathF.Max(from, 0));
        return true;
    }
}
