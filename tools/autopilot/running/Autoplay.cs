using System.Diagnostics;

namespace Yardbird.Dev.Autopilot;

/// <summary>Plays a level's walkthrough to its end.</summary>
internal static class Autoplay
{
    public static Report Play(string level, RunOptions options) =>
        Walkthrough.Of(level) is { } walkthrough
            ? Play(walkthrough, options)
            : new(level, new(Verdict.Stuck, "it has no walkthrough"), 0, 0, 0, 0);

    public static Report Play(Walkthrough walkthrough, RunOptions options)
    {
        using var pilot = new Pilot(walkthrough, options);
        var ending = Follow(walkthrough, pilot, options.Seed);
        if (ending.Verdict != Verdict.Won)
            ending = ending with { Reason = $"{ending.Reason} [{Whereabouts(pilot)}]" };
        else if (pilot.CheckpointsPassed < options.Checkpoint)
            ending = new(Verdict.Stuck, $"it has no checkpoint {options.Checkpoint}");
        var hash = StateHash.Of(pilot.App);
        options.Onlooker?.LevelEnded(pilot.App, ending);
        return new(walkthrough.Level, ending, pilot.Seconds, pilot.Alerts, hash, pilot.CheckpointsPassed)
        {
            View = pilot.Survey,
        };
    }

    private const float UsualLastWait = 40;
    private const float RecklessLastWait = 300;

    private static Ending Follow(Walkthrough walkthrough, Pilot pilot, int seed)
    {
        try
        {
            pilot.Do(pilot.WaitUntil("the films that open the level are over", () => pilot.Mode.HasBegun));
            if (seed != Hosts.UsualSeed && walkthrough.LongestDawdle > 0)
                pilot.Do(Dawdle(pilot, new RandomSource(seed).Range(0, walkthrough.LongestDawdle)));
            foreach (var errand in walkthrough.Play(pilot))
                if (!Attempt(pilot, errand))
                    break;
            pilot.Do(pilot.WaitUntil("the level is won", () => false, patience: LastWait(pilot)));
            throw new UnreachableException();
        }
        catch (RunEnded ended)
        {
            return ended.Ending;
        }
    }

    /// <summary>
    /// Does an errand, and says whether the walkthrough goes on. A reckless run that can't finish one gives up the plan
    /// and sits the level out, so the level shows what it does to a player who got nowhere.
    /// </summary>
    private static bool Attempt(Pilot pilot, Errand errand)
    {
        try
        {
            pilot.Do(errand);
            return true;
        }
        catch (RunEnded ended) when (pilot.IsReckless && ended.Ending.Verdict == Verdict.Stuck)
        {
            pilot.Hands.LetGo();
            return false;
        }
    }

    /// <summary>A reckless run that leaves a level unwon sits it out, to see how the level deals with that.</summary>
    private static float LastWait(Pilot pilot) => pilot.IsReckless ? RecklessLastWait : UsualLastWait;

    private static Errand Dawdle(Pilot pilot, float seconds)
    {
        var until = pilot.Seconds + seconds;
        return pilot.WaitUntil("it is time to set out", () => pilot.Seconds >= until, seconds + 10);
    }

    private static string Whereabouts(Pilot pilot) =>
        $"at {Report.Describe(pilot.Mode.Feet)}, trying to {pilot.Current?.Name}";
}
