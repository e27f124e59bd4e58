/*
 * Measures a capsule in world space from its radius, full height and axis; setters go through
 * Change, so a new value has the carrier rebuilt and the collider placed again.
 */
namespace Yardbird.Platform.Physics;

public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The way it runs, in the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value.Normalised());
    } = Vector3.Up;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Object.Scale);
        // Leaves the scale across the axis: for an upright capsule X and Z, of which the wider
        // counts.
        var across = scale * (Vector3.One - Vector3.Abs(Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The defaults give 2 / 2 - 0.5 = 0.5; a height below the diameter gives 0, a sphere.
        var half = MathF.Max(0, Height * (Axis * scale).Length() / 2 - radius);
        return Shape.Capsule(Object.ToWorld(Centre), Object.Rotation.Rotate(Axis) * half, radius);
    }
}
