/*
 * Starts the game: the command line is checked first, and only a sound one reaches Play, which
 * opens the save, then the window, then the app and its loop. The using declarations undo this in
 * reverse, so the store outlives everything that works with it. A save already in use becomes a
 * reported failure and its exit code.
 */
using Yardbird.Content.Scenes;
using Yardbird.Desktop;
using Yardbird.Desktop.Windowing;

return CommandLine.Run(args, Play);

static int Play(Launch launch)
{
    try
    {
        var folder = launch.SaveFolder ?? DataFolder.OfThisUser();
        using var store = KeyValueStore.Open(folder);
        GameWindow.Preload();
        using var window = new GameWindow(forPlay: true);
        using var app = new App(
            Outside.Services(folder, Console.Error.WriteLine) with
            {
                Scenes = GameScenes.All,
                Seed = launch.Seed,
                Store = store,
                FailFast = false,
            }
        );
        GameWindow.Attach(app);
        using var loop = new GameLoop(window, app);
        // Writes to the store that the app was given, so it has to happen before the loop opens
        // the scene.
        launch.Level?.Choose(store);
        loop.Run(launch.Scene, launch.IsTimed ? loop.SayWhenMenuAnswers : null);
        return 0;
    }
    catch (SaveInUseException error)
    {
        return StartFailure.Report(error.Message);
    }
}
