/*
 * Tests that meshes and textures let go of their data in main memory once the card holds it, and
 * that the same pictures can still be drawn. HandOver.Begin takes up a scene and Continue follows
 * once a frame, releasing a mesh only when its renderer says that its light is baked. Pictures are
 * saved by a real window and compared byte for byte, so each test is skipped where there is no
 * display.
 */
using Yardbird.Desktop.Rendering;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Tests.Desktop.Rendering;

/// <summary>In a window of this process, the only one that it opens.</summary>
public sealed class HandOverTests
{
    /// <summary>
    /// A floor with its top at 0 and a wall across it at z 4. They are both the model and the
    /// solids given to its lighting, so the two must stay in step.
    /// </summary>
    private static readonly OrientedBox[] Solids =
    [
        new(new(0, -0.5f, 0), new(12, 1, 12)),
        new(new(0, 1.5f, 4), new(8, 3, 0.4f)),
    ];

    [Fact]
    public void APlaceLetsGoOfItsVerticesOnceTheCardHoldsThemAndStillShowsEachOfItsLightsAsBefore()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        var model = new MeshBuilder().Subdivide(0.5f);
        foreach (var solid in Solids)
            model.Block(solid.Bounds.Min, solid.Bounds.Max);
        var lampLit = new StaticGeometry(
            model,
            new Lighting([new(new(1, 2, 3), Colour.Hex(0xFFB050), Range: 6, Intensity: 3)], Solids)
        );
        var unlit = lampLit.LitBy(new Lighting([], Solids));
        var meshes = lampLit.Parts.Select(part => part.Mesh).ToList();
        using var window = new GameWindow(320, 180);

        // Until both lights are baked, the vertices are needed to bake them.
        var dark = Picture(window, unlit);
        byte[] lit;
        // This scene has to live past its picture, as the hand-over goes on in its next frame; the
        // other Picture would dispose of it at once.
        using (var app = Scene(lampLit))
        {
            lit = Picture(window, app);
            Assert.All(meshes, mesh => Assert.True(mesh.HoldsShape));
            Assert.NotEqual(dark, lit);
            // The scene in which the last light was baked goes on to hand them over.
            window.Draw(app);
            Assert.All(meshes, mesh => Assert.False(mesh.HoldsShape));
        }

        // The meshes no longer hold their shape, so an equal picture has to come from what is on
        // the card.
        Assert.Equal(dark, Picture(window, unlit));
        // A scene without the place has the card free whatever it doesn't show, but not what only the card holds.
        Picture(window, (StaticGeometry?)null);
        Assert.Equal(lit, Picture(window, lampLit));
        Assert.Equal(dark, Picture(window, unlit));
    }

    [Fact]
    public void AMeshWhoseLightIsStillBakingOnceItsSceneHasBegunWaitsForTheNextScene()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        using var window = new GameWindow(320, 180);
        // Made after the window, and so disposed before it, while the window is still open.
        using var gpu = new GpuResources(Quality.Fast);
        using var app = TestApp.Empty();
        var baking = new BakingRenderer(new MeshBuilder().Block(Vector3.Zero, Vector3.One).ToMesh());
        app.World.Create("Place").Add(baking);
        var handOver = new HandOver();

        handOver.Begin(app.Stage);
        // With <= this runs one frame more than the wait allows, so the scene has given up on the
        // mesh before IsBaked turns true.
        for (var frame = 0; frame <= HandOver.FramesToWaitForLight; frame++)
            handOver.Continue(gpu.Models);
        baking.IsBaked = true;
        handOver.Continue(gpu.Models);
        Assert.True(baking.Mesh.HoldsShape);

        // A new Begin takes the mesh up again, and as it is baked by now, the first frame hands it
        // over.
        handOver.Begin(app.Stage);
        handOver.Continue(gpu.Models);
        Assert.False(baking.Mesh.HoldsShape);
    }

    [Fact]
    public void ATextureThatLastsLetsGoOfItsPixelsOnceTheCardHoldsThemAndStaysThereThroughEverySweep()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        var paintings = 0;
        uint[] Paint()
        {
            paintings++;
            return new uint[16];
        }
        var (lasting, passing) = (new Texture(4, 4, Paint) { Lasts = true }, new Texture(4, 4, Paint));
        using var window = new GameWindow(320, 180);
        using var gpu = new GpuResources(Quality.Fast);

        _ = (gpu.Textures[lasting], gpu.Textures[passing]);
        // The first sweep spares both, as they were asked for just before; the second frees what
        // wasn't asked for in between, unless it lasts.
        gpu.Textures.Sweep();
        gpu.Textures.Sweep();

        Assert.True(gpu.Textures.Holds(lasting));
        Assert.False(gpu.Textures.Holds(passing));
        // Both were painted once to be uploaded; only the lasting one has to be painted again to be read.
        _ = (lasting.Pixels, passing.Pixels);
        Assert.Equal(3, paintings);
    }

    /// <summary>
    /// Lets the test decide when baking ends: it promises its mesh from the start, but gives it
    /// only once IsBaked is set.
    /// </summary>
    private sealed class BakingRenderer(Mesh mesh) : MeshRenderer(mesh)
    {
        public bool IsBaked { get; set; }
        public override bool HandsOverMesh => IsBaked;
        public override bool WillHandOverMesh => true;
    }

    /// <summary>
    /// The caller must dispose of the app. Without a place, the scene holds just the camera.
    /// </summary>
    private static App Scene(StaticGeometry? place)
    {
        var app = TestApp.Empty();
        place?.Place(app);
        app.World.Create("Camera", new(0, 1.6f, -3)).Add(new Camera());
        return app;
    }

    private static byte[] Picture(GameWindow window, StaticGeometry? place)
    {
        using var app = Scene(place);
        return Picture(window, app);
    }

    private static byte[] Picture(GameWindow window, App app)
    {
        // SavePicture writes to a file, so the bytes go by way of a temporary one. Its name is new
        // each time to keep runs apart, and it is deleted even when saving fails.
        var file = Path.Combine(Path.GetTempPath(), $"yardbird-hand-over-{Guid.NewGuid()}.png");
        try
        {
            window.SavePicture(app, file);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
