using System.Diagnostics;
using Yardbird.Content.Scenes;
using Yardbird.Desktop.Windowing;
using Yardbird.Game.Core;

namespace Yardbird.Dev.Bench;

/// <summary>What the game costs with the window open.</summary>
internal static class WindowBench
{
    private const int Pictures = 300;

    /// <summary>
    /// From asking for a level to its first picture, with the menu shown before it as it is for a player. The prison
    /// is made once, on the way to the menu, and that wait is counted in the start. Each level is then played on for
    /// a moment, to see how much it holds. The other scenes are visited too, so that each is drawn once, but only the
    /// levels are a player's wait.
    /// </summary>
    public static (double SlowestLoad, Crowd Busiest) Survey(GameWindow window)
    {
        GameWindow.Preload();
        ShowFirstPicture(window, SceneNames.MainMenu).Dispose();
        var (slowest, crowds) = (0.0, new List<Crowd>());
        foreach (var destination in Hosts.Destinations)
        {
            var asked = Stopwatch.GetTimestamp();
            using var app = ShowFirstPicture(window, destination);
            if (GameScenes.Levels.Any(level => level.Id == destination))
            {
                slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
                BusiestLevel.Settle(app);
                crowds.Add(Crowd.In(app, destination));
            }
        }
        return (slowest, crowds.Max(Crowd.Busier));
    }

    /// <summary>
    /// The two kinds take turns, so that whatever else the machine is doing weighs on both alike. The view sweeps
    /// round meanwhile, so that no lucky direction decides the figure.
    /// </summary>
    public static (double Drawn, double Empty) Frames(GameWindow window, string level)
    {
        using var app = BusiestLevel.Start(level);
        var (drawn, empty) = (new Timings(Pictures), new Timings(Pictures));
        for (var i = 0; i < Pictures; i++)
        {
            BusiestLevel.LookAbout(app);
            drawn.Time(() => window.Draw(app));
            empty.Time(window.DrawEmpty);
        }
        return (drawn.Median, empty.Median);
    }

    private static App ShowFirstPicture(GameWindow window, string destination)
    {
        var app = Hosts.Start(destination, attach: GameWindow.Attach);
        app.Tick();
        window.Draw(app);
        return app;
    }
}
