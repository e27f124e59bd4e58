namespace Yardbird.Platform.Timing;

/// <summary>Work that the scheduler does later on behalf of a component.</summary>
public abstract class Scheduled(Component owner)
{
    public bool IsRunning { get; private set; } = true;

    protected Component Owner => owner;

    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    /// <summary>The game time at which it next means to go on.</summary>
    internal abstract double Due { get; }

    /// <summary>The component that it works for.</summary>
    internal Component For => owner;

    internal abstract void ResumeIfDue(Moment moment);
}

/// <summary>A method that sleeps between its steps. See <see cref="Component.Run"/>.</summary>
public sealed class Routine : Scheduled
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long fellAsleepInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
        : base(owner) => this.steps = steps.GetEnumerator();

    internal override double Due => due;

    private Clock Clock => Owner.App.Clock;
    private double Now => wait.IgnoresTimeScale ? Clock.UnscaledTime : Clock.Time;

    internal override void ResumeIfDue(Moment moment)
    {
        if (moment != wait.Moment || !Clock.HasReached(Now, due))
            return;
        if (moment == Moment.Frame && fellAsleepInFrame == Clock.Frame)
            return;
        Step();
    }

    internal void Step()
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                Sleep(steps.Current);
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Owner.App.Log.Fault(Owner, error);
        }
    }

    private void Sleep(Wait next)
    {
        wait = next;
        due = Now + wait.Duration;
        fellAsleepInFrame = Clock.Frame;
    }
}
