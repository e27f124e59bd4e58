using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Listen;

/// <summary>Plays a level with the autopilot and keeps what the player would have heard.</summary>
internal static class Listening
{
    /// <summary>
    /// The run ends when the level's outcome is decided; its sting and the screen after it come later.
    /// </summary>
    public const float AfterTheEnd = 5;

    /// <param name="choose">
    /// Makes any choice of the save before the level starts, such as switching the music off.
    /// </param>
    /// <param name="told">Hears of each sound as it starts.</param>
    public static Recording Listen(
        string level,
        RunOptions options,
        Action<KeyValueStore>? choose = null,
        Action<HeardSound>? told = null
    )
    {
        var walkthrough =
            Walkthrough.Of(level) ?? throw new ArgumentException($"The level \"{level}\" has no walkthrough.");
        Earpiece? ear = null;
        using var app = Hosts.Start(
            level,
            options.Seed,
            choose: choose,
            attach: game => ear = new Earpiece(game, told)
        );
        using (ear)
        {
            var report = Autoplay.Play(walkthrough, options with { Game = app, Onlooker = ear });
            ear!.PlayOn(app, AfterTheEnd);
            return new Recording(report, ear.Sounds, ear.Samples);
        }
    }
}

/// <summary>What one run sounded like, and how it went.</summary>
internal sealed record Recording(Report Report, IReadOnlyList<HeardSound> Sounds, IReadOnlyList<Vector2> Samples)
{
    public MixSummary Summary { get; } = MixSummary.Of(Samples, Sounds.Count);

    public IEnumerable<string> Named(string prefix) =>
        Sounds.Select(sound => sound.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
}
