using System.CommandLine;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Shots;

internal static class ShotCommand
{
    /// <summary>Long enough for fades to clear and figures to get going.</summary>
    private const int SettlingFrames = 90;

    public static Command Create()
    {
        var what = new Argument<string>("ID|SCENE");
        var file = new Argument<string>("FILE.png");
        var command = new Command("shot", "Saves a picture of a level or a scene from the real renderer.")
        {
            what,
            file,
        };
        command.SetAction(given => Shoot(given.GetRequiredValue(what), given.GetRequiredValue(file)));
        return command;
    }

    private static int Shoot(string what, string file)
    {
        if (!Hosts.Destinations.Contains(what))
            return Hosts.Refuse($"There is no level or scene called \"{what}\".");
        using var window = new GameWindow();
        using var app = Hosts.Start(what);
        app.Play(SettlingFrames);
        try
        {
            window.SavePicture(app, file);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Hosts.Refuse(error.Message);
        }
    }
}
