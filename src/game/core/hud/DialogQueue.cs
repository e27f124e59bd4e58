namespace Yardbird.Game.Core;

/// <summary>
/// The steps of a mission switch panels on without a thought for each other. This shows only the most urgent of them,
/// keeps the others waiting, and stops the world while the player reads.
/// </summary>
public sealed class DialogQueue : Component
{
    /// <summary>
    /// A scene runs this long even behind its briefing, so that people and cameras take their places.
    /// </summary>
    private const float SettlingSeconds = 0.5f;

    private readonly List<Entry> entries = [];
    private bool hasStoppedTime;

    public bool IsShowingAny { get; private set; }

    public override int Order => RunOrder.Last;

    /// <summary>Adds a dialog that is more urgent than all before it.</summary>
    /// <param name="request">What the game switches on and off.</param>
    /// <param name="face">What is seen when its turn comes.</param>
    public void Add(SceneObject request, SceneObject face, bool stopsTime) =>
        entries.Add(new(request, face, stopsTime));

    protected override void OnLateFrame()
    {
        Entry? front = null;
        foreach (var entry in entries)
            if (entry.Request.IsActiveSelf)
                front = entry;
        foreach (var entry in entries)
            entry.Face.SetActive(ReferenceEquals(entry, front));
        IsShowingAny = front is not null;
        StopTime(front is { StopsTime: true } && App.Clock.TimeInScene >= SettlingSeconds);
    }

    protected override void OnDisabled() => StopTime(false);

    private void StopTime(bool stop)
    {
        if (stop || hasStoppedTime)
            App.Clock.TimeScale = stop ? 0 : 1;
        hasStoppedTime = stop;
    }

    private sealed record Entry(SceneObject Request, SceneObject Face, bool StopsTime);
}
