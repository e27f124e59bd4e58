using Raylib_cs;
using Yardbird.Desktop.Painting;
using Yardbird.Desktop.Painting.Fonts;
using Yardbird.Desktop.Rendering;

namespace Yardbird.Desktop.Windowing;

/// <summary>
/// The window, and the picture of an app in it. A process has one at a time, used from the thread that opened it.
/// Without a display or OpenGL, opening one ends the process with a sentence that says so.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Yardbird";

    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const int LeastWidth = 480;
    private const int LeastHeight = 270;

    private readonly WorldRenderer world;
    private readonly Painter painter;

    /// <param name="forPlay">Resizable and in step with the display. Tools draw as fast as they can.</param>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool forPlay = false)
    {
        StartupGuard.Install();
        if (forPlay)
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        StartupGuard.Remove();
        Raylib.SetExitKey(KeyboardKey.Null);
        if (forPlay)
            Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        world = new WorldRenderer();
        painter = new Painter(world.TextureOf);
    }

    /// <summary>
    /// Starts making, on other cores, what the first pictures will need. Call it before opening a window.
    /// </summary>
    public static void Preload()
    {
        FontFamily.ReadAhead();
        Content.Scenes.Preload.Begin(FacingIndex.MakeAhead);
    }

    /// <summary>
    /// Readies an app, before its first scene, to be shown here. Between two of its scenes, what the old one held is
    /// collected and given back at once: left to pile up, a new scene's scaffolding and the driver's share of its first
    /// picture come on top of it, and that is the most that a launch or a level ever holds.
    /// </summary>
    public static void Attach(App app) => app.Scenes.Unloaded += CollectBetweenScenes;

    /// <summary>Paints over everything else, for what the host itself has to say.</summary>
    public Action<IPainter>? Overlay { get; set; }

    public bool WasClosed => Raylib.WindowShouldClose();

    public int TrianglesDrawn => world.TrianglesDrawn;

    /// <summary>Readies the shaders over the next few frames, so that none stalls the game later.</summary>
    public void WarmUp() => world.WarmUp();

    /// <summary>
    /// Tells the app how large the window is. Its interface is laid out for that from its next frame on.
    /// </summary>
    public void Fit(App app) => app.Input.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Draw(App app)
    {
        Compose(app);
        Raylib.EndDrawing();
    }

    /// <summary>A frame with nothing in it: what any picture costs at the least.</summary>
    public void DrawEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the app and saves the picture as a PNG file.</summary>
    public void SavePicture(App app, string path)
    {
        Compose(app);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"The picture could not be saved as {path}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();
        // Raylib also pins the window above all others, which would keep the player from switching away.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    public void Dispose()
    {
        painter.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }

    private static void CollectBetweenScenes() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

    private void Compose(App app)
    {
        using var scope = app.Enter();
        Fit(app);
        Raylib.BeginDrawing();
        world.Draw(app);
        painter.Begin();
        app.Ui.Paint(painter);
        Overlay?.Invoke(painter);
        painter.End();
    }
}
