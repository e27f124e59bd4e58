namespace Yardbird.Dev.Check;

/// <summary>Builds every scene and level, and lets each run for a moment.</summary>
internal static class SceneCheck
{
    private const int Frames = 120;

    public static IEnumerable<string> Faults() => Hosts.Destinations.AsParallel().AsOrdered().SelectMany(FaultsIn);

    private static List<string> FaultsIn(string destination)
    {
        try
        {
            using var app = Hosts.Start(destination);
            app.Play(Frames);
            return [.. app.Animation.Mistakes.Select(mistake => $"{destination}: {mistake}")];
        }
        catch (GameFault fault)
        {
            return [$"{destination}: {fault.Message}"];
        }
    }
}
