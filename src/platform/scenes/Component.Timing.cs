namespace Yardbird.Platform.Scenes;

public abstract partial class Component
{
    private List<Scheduled>? scheduled;

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends when this object is hidden or destroyed, and
    /// on a hidden object it doesn't start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Schedule(new Routine(this, steps));
        if (Object.IsActive && routine.IsRunning)
            routine.Step();
        else
            routine.Stop();
        return routine;
    }

    /// <summary>Starts a routine in place of the one that <paramref name="slot"/> holds.</summary>
    public void Restart(ref Routine? slot, IEnumerable<Wait> steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    public void StopAllRoutines() => StopScheduled<Routine>(null);

    /// <summary>
    /// Makes a call after some game time. Unlike a routine, it still comes if the object is hidden meanwhile.
    /// </summary>
    public DelayedCall After(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, null));

    /// <summary>
    /// Makes a call after <paramref name="firstAfter"/> seconds and then at every interval, however short.
    /// </summary>
    public DelayedCall Every(float interval, Action action, float firstAfter = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        return Schedule(new DelayedCall(this, action, firstAfter, interval));
    }

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => StopScheduled<DelayedCall>(action);

    internal void Forget(Scheduled item) => scheduled?.Remove(item);

    private T Schedule<T>(T item)
        where T : Scheduled
    {
        (scheduled ??= []).Add(item);
        App.Scheduler.Add(item);
        if (IsDestroyed)
            item.Stop();
        return item;
    }

    private void StopScheduled<T>(Action? only)
        where T : Scheduled
    {
        for (var i = (scheduled?.Count ?? 0) - 1; i >= 0; i--)
            if (scheduled![i] is T item && (only is null || (item as DelayedCall)?.Action == only))
                item.Stop();
    }
}
