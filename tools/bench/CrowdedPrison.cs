using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Bench;

/// <summary>What the game's own work is timed on: the peopled prison with as many guards as asked for.</summary>
internal static class CrowdedPrison
{
    private const string Name = "Bench";
    private const int Inmates = 30;
    private const int SettlingFrames = 300;

    /// <summary>From the north-east corner, over the whole yard to the offices and the loading yard beyond.</summary>
    private static readonly Place WorstView = new(new Vector3(24, 0, 13), 225);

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
        var app = new App(
            new AppOptions { Scenes = [new(Name, app => PrisonScene.Build(app, guards, Inmates, WorstView))] }
        );
        app.Start(Name);
        app.Play(SettlingFrames);
        return app;
    }
}
