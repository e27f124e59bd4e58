namespace Yardbird.Dev.Autopilot;

/// <summary>How one run of one level went.</summary>
internal sealed record Report(string Level, Ending Ending, float Seconds, int Alerts, ulong Hash, int Checkpoints)
{
    /// <summary>How well the player's camera kept him in view, when that was looked at.</summary>
    public ViewSurvey? View { get; init; }

    public bool IsWon => Ending.Verdict == Verdict.Won;

    public static string Describe(Vector3 place) => $"({place.X:0.#}, {place.Y:0.#}, {place.Z:0.#})";

    public override string ToString()
    {
        var verdict = Ending.Verdict.ToString().ToLowerInvariant();
        string?[] parts =
        [
            $"{Level} {verdict} {Seconds:0.0}s alerts={Alerts} hash={Hash:x16}",
            View?.ToString(),
            Ending.Reason,
        ];
        return string.Join(' ', parts.Where(part => !string.IsNullOrEmpty(part)));
    }
}
