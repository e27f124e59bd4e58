namespace Yardbird.Platform.Physics;

/// <summary>
/// A ball. A solid one is swept: however fast its object is moved, it reports everything on its way, nearest first.
/// One that is moved by its transform, as a bullet is, pushes and stops nothing.
/// </summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override bool IsSwept => !IsTrigger;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Object.Scale);
        return Shape.Sphere(Object.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
