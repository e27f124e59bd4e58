using Yardbird.Content.Scenes.ProvingGround;

namespace Yardbird.Dev.Bench;

/// <summary>What the benchmark measures.</summary>
internal static class BusiestScene
{
    private const string Name = "Bench";
    private const int Inmates = 30;
    private const int SettlingFrames = 300;

    /// <summary>Paths are timed between every two of these.</summary>
    public static IReadOnlyList<Vector3> FarPlaces => ProvingGroundScene.Stops;

    public static App Start(int guards)
    {
        var app = new App(
            new AppOptions { Scenes = [new(Name, app => ProvingGroundScene.Build(app, guards, Inmates))] }
        );
        app.Start(Name);
        app.Play(SettlingFrames);
        return app;
    }
}
