namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A tiny scene that shows every common kind of surface in turn. Drivers finish a shader only when it first draws, and
/// all of them at once would hold up a first launch for seconds.
/// </summary>
internal static class ShaderRehearsal
{
    private static readonly Mesh Triangle = new(
        [Corner(Vector3.Zero), Corner(Vector3.Up), Corner(Vector3.Right)],
        [0, 1, 2]
    );

    /// <summary>
    /// Changes the scene step by step, handing out its camera each time that there is something new to draw.
    /// </summary>
    public static IEnumerable<Camera> Steps()
    {
        using var app = new App(new AppOptions());
        var lens = app.World.Create("Camera", Vector3.Back * 20);
        var camera = lens.Add(new Camera { Viewport = new(0, 0, 0.05f, 0.05f) });
        var lamp = lens.Add(new Lamp { Range = 100, Enabled = false });
        var holder = app.World.Create("Surfaces");
        foreach (var surface in Surfaces(holder))
        {
            holder.Add(surface);
            yield return camera;
            lamp.Enabled = true;
            yield return camera;
            lamp.Enabled = surface.Enabled = false;
        }
        app.Stage.Atmosphere = Atmosphere.Night;
        lens.Add(new ScreenOverlay { NightVision = true, Tint = Colour.Black });
        yield return camera;
    }

    private static IEnumerable<MeshRenderer> Surfaces(SceneObject holder)
    {
        yield return new SkinnedMeshRenderer(Triangle, [holder], [Matrix4x4.Identity]);
        yield return new(Triangle) { StandsOnFloor = true };
        yield return new(
            Triangle,
            new()
            {
                Unlit = true,
                Blending = Blending.Additive,
                SoftEdges = true,
            }
        );
        foreach (var texture in new[] { null, new Texture(2, 2, () => new uint[4]) })
        foreach (var blending in new[] { Blending.Opaque, Blending.Transparent })
        {
            var material = new Material { Texture = texture, Blending = blending };
            yield return new(Triangle, material) { IsStatic = true };
            yield return new(Triangle, material);
            yield return new(Triangle, material with { Unlit = true });
        }
    }

    private static Vertex Corner(Vector3 position) => new(position, Vector3.Back, default, Colour.White);
}
