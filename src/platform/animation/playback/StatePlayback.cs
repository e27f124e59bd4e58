namespace Yardbird.Platform.Animation;

/// <summary>
/// One visit to a state: how far it has played, how far it has faded in, and which events that passed.
/// </summary>
internal sealed class StatePlayback(int mostClips)
{
    /// <summary>Absorbs rounding, so that a clip of one second ends on its sixtieth frame.</summary>
    private const double Tolerance = 1e-6;

    private readonly float[] weights = new float[mostClips];
    private double previous;
    private bool isFresh;
    private int lastPass;
    private float fadeLength;
    private float age;

    public AnimationState State { get; private set; } = null!;

    /// <summary>Passes played: 2.5 is half way through a loop's third. Any other motion stops at 1.</summary>
    public double Progress { get; private set; }

    /// <summary>How much this covers the visits before it.</summary>
    public float Weight => age >= fadeLength ? 1 : Scalar.Smooth(age / fadeLength);

    public bool HasEnded => !State.Loops && Progress >= 1;

    private Span<float> Weights => weights.AsSpan(0, State.Clips.Length);

    public void Begin(AnimationState state, float fade, float progress, ParameterValues values)
    {
        (State, fadeLength, age) = (state, fade, 0);
        (previous, Progress, isFresh, lastPass) = (progress, progress, true, int.MaxValue);
        state.Motion?.Weigh(values, Weights);
    }

    /// <summary>
    /// While it fades out a loop still fires the rest of the pass that it was left in, but no new one.
    /// </summary>
    public void Leave(float? exitTime) =>
        lastPass = exitTime is { } exit ? NextPassOver(exit) : (int)Math.Floor(previous);

    public void Advance(float seconds, float speed, ParameterValues values)
    {
        State.Motion?.Weigh(values, Weights);
        // A state with no motion lasts a second, so that exit times work in it too.
        double passesPerSecond = State.Motion is null ? 1 : 0;
        for (var i = 0; i < State.Clips.Length; i++)
            passesPerSecond += weights[i] / (double)State.Clips[i].Seconds;
        speed *= State.Speed * (State.SpeedFrom is { } factor ? values[factor] : 1);

        age += MathF.Abs(seconds);
        isFresh &= previous == Progress;
        previous = Progress;
        Progress += seconds * speed * passesPerSecond;
        if (!State.Loops)
            Progress = Progress > 1 - Tolerance ? 1 : Math.Max(0, Progress);
    }

    public bool HasReached(float exitTime) => Progress >= (State.Loops ? NextPassOver(exitTime) : 0) + (double)exitTime;

    /// <summary>Queues, in the order played, each event that the last advance went over.</summary>
    public void CollectEvents(Queue<Action<Animator>> calls)
    {
        if (previous == Progress || LeadingClip()?.Events is not { Length: > 0 } events)
            return;
        var way = Math.Sign(Progress - previous);
        // One pass more on either side, as an event at 0 or 1 lies on the border of two.
        var first = State.Loops ? (int)Math.Floor(previous) - (isFresh && way > 0 ? 0 : way) : 0;
        var last = State.Loops ? (int)Math.Floor(Progress) + way : 0;
        for (var pass = first; pass != last + way; pass += way)
        {
            for (var i = 0; i < events.Length && pass <= lastPass; i++)
            {
                var (phase, call) = events[way > 0 ? i : ^(i + 1)];
                if (WentOver(pass + (double)phase, way))
                    calls.Enqueue(call);
            }
        }
    }

    /// <summary>Writes the motion's pose. Whatever a clip doesn't move comes from <paramref name="below"/>.</summary>
    public void Sample(PoseBuffer below, PoseBuffer pose, PoseBuffer scratch)
    {
        var phase = (float)(State.Loops ? Progress - Math.Floor(Progress) : Progress);
        var total = 0f;
        pose.CopyFrom(below);
        for (var i = 0; i < State.Clips.Length; i++)
        {
            if (weights[i] <= 0)
                continue;
            if (total == 0)
                State.Clips[i].Samples.Read(phase, State.Slots[i], pose.Values);
            else
            {
                scratch.CopyFrom(below);
                State.Clips[i].Samples.Read(phase, State.Slots[i], scratch.Values);
                pose.BlendTo(scratch, weights[i] / (total + weights[i]));
            }
            total += weights[i];
        }
    }

    private bool WentOver(double moment, int way) =>
        ((moment - previous) * way > 0 || (isFresh && moment == previous)) && (Progress - moment) * way >= 0;

    /// <summary>The pass in which that exit time came next, as of the start of the last advance.</summary>
    private int NextPassOver(float exitTime) => Math.Max(0, (int)Math.Floor(previous - exitTime) + 1);

    private AnimationClip? LeadingClip()
    {
        var leader = 0;
        for (var i = 1; i < State.Clips.Length; i++)
            if (weights[i] > weights[leader])
                leader = i;
        return State.Clips.Length > 0 ? State.Clips[leader] : null;
    }
}
