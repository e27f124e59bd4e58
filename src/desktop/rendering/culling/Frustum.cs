/*
 * Tests bounds against six clip planes in turn, so a box just outside a corner may still pass.
 */
namespace Yardbird.Desktop.Rendering;

/// <summary>The part of the world that lies within a camera's picture.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    /// <summary>
    /// Transposed, so that each row holds the weights of one clip coordinate.
    /// </summary>
    private readonly Matrix4x4 planes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(Bounds bounds) =>
        Reaches(bounds, planes.W + planes.X)
        && Reaches(bounds, planes.W - planes.X)
        && Reaches(bounds, planes.W + planes.Y)
        && Reaches(bounds, planes.W - planes.Y)
        && Reaches(bounds, planes.Z)
        && Reaches(bounds, planes.W - planes.Z);

    private static bool Reaches(Bounds bounds, Vector4 plane)
    {
        var normal = plane.AsVector3();
        // Measures the corner furthest along the normal; only the sign matters, so the plane needs
        // no normalising.
        return Vector3.Dot(normal, bounds.Centre) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W >= 0;
    }
}
