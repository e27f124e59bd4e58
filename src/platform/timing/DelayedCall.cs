namespace Yardbird.Platform.Timing;

/// <summary>A call made after some game time, once or again and again. See <see cref="Component.After"/>.</summary>
public sealed class DelayedCall : Scheduled
{
    private readonly float? interval;
    private double due;

    internal DelayedCall(Component owner, Action action, float delay, float? interval)
        : base(owner)
    {
        Action = action;
        this.interval = interval;
        due = owner.App.Clock.Time + delay;
    }

    internal Action Action { get; }

    internal override double Due => due;

    internal override void ResumeIfDue(Moment moment)
    {
        // An interval shorter than a frame comes due several times in it.
        while (moment == Moment.Frame && IsRunning && Clock.HasReached(Owner.App.Clock.Time, due))
        {
            if (interval is { } seconds)
                due += seconds;
            else
                Stop();
            Owner.App.Log.Guard(Owner, Action);
        }
    }
}
