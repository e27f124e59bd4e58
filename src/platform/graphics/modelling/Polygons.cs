/*
 * Measures flat corner loops at any angle in space, without projecting them to 2D. AreaNormal
 * gives the outline's facing, and the sign of Bend tells whether three points turn the same way as
 * the outline. IsConvex and Triangulate both rest on that sign, so either winding works.
 */
namespace Yardbird.Platform.Graphics;

/// <summary>The geometry of flat outlines that don't cross themselves.</summary>
internal static class Polygons
{
    /// <summary>Points to the side from which the corners run clockwise, and is twice the area long.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // Fans out from the first corner; where the outline is hollow, triangles turn the other
        // way and cancel the excess. Fewer than three corners give zero.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static bool IsConvex(ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        for (var i = 0; i < corners.Length; i++)
            if (Bend(corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length], normal) < 0)
                return false;
        return true;
    }

    /// <summary>Clips off one corner after another. The triangles are wound as the outline is.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] corners)
    {
        var normal = AreaNormal(corners);
        var left = Enumerable
            .Range(0, corners.Length)
            .Where(i => corners[i] != corners[(i + 1) % corners.Length])
            .ToList();
        // A full round of misses ends the loop, so an outline with no ear left can't spin forever.
        // A square gives (3, 0, 1), then (3, 1, 2).
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(corners[a], corners[b], corners[c]))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
                (at, misses) = (at + 1, misses + 1);
        }

        bool IsEar(Vector3 a, Vector3 b, Vector3 c) =>
            Bend(a, b, c, normal) > 0 && !left.Exists(other => Covers(a, b, c, corners[other]));

        // Compares positions rather than indices, so another corner at the same spot as a, b or c
        // doesn't block the ear. A point on an edge does.
        bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
            point != a
            && point != b
            && point != c
            && Bend(a, b, point, normal) >= 0
            && Bend(b, c, point, normal) >= 0
            && Bend(c, a, point, normal) >= 0;
    }

    private static float Bend(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
