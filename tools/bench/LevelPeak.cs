using System.CommandLine;
using System.Globalization;
using Yardbird.Content.Scenes;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Bench;

/// <summary>
/// The most memory that a level holds, in a process of its own that goes to it from the menu, as a player's does, so
/// that what other levels left behind in the benchmark's own process is not counted. The level is then played again
/// and again, which holds it to freeing what each visit leaves. The count starts as the level's first scene begins;
/// the launch's own peak, up to the menu's first picture, is reported beside it.
/// </summary>
internal static class LevelPeak
{
    private const string Name = "level-peak";
    private const int Loads = 50;
    private const int FramesPerLoad = 10;

    /// <summary>A second at sixty frames: nobody chooses a level any sooner.</summary>
    private const int MenuFramesBeforeAClick = 60;

    /// <summary>More than this between the middle load and the last is a leak.</summary>
    private const double MostGrowthMegabytes = 25;

    public static Command Create()
    {
        var level = new Argument<string>("ID");
        var command = new Command(Name) { Hidden = true };
        command.Arguments.Add(level);
        command.SetAction(result => PlayAndSaySo(result.GetValue(level)!));
        return command;
    }

    /// <summary>In the level, and in the launch before it.</summary>
    public static (double Level, double Launch) Megabytes(string level)
    {
        var said = OwnProcess.Run(OwnProcess.Tools, Name, level).Said.Split(' ');
        return (Parse(said[0]), Parse(said[1]));
    }

    private static double Parse(string figure) => double.Parse(figure, CultureInfo.InvariantCulture);

    private static void PlayAndSaySo(string level)
    {
        GameWindow.Preload();
        using var window = new GameWindow();
        using (var launch = Hosts.Start(GameScenes.First, attach: GameWindow.Attach))
        {
            // As the game does once the loader is up, so that no shader is first made in the level.
            window.Draw(launch);
            window.WarmUp();
            while (!launch.Ui.ShownButtons().Any(button => button.IsUsable))
                launch.Tick();
            // The menu is drawn for as long as it takes a player to read it and click.
            for (var frame = 0; frame < MenuFramesBeforeAClick; frame++)
            {
                window.Draw(launch);
                launch.Tick();
            }
        }
        var launchPeak = PeakMemory.Megabytes;
        using var app = BusiestLevel.Start(level, CountFromTheLevelsStart);
        window.Draw(app);
        var halfway = InUseAfterLoads(window, app, Loads / 2);
        var growth = InUseAfterLoads(window, app, Loads / 2) - halfway;
        if (growth > MostGrowthMegabytes)
            Console.Error.WriteLine($"Memory grew by {growth:0} MB over the last {Loads / 2} loads.");
        Console.WriteLine(FormattableString.Invariant($"{PeakMemory.Megabytes} {launchPeak}"));
    }

    /// <summary>
    /// As in a player's process, the window gives back what came before as the level's first scene begins, and the
    /// count begins once it has.
    /// </summary>
    private static void CountFromTheLevelsStart(App app)
    {
        app.Scenes.Unloaded += Begin;

        void Begin()
        {
            app.Scenes.Unloaded -= Begin;
            PeakMemory.CountAfresh();
        }
    }

    private static double InUseAfterLoads(GameWindow window, App app, int loads)
    {
        for (var i = 0; i < loads; i++)
        {
            app.Scenes.Reload();
            app.Play(FramesPerLoad);
            window.Draw(app);
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return Environment.WorkingSet / PeakMemory.Megabyte;
    }
}
