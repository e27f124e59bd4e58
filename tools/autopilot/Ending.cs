namespace Yardbird.Dev.Autopilot;

internal enum Verdict
{
    Won,
    Lost,
    Stuck,
}

internal sealed record Ending(Verdict Verdict, string Reason = "");

/// <summary>Unwinds whichever errand is under way when the level ends, or when the autopilot gives up.</summary>
internal sealed class RunEnded(Ending ending) : Exception(ending.Reason)
{
    public Ending Ending => ending;

    public static RunEnded Stuck(string reason) => new(new(Verdict.Stuck, reason));
}
