namespace Yardbird.Dev.Autopilot;

/// <summary>How one run of one level went.</summary>
internal sealed record Report(string Level, Ending Ending, float Seconds, int Alerts, ulong Hash, int Checkpoints)
{
    public bool IsWon => Ending.Verdict == Verdict.Won;

    public static string Describe(Vector3 place) => $"({place.X:0.#}, {place.Y:0.#}, {place.Z:0.#})";

    public override string ToString() =>
        $"{Level} {Ending.Verdict.ToString().ToLowerInvariant()} {Seconds:0.0}s alerts={Alerts} hash={Hash:x16} {Ending.Reason}".TrimEnd();
}
