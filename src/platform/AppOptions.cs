namespace Yardbird.Platform;

/// <summary>Everything that a host hands to an app.</summary>
public sealed record AppOptions
{
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where progress is kept. Without one the app starts empty and keeps it in memory.</summary>
    public KeyValueStore? Store { get; init; }

    public Action<string>? LogLine { get; init; }

    /// <summary>A component's exception ends the run, as tests and tools want, instead of being logged.</summary>
    public bool FailFast { get; init; } = true;
}
