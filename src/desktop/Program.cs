using Yardbird.Content.Scenes;
using Yardbird.Desktop;
using Yardbird.Desktop.Windowing;

return CommandLine.Run(args, Play);

static int Play(Launch launch)
{
    try
    {
        using var store = KeyValueStore.Open(launch.SaveFolder);
        Preload.Begin();
        using var window = new GameWindow(forPlay: true);
        using var app = new App(
            new AppOptions
            {
                Scenes = GameScenes.All,
                Seed = launch.Seed,
                Store = store,
                LogLine = Console.Error.WriteLine,
                FailFast = false,
            }
        );
        using var loop = new GameLoop(window, app);
        launch.Level?.Choose(store);
        loop.Run(launch.Scene);
        return 0;
    }
    catch (SaveInUseException error)
    {
        return StartFailure.Report(error.Message);
    }
}
