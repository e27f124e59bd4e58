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

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => DrawAndSaySo());
        return command;
    }

    public static double Milliseconds()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstFrame).Assembly.Location, Name])
        {
            RedirectStandardOutput = true,
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var said = game.StandardOutput.ReadLine();
        watch.Stop();
        game.WaitForExit();
        return said == Name ? watch.Elapsed.TotalMilliseconds : throw new IOException("The game didn't start.");
    }

    private static void DrawAndSaySo()
    {
        Preload.Begin();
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
