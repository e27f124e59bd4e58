using Yardbird.Content.Scenes;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// Plays one outing with the mischief and the watchdog on a save kept on the disk, and says what went wrong. Each time
/// the game is started again, and at the end, the save must read back as it was left.
/// </summary>
internal static class Session
{
    public static List<Finding> Play(Outing outing, IReadOnlyList<string> destinations, string folder, Coverage seen)
    {
        List<Finding> findings = [];
        var random = new RandomSource(outing.Seed);
        var (seconds, destination) = (0f, outing.Destination);
        List<string> log = [];
        try
        {
            // Quitting ends only this visit: the player starts the game again, on the same save.
            while (seconds < outing.Seconds)
            {
                Dictionary<string, string> left;
                using (var save = KeyValueStore.Open(folder))
                {
                    CheckReadBack(folder, save, null, outing, seconds, findings);
                    using (
                        var app = Hosts.Start(
                            destination,
                            outing.Seed,
                            save,
                            logLine: Collect(log),
                            settings: outing.Settings
                        )
                    )
                    using (app.Enter())
                    {
                        if (seconds == 0 && outing.WinsFirst)
                            seconds += WinFirst(app, outing, save);
                        var mischief = new Mischief(app, random, destinations);
                        seconds = Visit(app, outing, seconds, mischief, TakeFrom(log), seen, findings);
                        (seen.Restarts, seen.RestartsInALevel) = (
                            seen.Restarts + 1,
                            seen.RestartsInALevel + (mischief.QuitInALevel ? 1 : 0)
                        );
                    }
                    // What the game wrote as it closed belongs to what it left.
                    left = Contents(save);
                    while (save.TryTakeNotice(out var notice))
                        findings.Add(new("save", outing, seconds, $"while playing: {notice}"));
                }
                using (var again = KeyValueStore.Open(folder))
                    CheckReadBack(folder, again, left, outing, seconds, findings);
                destination = GameScenes.First;
            }
        }
        catch (Exception error)
        {
            findings.Add(Thrown(error, outing, seconds));
        }
        return findings;
    }

    /// <summary>With the stack of whatever the game's own code threw, which the host's stack only wraps.</summary>
    private static Finding Thrown(Exception error, Outing outing, float seconds) =>
        new("exception", outing, seconds, $"{error}");

    /// <summary>Lets the autopilot play the level to its end, and says how long that took.</summary>
    private static float WinFirst(App app, Outing outing, KeyValueStore save)
    {
        var options = new RunOptions
        {
            Game = app,
            Seed = outing.Seed,
            Save = save,
        };
        return Autoplay.Play(Walkthrough.Of(outing.Destination)!, options).Seconds;
    }

    private static float Visit(
        App app,
        Outing outing,
        float seconds,
        Mischief mischief,
        Func<IReadOnlyList<string>> logLines,
        Coverage seen,
        List<Finding> findings
    )
    {
        var watchdog = new Watchdog(app, logLines);
        var nextLook = 0f;
        for (var start = seconds; seconds < outing.Seconds && !app.WantsToQuit; seconds += Clock.FrameLength)
        {
            if (!mischief.Act(seconds - start))
                break;
            try
            {
                app.Tick();
            }
            catch (Exception error)
            {
                // The game can't go on from here, and so neither can the outing.
                findings.Add(Thrown(error, outing, seconds));
                return outing.Seconds;
            }
            seen.NoteScene(app);
            foreach (var (kind, detail) in watchdog.Look(seconds - start))
                findings.Add(new(kind, outing, seconds, detail));
            if (seconds < nextLook)
                continue;
            seen.Look(app);
            nextLook = seconds + Watchdog.LookEvery;
        }
        return seconds;
    }

    /// <summary>A save that can't be read back whole, or reads back other than it was left.</summary>
    private static void CheckReadBack(
        string folder,
        KeyValueStore save,
        Dictionary<string, string>? left,
        Outing outing,
        float seconds,
        List<Finding> findings
    )
    {
        while (save.TryTakeNotice(out var notice))
            findings.Add(new("save", outing, seconds, notice));
        if (left is null)
            return;
        var read = Contents(save);
        var differences = left
            .Keys.Union(read.Keys)
            .Where(key => left.GetValueOrDefault(key) != read.GetValueOrDefault(key));
        if (differences.ToList() is { Count: > 0 } keys)
            findings.Add(
                new("save", outing, seconds, $"read back otherwise than left: {string.Join(", ", keys)}{Files(folder)}")
            );
    }

    private static string Files(string folder) =>
        $"; the folder holds {string.Join(", ", new DirectoryInfo(folder).EnumerateFiles().Select(Described))}";

    private static string Described(FileInfo file) => $"{file.Name} ({file.Length} bytes)";

    private static Dictionary<string, string> Contents(KeyValueStore save) =>
        save.Keys.ToDictionary(
            key => key,
            key => $"{save.GetInt(key, int.MinValue)} {save.GetFloat(key, float.NaN)} {save.GetString(key, "-")}"
        );

    private static Action<string> Collect(List<string> log) =>
        line =>
        {
            lock (log)
                log.Add(line);
        };

    private static Func<IReadOnlyList<string>> TakeFrom(List<string> log) =>
        () =>
        {
            lock (log)
            {
                List<string> lines = [.. log];
                log.Clear();
                return lines;
            }
        };
}
