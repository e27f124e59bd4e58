using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Bench;

/// <summary>
/// How much a level gives the renderer to do, once its briefing is dismissed and everybody has come on stage.
/// </summary>
internal readonly record struct Crowd(string Id, int People, long Triangles)
{
    /// <summary>People first, as each is a figure to pose and draw; then everything else that stands there.</summary>
    public static IComparer<Crowd> Busier { get; } =
        Comparer<Crowd>.Create((a, b) => (a.People, a.Triangles).CompareTo((b.People, b.Triangles)));

    public static Crowd In(App app, string id)
    {
        using var scope = app.Enter();
        var (people, triangles) = (0, 0L);
        foreach (var renderer in app.Stage.Meshes)
        {
            people += renderer is SkinnedMeshRenderer ? 1 : 0;
            triangles += renderer.Mesh.IndexCount / 3;
        }
        return new(id, people, triangles);
    }
}

/// <summary>The level that the picture is timed in: of all those that exist, whichever holds the most.</summary>
internal static class BusiestLevel
{
    /// <summary>Long enough for every guard to have been spawned.</summary>
    private const int SettlingFrames = 240;

    /// <summary>Mouse travel each frame as the view is swept round, as a player looks about.</summary>
    private static readonly Vector2 Sweep = new(6, 0);

    /// <summary>Starts a level as a player does.</summary>
    /// <param name="attach">Given the app after the window, before its first scene loads.</param>
    public static App Start(string id, Action<App>? attach = null)
    {
        var app = Hosts.Start(
            id,
            attach: app =>
            {
                GameWindow.Attach(app);
                attach?.Invoke(app);
            }
        );
        app.Tick();
        Settle(app);
        return app;
    }

    /// <summary>The briefing's main button, then a moment for things to get going.</summary>
    public static void Settle(App app)
    {
        app.Input.Tap(Key.Enter);
        app.Play(SettlingFrames);
    }

    /// <summary>One game frame, with the view turned a little further.</summary>
    public static void LookAbout(App app)
    {
        app.Input.MoveMouseBy(Sweep);
        app.Tick();
    }
}
