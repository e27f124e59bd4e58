using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Monkey;

/// <summary>Plays one outing with the mischief and the watchdog, and says what went wrong.</summary>
internal static class Session
{
    public static List<Finding> Play(Outing outing, IReadOnlyList<string> destinations)
    {
        List<Finding> findings = [];
        var random = new RandomSource(outing.Seed);
        var (seconds, destination) = (0f, outing.Destination);
        KeyValueStore? save = null;
        try
        {
            // Quitting from a menu ends only this visit: the player starts the game again, on the same save.
            while (seconds < outing.Seconds)
            {
                using var app = Hosts.Start(destination, outing.Seed, save);
                using var scope = app.Enter();
                save = app.Store;
                seconds = Visit(app, outing, seconds, new Mischief(app, random, destinations), findings);
                destination = GameScenes.First;
            }
        }
        catch (Exception error)
        {
            findings.Add(new("exception", outing, seconds, $"{error.Message}{Environment.NewLine}{error.StackTrace}"));
        }
        return findings;
    }

    private static float Visit(App app, Outing outing, float seconds, Mischief mischief, List<Finding> findings)
    {
        var watchdog = new Watchdog(app);
        for (var start = seconds; seconds < outing.Seconds && !app.WantsToQuit; seconds += Clock.FrameLength)
        {
            mischief.Act(seconds - start);
            app.Tick();
            foreach (var (kind, detail) in watchdog.Look(seconds - start))
                findings.Add(new(kind, outing, seconds, detail));
        }
        return seconds;
    }
}
