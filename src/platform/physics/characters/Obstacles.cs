namespace Yardbird.Platform.Physics;

/// <summary>What stands around a character during one move, and the ways its capsule can go among it.</summary>
internal sealed class Obstacles
{
    private const int MostSlides = 5;
    private const float Negligible = 1e-5f;

    /// <summary>
    /// A surface that the capsule would cut less deeply than this is no obstacle, so seams catch nothing.
    /// </summary>
    private const float Graze = 0.002f;

    /// <summary>How far past the end of a move to look when telling a graze from a real approach.</summary>
    private const float LookAhead = 0.5f;

    private const float FootReach = 0.01f;

    /// <summary>
    /// The least that an edge must lie beneath the capsule, as the upward part of its normal, to carry it.
    /// </summary>
    private const float LeastSupport = 0.05f;

    private readonly List<Collider> colliders = [];
    private readonly List<Collider> near = [];
    private Shape capsule;
    private float leastWalkableUp;

    public void Gather(CharacterController character, in Shape shape, float reach)
    {
        var physics = character.App.Physics;
        capsule = shape;
        leastWalkableUp = MathF.Cos(float.DegreesToRadians(character.SlopeLimit)) - Negligible;
        physics.Index.Refresh();
        physics.Index.Near(shape.Bounds.Grown(reach + FootReach), near);
        colliders.Clear();
        foreach (var other in near)
            if (other.IsObstacle && other != character && physics.Layers.Touch(character, other))
                colliders.Add(other);
    }

    /// <summary>Frees a capsule that was put into the scenery. Things that move never push it sideways.</summary>
    public Vector3 PushedOut(Vector3 centre)
    {
        for (var pass = 0; pass < 2; pass++)
            foreach (var other in colliders)
            {
                var gap = Gap.Between(capsule.At(centre), other.Shape);
                var isLift = other.Shape.IsBox && gap.Normal.Y >= leastWalkableUp && gap.Width > -capsule.Radius;
                if (gap.Width < -Graze / 2 && (!other.Proxy.IsMover || isLift))
                    centre -= gap.Normal * gap.Width;
            }
        return centre;
    }

    public bool Cast(Vector3 from, Vector3 direction, float range, out Hit nearest)
    {
        var shape = capsule.At(from);
        var slim = shape with { Radius = shape.Radius - Graze };
        nearest = default;
        foreach (var other in colliders)
            if (
                Sweep.Meets(shape, direction, range, other, out var hit)
                && (nearest.Collider is null || hit.Distance < nearest.Distance)
                && Sweep.Meets(slim, direction, range + LookAhead, other, out _)
            )
                nearest = hit;
        return nearest.Collider is not null;
    }

    /// <summary>Makes a level or a vertical move, turning along whatever it meets.</summary>
    public Vector3 Slide(Vector3 centre, Vector3 motion)
    {
        var wish = motion;
        var isLevel = motion.Y == 0;
        for (var i = 0; i < MostSlides && motion.Length() is > Negligible and var length; i++)
        {
            var direction = motion / length;
            if (!Cast(centre, direction, length, out var hit))
                return centre + motion;
            centre += direction * hit.Distance;
            motion = direction * (length - hit.Distance);
            if (wish.Y < 0 && IsFooting(hit))
                break;
            motion = isLevel ? Deflect(motion, hit.Normal) : motion.OnPlane(hit.Normal);
            // Turning back is what makes a character shiver in a corner.
            if (Vector3.Dot(motion, wish) <= 0)
                break;
        }
        return centre;
    }

    /// <summary>The ground that carries the capsule there, if any does; of several, the highest.</summary>
    public Hit? FootingAt(Vector3 centre)
    {
        Hit? best = null;
        foreach (var other in colliders)
        {
            var gap = Gap.Between(capsule.At(centre), other.Shape);
            var hit = new Hit(other, gap.Point, gap.Normal, gap.Width);
            if (gap.Width < FootReach && IsFooting(hit) && !(best?.Point.Y >= hit.Point.Y))
                best = hit;
        }
        return best;
    }

    /// <summary>Gentle ground, or the edge of some, which the round foot meets at any angle.</summary>
    public bool IsFooting(in Hit hit)
    {
        ref readonly var shape = ref hit.Collider.Shape;
        if (hit.Normal.Y >= leastWalkableUp)
            return true;
        if (!shape.IsBox || hit.Normal.Y < LeastSupport)
            return false;
        var up = shape.Rotation.Inverse().Rotate(Vector3.Up);
        var point = shape.ToLocal(hit.Point);
        for (var axis = 0; axis < 3; axis++)
            if (
                MathF.Abs(up[axis]) >= leastWalkableUp
                && point[axis] * MathF.Sign(up[axis]) > shape.Extents[axis] - Graze
            )
                return true;
        return false;
    }

    /// <summary>A slope lifts a walk without turning or slowing it; anything steeper is an upright wall.</summary>
    private Vector3 Deflect(Vector3 motion, Vector3 normal)
    {
        var level = motion.Flat();
        if (normal.Y >= leastWalkableUp)
            return level with { Y = -Vector3.Dot(level, normal) / normal.Y };
        return level.OnPlane(normal.Flat().Normalised());
    }
}
