namespace Yardbird.Platform.Graphics;

/// <summary>Works out the light on a mesh's vertices.</summary>
internal static class LightBaker
{
    private const float SurfaceGap = 0.03f;

    /// <summary>How far outside its mesh a vertex may be lit, once it has been freed from a wall.</summary>
    private const float FurthestSample = 1;

    /// <summary>
    /// How far into its own faces a vertex goes to be lit, trying each in turn until it is in the open.
    /// </summary>
    private static readonly float[] Insets = [0.04f, 0.2f, 0.45f, float.MaxValue];

    public static PackedLight[] Bake(Mesh mesh, Lighting lighting)
    {
        var inwards = WaysInwards(mesh);
        var light = new PackedLight[inwards.Length];
        var near = lighting.Around(mesh.Bounds.Grown(FurthestSample));
        for (var i = 0; i < light.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            light[i] = PackedLight.Of(
                lighting.OnSurface(SamplePoint(vertex, inwards[i], lighting.Solids), vertex.Normal, near)
            );
        }
        return light;
    }

    /// <summary>For each vertex, the step to the middle of the triangles that use it.</summary>
    private static Vector3[] WaysInwards(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var sums = new Vector4[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var centre =
                (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position)
                / 3;
            foreach (var index in indices.Slice(i, 3))
                sums[index] += new Vector4(centre - vertices[index].Position, 1);
        }
        return Array.ConvertAll(sums, sum => sum.AsVector3() / MathF.Max(sum.W, 1));
    }

    /// <summary>
    /// Vertices often lie inside the next wall. They must take the light of the side on which they are seen.
    /// </summary>
    private static Vector3 SamplePoint(in Vertex vertex, Vector3 inwards, OccluderTree solids)
    {
        var lifted = vertex.Position + vertex.Normal * SurfaceGap;
        inwards = inwards.OnPlane(vertex.Normal);
        foreach (var inset in Insets)
            if (lifted + inwards.Limited(inset) is var point && !solids.Contains(point))
                return point;
        return solids.Freed(lifted + inwards.Limited(Insets[0]), vertex.Normal);
    }
}
