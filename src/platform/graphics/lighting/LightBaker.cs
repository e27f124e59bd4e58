namespace Yardbird.Platform.Graphics;

/// <summary>Writes a place's light into its vertices. Each vertex is worked out alone, so any number of cores agree.</summary>
internal static class LightBaker
{
    private const int VerticesPerJob = 512;
    private const float SurfaceGap = 0.03f;

    /// <summary>How far into its own faces a vertex goes to be lit, trying each in turn until it is in the open.</summary>
    private static readonly float[] Insets = [0.04f, 0.2f, 0.45f, float.MaxValue];

    public static Mesh[] Bake(IReadOnlyList<MeshPart> parts, Lighting lighting)
    {
        var meshes = new Mesh[parts.Count];
        Parallel.For(
            0,
            parts.Count,
            i => meshes[i] = parts[i].Material.Unlit ? parts[i].Mesh : Bake(parts[i].Mesh, lighting)
        );
        return meshes;
    }

    private static Mesh Bake(Mesh mesh, Lighting lighting)
    {
        var vertices = mesh.Vertices.ToArray();
        var inwards = WaysInwards(mesh);
        Parallel.For(
            0,
            vertices.Length / VerticesPerJob + 1,
            job =>
            {
                for (var i = job * VerticesPerJob; i < Math.Min(vertices.Length, (job + 1) * VerticesPerJob); i++)
                    vertices[i].Light = lighting.OnSurface(
                        SamplePoint(vertices[i], inwards[i], lighting.Solids),
                        vertices[i].Normal
                    );
            }
        );
        return new(vertices, mesh.Indices);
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

    /// <summary>Vertices often lie inside the next wall. They must take the light of the side on which they are seen.</summary>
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
