/*
 * Builds the "shot" command, which starts a level or scene in a real window and saves pictures of
 * it. Create ties the parsed arguments to Shoot, whose result is the action's exit code. Shoot has
 * Fill put the given numbers in the save as the host starts, then either settles and saves one
 * picture, or plays through a timeline of pictures and key presses.
 */
using System.CommandLine;
using System.Globalization;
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
        var moments = new Option<float[]>("--at")
        {
            Description = "Seconds into it for each picture (FILE-Ns.png), instead of one after it settles.",
            AllowMultipleArgumentsPerToken = true,
        };
        var saved = new Option<string[]>("--set")
        {
            Description = "KEY=NUMBER put in the save first, such as a film's key to have it already seen.",
        };
        var taps = new Option<string[]>("--tap")
        {
            Description = "SECONDS:KEY, a key pressed at that moment, as a player would, such as 7:Enter.",
        };
        var command = new Command("shot", "Saves a picture of a level or a scene from the real renderer.")
        {
            what,
            file,
            moments,
            saved,
            taps,
        };
        command.SetAction(given =>
            Shoot(
                given.GetRequiredValue(what),
                given.GetRequiredValue(file),
                given.GetValue(moments) ?? [],
                given.GetValue(saved) ?? [],
                given.GetValue(taps) ?? []
            )
        );
        return command;
    }

    private static int Shoot(string what, string file, float[] moments, string[] saved, string[] taps)
    {
        // Checked before the window opens, so an unknown name costs no more than the refusal.
        if (!Hosts.Destinations.Contains(what))
            return Hosts.Refuse($"There is no level or scene called \"{what}\".");
        using var window = new GameWindow();
        using var app = Hosts.Start(what, choose: store => Fill(store, saved));
        try
        {
            if (moments.Length == 0)
            {
                app.Play(SettlingFrames);
                window.SavePicture(app, file);
                return 0;
            }
            // "7:Enter" splits at its first colon into 7 seconds and Key.Enter. The query is lazy,
            // but the sorting below reads it whole, so a malformed tap throws before the
            // timeline's first frame.
            var pressed = taps.Select(tap => tap.Split(':', 2))
                .Select(tap => (At: float.Parse(tap[0], CultureInfo.InvariantCulture), Key: Enum.Parse<Key>(tap[^1])));
            // A null key stands for a picture. The sort is stable and pictures are listed first,
            // so a picture and a tap at the same moment show the screen before the press.
            var events = moments
                .Select(moment => (At: moment, Key: (Key?)null))
                .Concat(pressed.Select(tap => (tap.At, Key: (Key?)tap.Key)))
                .OrderBy(item => item.At);
            var played = 0f;
            foreach (var (at, key) in events)
            {
                // Moments count from the start, so only the gap is played: 2 and 5 play two
                // seconds, then three.
                app.Play((int)((at - played) * Clock.FramesPerSecond));
                played = at;
                if (key is { } press)
                    app.Input.Tap(press);
                else
                    window.SavePicture(app, Path.ChangeExtension(file, null) + $"-{at:0.#}s.png");
            }
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Hosts.Refuse(error.Message);
        }
    }

    private static void Fill(KeyValueStore store, string[] saved)
    {
        // "door=1" stores 1 under "door". The number must be whole, as int.Parse throws on 1.5.
        foreach (var pair in saved.Select(entry => entry.Split('=', 2)))
            store.SetInt(pair[0], int.Parse(pair[^1], CultureInfo.InvariantCulture));
    }
}
