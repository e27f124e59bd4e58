namespace Yardbird.Platform.Scenes;

/// <summary>Calls the components' handlers, in the order that <see cref="Component"/> promises.</summary>
internal sealed class ComponentRunner
{
    private readonly HandlerList starts = new(Handler.Started);
    private readonly HandlerList physicsSteps = new(Handler.PhysicsStep);
    private readonly HandlerList frames = new(Handler.Frame);
    private readonly HandlerList lateFrames = new(Handler.LateFrame);
    private readonly Stack<List<Component>> spareLists = new();
    private List<Component> waiting = [];
    private int openBatches;
    private long nextAge;

    public long NextAge() => nextAge++;

    /// <summary>Holds back created, enabled and disabled handlers until the outermost batch is disposed.</summary>
    public BatchScope Batch()
    {
        openBatches++;
        return new(this);
    }

    /// <summary>The component, or its object, was just added or switched.</summary>
    public void Reconsider(Component component)
    {
        using var batch = Batch();
        waiting.Add(component);
    }

    public void Enlist(Component component)
    {
        var overrides = Overrides.Of(component);
        if (!component.HasStarted)
            starts.Add(component);
        foreach (var list in (ReadOnlySpan<HandlerList>)[physicsSteps, frames, lateFrames])
            if ((overrides & list.Handler) != 0)
                list.Add(component);
    }

    public void StartNewcomers()
    {
        while (starts.HasNewcomers)
            starts.Run();
    }

    public void Run(Handler handler)
    {
        StartNewcomers();
        var list = handler switch
        {
            Handler.PhysicsStep => physicsSteps,
            Handler.Frame => frames,
            _ => lateFrames,
        };
        list.Run();
    }

    private void CloseBatch()
    {
        if (--openBatches > 0 || waiting.Count == 0)
            return;
        // Handlers may switch or spawn more objects, which then form a batch of their own.
        var batch = waiting;
        waiting = spareLists.TryPop(out var spare) ? spare : [];
        batch.Sort(HandlerList.ByOrderThenAge);
        foreach (var component in batch)
            component.CreateIfDue();
        foreach (var component in batch)
            component.SwitchIfDue();
        batch.Clear();
        spareLists.Push(batch);
    }

    public readonly struct BatchScope(ComponentRunner runner) : IDisposable
    {
        public void Dispose() => runner.CloseBatch();
    }
}
