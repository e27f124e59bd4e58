using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Bench;

/// <summary>What the benchmark measures: the peopled prison, looking across the courtyard.</summary>
internal static class BusiestScene
{
    private const string Name = "Bench";
    private const int Inmates = 30;
    private const int SettlingFrames = 300;

    /// <summary>Paths are timed between every two of these.</summary>
    public static IReadOnlyList<Vector3> FarPlaces =>
        [
            BlockA.Cell("204A").Inside,
            BlockB.Hall.FarNorth,
            Canteen.FarTable,
            Gym.Middle,
            Workshop.Middle,
            WardensRoom.BeforeDesk,
            Gatehouse.Middle,
            PumpHall.Middle,
        ];

    public static App Start(int guards)
    {
        var app = new App(new AppOptions { Scenes = [new(Name, app => PrisonScene.Build(app, guards, Inmates))] });
        app.Start(Name);
        app.Play(SettlingFrames);
        return app;
    }
}
