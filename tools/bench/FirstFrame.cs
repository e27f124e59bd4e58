using System.CommandLine;
using System.Diagnostics;
using Yardbird.Content.Scenes;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Bench;

/// <summary>
/// Times a launch, through the loader to a menu that can be clicked. It takes a process of its own, since most of the
/// wait is the runtime waking up.
/// </summary>
internal static class FirstFrame
{
    private const string Name = "first-frame";

    /// <summary>The median of these many is taken, since one launch may meet a busy moment of the machine.</summary>
    private const int Launches = 3;

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => DrawAndSaySo());
        return command;
    }

    public static double Milliseconds()
    {
        var launches = new Timings(Launches);
        for (var i = 0; i < Launches; i++)
            launches.Add(Launch());
        return launches.Median;
    }

    private static double Launch() => OwnProcess.Run(Name).Took.TotalMilliseconds;

    private static void DrawAndSaySo()
    {
        GameWindow.Preload();
        using var window = new GameWindow();
        using var app = Hosts.Start(GameScenes.First);
        window.Draw(app);
        window.WarmUp();
        while (!app.Ui.ShownButtons().Any(button => button.IsUsable))
            app.Tick();
        window.Draw(app);
        Console.WriteLine(Name);
    }
}
