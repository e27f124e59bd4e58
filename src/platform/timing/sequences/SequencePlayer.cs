namespace Yardbird.Platform.Timing;

/// <summary>
/// Plays a <see cref="Timing.Sequence"/> in game time. Its markers may pause, stop, skip or restart it. Hiding the
/// object stops it.
/// </summary>
public sealed class SequencePlayer : Component
{
    /// <summary>
    /// Null when stopped. A loop that finds another one here knows that a callback has ended its own.
    /// </summary>
    private Showing? showing;

    public Sequence Sequence { get; set; } = new();
    public bool PlayOnEnable { get; set; }

    /// <summary>The end was reached, by playing or by skipping; not raised by <see cref="Stop"/>.</summary>
    public event Action? Finished;

    public bool IsPlaying => showing is { IsPaused: false };
    public bool IsPaused => showing is { IsPaused: true };

    /// <summary>Markers are being rushed through, so those that only make a noise may keep quiet.</summary>
    public bool IsSkipping => showing is { IsSkipping: true };

    /// <summary>Seconds into the sequence; 0 when stopped.</summary>
    public float Time => (float)(showing?.Time ?? 0);

    /// <summary>Starts from the beginning. Nothing is called until the player's next frame.</summary>
    public void Play() => showing = new Showing(Sequence);

    public void Pause() => showing?.IsPaused = !showing.IsSkipping;

    public void Resume() => showing?.IsPaused = false;

    public void Stop() => showing = null;

    /// <summary>
    /// Leaves the world as if the rest had been watched: every remaining marker is called once, in order.
    /// </summary>
    public void SkipToEnd()
    {
        if (showing is not { IsSkipping: false } current)
            return;
        (current.IsSkipping, current.IsPaused) = (true, false);
        AdvanceTo(current, current.Sequence.Length);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (showing is { IsPaused: false } current && DeltaTime > 0)
            AdvanceTo(current, current.Time + DeltaTime);
    }

    private void AdvanceTo(Showing current, double time)
    {
        var markers = current.Sequence.Markers;
        while (current.NextMarker < markers.Count && Clock.HasReached(time, markers[current.NextMarker].Time))
        {
            // Spans go first, so that a marker sees the world as it is at its own moment.
            if (!MoveSpansTo(current, markers[current.NextMarker].Time))
                return;
            App.Log.Guard(this, markers[current.NextMarker++].Call);
            if (!GoesOn(current))
                return;
        }
        if (!MoveSpansTo(current, time) || !Clock.HasReached(time, current.Sequence.Length))
            return;
        Stop();
        App.Log.Guard(this, Finished);
    }

    private bool MoveSpansTo(Showing current, double time)
    {
        current.Time = time;
        for (var i = 0; i < current.SpansDone.Length && GoesOn(current); i++)
        {
            var span = current.Sequence.Spans[i];
            if (current.SpansDone[i] || !Clock.HasReached(time, span.From))
                continue;
            current.SpansDone[i] = Clock.HasReached(time, span.To);
            var progress = current.SpansDone[i] ? 1 : Scalar.InverseLerp(span.From, span.To, (float)time);
            App.Log.Guard(this, span.Ease.At(progress), span.Apply);
        }
        return GoesOn(current);
    }

    private bool GoesOn(Showing current) => showing == current && !current.IsPaused;

    private sealed class Showing(Sequence sequence)
    {
        public Sequence Sequence => sequence;
        public bool[] SpansDone { get; } = new bool[sequence.Spans.Count];
        public int NextMarker { get; set; }
        public double Time { get; set; }
        public bool IsPaused { get; set; }
        public bool IsSkipping { get; set; }
    }
}
