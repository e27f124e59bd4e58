using Yardbird.Game.Core;

namespace Yardbird.Dev.Check;

/// <summary>Builds every scene and level, lets each run for a moment, and looks at what stands in it.</summary>
internal static class SceneCheck
{
    /// <summary>Long enough for every guard to have been spawned.</summary>
    private const int Frames = 240;

    public static IEnumerable<string> Faults()
    {
        var usage = new UsageCheck();
        var faults = Hosts.Destinations.AsParallel().AsOrdered().SelectMany(name => FaultsIn(name, usage)).ToList();
        return faults.Concat(usage.Faults());
    }

    public static List<string> FaultsIn(App app)
    {
        using var scope = app.Enter();
        app.Tick();
        GameManager.Instance?.StartGame();
        app.Play(Frames);
        return [.. app.Animation.Mistakes, .. ReferenceCheck.Faults(app), .. LevelCheck.Faults(app)];
    }

    private static List<string> FaultsIn(string destination, UsageCheck usage)
    {
        try
        {
            using var app = Hosts.Start(destination);
            usage.Note(app);
            var faults = FaultsIn(app);
            usage.Note(app);
            return [.. faults.Select(fault => $"{destination}: {fault}")];
        }
        catch (GameFault fault)
        {
            return [$"{destination}: {fault.Message}"];
        }
    }
}
