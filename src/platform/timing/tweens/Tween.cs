namespace Yardbird.Platform.Timing;

/// <summary>
/// A change spread over time, set up in a chain: <c>icon.ScaleTo(1, 0.2f).Eased(Ease.OutBack).After(0.5f)</c>. It goes
/// on while its object is hidden, and dies with it.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;

    private Action<float>? apply;
    private Action? started;
    private Action? ended;
    private Ease ease;
    private float delay;
    private double legs = 1;
    private bool turnsBack;
    private bool isUnscaled;
    private bool isOver;
    private double elapsed;

    /// <param name="begin">
    /// Runs after the delay: notes the starting value and returns what applies the progress.
    /// </param>
    internal Tween(SceneObject owner, string? property, float seconds, Func<Action<float>> begin) =>
        (Owner, Property, this.seconds, this.begin) = (owner, property, seconds, begin);

    /// <summary>Waiting out its delay, or under way.</summary>
    public bool IsRunning => !isOver && Owner.Exists();

    internal SceneObject Owner { get; }
    internal string? Property { get; }
    internal bool HasBegun => apply is not null;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Runs from the start again and again: so many times in all, or without end.</summary>
    public Tween Loop(int? times = null) => Repeat(times, andBack: false);

    /// <summary>Runs there and back, taking its whole time each way: so many round trips, or without end.</summary>
    public Tween PingPong(int? roundTrips = null) => Repeat(2 * roundTrips, andBack: true);

    /// <summary>Ignores the time scale, as anything shown in a pause must.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Called once, when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    /// <summary>Called once, after the last value has been applied; never for a cancelled tween.</summary>
    public Tween OnEnd(Action callback)
    {
        ended += callback;
        return this;
    }

    /// <summary>Leaves the value where it has got to.</summary>
    public void Cancel() => isOver = true;

    internal void Advance(Clock clock)
    {
        var step = isUnscaled ? Clock.FrameLength : clock.DeltaTime;
        elapsed += step;
        if (!IsRunning || step == 0 || !Clock.HasReached(elapsed, delay))
            return;
        if (!HasBegun)
            Begin();
        if (!IsRunning)
            return;

        var time = Math.Max(0, elapsed - delay);
        var isLast = seconds <= 0 || Clock.HasReached(time, seconds * legs);
        apply!(isLast ? (turnsBack ? 0 : 1) : ease.At(ProgressAt(time / seconds)));
        if (!isLast || isOver)
            return;
        isOver = true;
        ended?.Invoke();
    }

    private Tween Repeat(int? count, bool andBack)
    {
        (legs, turnsBack) = (count ?? double.PositiveInfinity, andBack);
        return this;
    }

    private void Begin()
    {
        Owner.App.Tweens.CancelRivalsOf(this);
        started?.Invoke();
        apply = begin();
    }

    private float ProgressAt(double legsDone) => (float)(turnsBack ? 1 - Math.Abs(legsDone % 2 - 1) : legsDone % 1);
}
