/*
 * Supplies the two components that the scene tests plug into objects. Probe turns each handler
 * call into a "name.handler" entry, and probes that share one list record their order relative to
 * each other. EveryFrame runs a plain action instead, and does nothing when given none.
 */
namespace Yardbird.Tests.Platform.Scenes;

/// <summary>Writes down the handlers that it gets.</summary>
internal sealed class Probe(List<string> diary, string name, int order = RunOrder.Normal) : Component
{
    /// <summary>
    /// Comes from the constructor, so that a test can make one probe run ahead of another
    /// regardless of when it was added.
    /// </summary>
    public override int Order => order;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string handler) => diary.Add($"{name}.{handler}");
}

/// <summary>Does whatever a test wants done in every frame.</summary>
internal sealed class EveryFrame(Action? action = null) : Component
{
    protected override void OnFrame() => action?.Invoke();
}
