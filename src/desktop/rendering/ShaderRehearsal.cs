namespace Yardbird.Desktop.Rendering;

/// <summary>A tiny scene with every common kind of surface. Drivers finish a shader only when it first draws.</summary>
internal static class ShaderRehearsal
{
    /// <summary>Sets the scene and then changes it, stopping each time that it should be drawn.</summary>
    public static IEnumerable<Atmosphere> Acts(App app)
    {
        var lens = app.World.Create("Camera", Vector3.Back * 20);
        lens.Add(new Camera { Viewport = new(0, 0, 0.05f, 0.05f) });
        AddSurfaces(app.World);
        yield return app.Stage.Atmosphere = Atmosphere.Day;

        lens.Add(new Lamp { Range = 100 });
        lens.Add(new ScreenOverlay { NightVision = true, Tint = Colour.Black });
        yield return app.Stage.Atmosphere = Atmosphere.Night;
    }

    private static void AddSurfaces(World world)
    {
        static Vertex Corner(Vector3 position) => new(position, Vector3.Back, default, Colour.White);
        var triangle = new Mesh([Corner(Vector3.Zero), Corner(Vector3.Up), Corner(Vector3.Right)], [0, 1, 2]);
        var holder = world.Create("Surfaces");
        holder.Add(new SkinnedMeshRenderer(triangle, [holder], [Matrix4x4.Identity]));
        holder.Add(new MeshRenderer(triangle) { StandsOnFloor = true });
        holder.Add(
            new MeshRenderer(
                triangle,
                new()
                {
                    Unlit = true,
                    Blending = Blending.Additive,
                    SoftEdges = true,
                }
            )
        );
        foreach (var texture in new[] { null, new Texture(2, 2, () => new uint[4]) })
        foreach (var blending in new[] { Blending.Opaque, Blending.Transparent })
        {
            var material = new Material { Texture = texture, Blending = blending };
            holder.Add(new MeshRenderer(triangle, material) { IsStatic = true });
            holder.Add(new MeshRenderer(triangle, material));
            holder.Add(new MeshRenderer(triangle, material with { Unlit = true }));
        }
    }
}
