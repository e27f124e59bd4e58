using Yardbird.Content.Scenes;

namespace Yardbird.Dev;

/// <summary>
/// Starts the same game that players get, on an empty save unless given one. An exception fails the run.
/// </summary>
internal static class Hosts
{
    public const int UsualSeed = 1;

    /// <summary>Every level id and scene name.</summary>
    public static IEnumerable<string> Destinations =>
        GameScenes.Levels.Select(level => level.Id).Concat(GameScenes.All.Select(scene => scene.Name));

    /// <param name="choose">Makes any further choice that the menu would, once the level has been chosen.</param>
    /// <param name="logLine">Hears what the game logs, which otherwise goes nowhere.</param>
    /// <param name="attach">
    /// Given the app before its first scene loads, for whatever must hear it from the start.
    /// </param>
    public static App Start(
        string levelOrScene,
        int seed = UsualSeed,
        KeyValueStore? save = null,
        Action<KeyValueStore>? choose = null,
        Action<string>? logLine = null,
        RemoteSettings? settings = null,
        Action<App>? attach = null
    )
    {
        var app = new App(
            new AppOptions
            {
                Scenes = GameScenes.All,
                Seed = seed,
                Store = save,
                LogLine = logLine,
                Settings = settings ?? RemoteSettings.Defaults,
            }
        );
        var level = GameScenes.Levels.FirstOrDefault(entry => entry.Id == levelOrScene);
        level?.Choose(app.Store);
        choose?.Invoke(app.Store);
        attach?.Invoke(app);
        app.Start(level?.Scene ?? levelOrScene);
        return app;
    }

    public static void Play(this App app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Tick();
    }

    /// <summary>Says what is wrong in one sentence, and gives the exit code for it.</summary>
    public static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 2;
    }
}
