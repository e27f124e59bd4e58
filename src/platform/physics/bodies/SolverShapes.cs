/*
 * Turns a measured shape into a Jitter box, sphere or capsule, wrapped in a transform where it is
 * off the body's origin or turned against it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Yardbird.Platform.Physics;

internal static class SolverShapes
{
    /// <summary>The solver refuses shapes without volume.</summary>
    private const float LeastSize = 0.005f;

    /// <summary>The solver's form of a shape, for a body at the given pose.</summary>
    public static RigidBodyShape Of(in Shape shape, Vector3 origin, Quaternion rotation)
    {
        var radius = MathF.Max(shape.Radius, LeastSize);
        // Extents reach from the middle to one cap's centre, so twice that is the straight part;
        // under 0.005 a sphere will do.
        var length = shape.Extents.Length() * 2;
        RigidBodyShape plain =
            shape.IsBox ? new BoxShape(Vector3.Max(shape.Extents * 2, new(LeastSize)))
            : length < LeastSize ? new SphereShape(radius)
            : new CapsuleShape(radius, length);

        // Jitter's capsule runs along Y and has to be turned onto the shape's axis.
        var own = plain is CapsuleShape ? Rotations.Between(Vector3.Up, shape.Extents.Normalised()) : shape.Rotation;
        var offset = rotation.Inverse().Rotate(shape.Centre - origin);
        if (offset == Vector3.Zero && (plain is SphereShape || own == rotation))
            return plain;
        return new TransformedShape(plain, offset, JMatrix.CreateFromQuaternion(rotation.Inverse() * own));
    }
}
