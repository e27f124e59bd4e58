using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// Draws an app's world through each of its cameras. It needs an open window, and only reads the world.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly Quality quality;
    private readonly GpuResources gpu;
    private readonly Preparation preparation;
    private readonly DrawList visible;
    private readonly SunShadowMap sunShadows;
    private readonly SurfacePass surfaces;
    private readonly FloorShadowPass floorShadows;
    private readonly SkyPass sky;
    private readonly OverlayPass overlays;
    private readonly List<Camera> cameras = [];
    private Canvas3D? smoothed;
    private IEnumerator<Camera>? rehearsal;

    public WorldRenderer(Quality? chosenQuality = null)
    {
        quality = chosenQuality ?? Qualities.ForThisMachine();
        gpu = new(quality);
        preparation = new(gpu);
        visible = new(gpu.Models);
        sunShadows = new(gpu);
        surfaces = new(gpu);
        floorShadows = new(gpu);
        sky = new(gpu);
        overlays = new(gpu);
    }

    /// <summary>In the last frame, through all cameras.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>Fills the window. Call it after <c>BeginDrawing</c>, and before any flat drawing.</summary>
    public void Draw(App app)
    {
        using var scope = app.Enter();
        var window = new PixelArea(0, 0, Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        Rlgl.DrawRenderBatchActive();
        TrianglesDrawn = 0;
        var isNewScene = gpu.IsNewScene(app.Stage);
        if (isNewScene)
            preparation.ForScene(app.Stage);
        gpu.Tidy(app.Stage);
        ListCameras(app.Stage);
        if (cameras.Count > 0)
            sunShadows.Refresh(app.Stage);
        DrawPictures();
        // A new scene's first picture has its own uploads and shaders to wait for, and is the one a player waits on.
        DrawWindow(app.Stage, window, rehearse: !isNewScene);
        DrawState.HandBack(window);
    }

    /// <summary>
    /// Has the next few dozen frames each ready one shader, unseen, so that none is compiled during play.
    /// </summary>
    public void WarmUp() => rehearsal ??= ShaderRehearsal.Steps().GetEnumerator();

    /// <summary>
    /// A texture for flat drawing, top row first. Ask again each frame: those not asked for are freed.
    /// </summary>
    public Texture2D TextureOf(Texture texture) => gpu.Textures[texture].ForRaylib;

    public void Dispose()
    {
        rehearsal?.Dispose();
        smoothed?.Dispose();
        sunShadows.Dispose();
        gpu.Dispose();
    }

    /// <summary>In order of priority and then of age, without those that the main camera would paint over.</summary>
    private void ListCameras(Stage stage)
    {
        cameras.Clear();
        foreach (var camera in stage.Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Priority > camera.Priority)
                place--;
            cameras.Insert(place, camera);
        }
        for (var i = cameras.IndexOf(stage.MainCamera!) - 1; i >= 0; i--)
            if (cameras[i].Picture is null)
                cameras.RemoveAt(i);
    }

    private void DrawPictures()
    {
        foreach (var camera in cameras)
        {
            if (camera.Picture is not { } picture)
                continue;
            var view = new View(camera, picture.Width, picture.Height);
            gpu.Textures[picture].AsCanvas().Bind();
            DrawView(view);
            overlays.Draw(view);
        }
        cameras.RemoveAll(static camera => camera.Picture is not null);
    }

    private void DrawWindow(Stage stage, PixelArea window, bool rehearse)
    {
        if (quality == Quality.Fine && smoothed?.Size != (window.Width, window.Height))
        {
            smoothed?.Dispose();
            smoothed = Canvas3D.Smoothed(window.Width, window.Height);
        }
        Rlgl.DisableFramebuffer();
        smoothed?.Bind();
        if (rehearse)
            Rehearse(window);
        if (stage.MainCamera is null)
            DrawState.Clear(window, OpenGl.ColourBit, Colour.Black);
        foreach (var camera in cameras)
            DrawView(new(camera, window.Width, window.Height));
        smoothed?.CopyToWindow();
        foreach (var camera in cameras)
        {
            var view = new View(camera, window.Width, window.Height);
            gpu.Shaders.Begin(new(view, sunShadows.WorldToMap));
            overlays.Draw(view);
        }
    }

    private void Rehearse(PixelArea window)
    {
        if (rehearsal?.MoveNext() != true)
            return;
        var view = new View(rehearsal.Current, window.Width, window.Height);
        DrawView(view);
        overlays.Draw(view);
    }

    private void DrawView(View view)
    {
        var backdrop = view.Camera.Backdrop;
        visible.Gather(view);
        preparation.ForView(visible);
        gpu.Shaders.Begin(new(view, sunShadows.WorldToMap));
        OpenGl.FrontFace(view.IsUpsideDown ? OpenGl.Anticlockwise : OpenGl.Clockwise);
        DrawState.DrawWithin(view.Area);
        var colourBit = backdrop == Backdrop.Colour ? OpenGl.ColourBit : 0;
        DrawState.Clear(view.Area, OpenGl.DepthBit | OpenGl.StencilBit | colourBit, view.Camera.BackdropColour);

        DrawState.Solid();
        TrianglesDrawn += surfaces.Draw(view, visible.Solid);
        if (backdrop == Backdrop.Sky && visible.Open(view) is { } open)
            sky.Draw(view, open);
        OpenGl.Flush();
        TrianglesDrawn += surfaces.Draw(view, visible.Figures);
        TrianglesDrawn += floorShadows.Draw(view, visible.ShadowedOnFloor);
        DrawState.Layered();
        TrianglesDrawn += surfaces.Draw(view, visible.SeeThrough);
    }
}
