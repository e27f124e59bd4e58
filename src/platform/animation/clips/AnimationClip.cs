namespace Yardbird.Platform.Animation;

/// <summary>A call into the game at a phase of a clip, from 0 to 1.</summary>
internal readonly record struct ClipEvent(float Phase, Action<Animator> Call);

/// <summary>A piece of movement. It never changes, so any number of figures and apps can share it.</summary>
public sealed class AnimationClip : Motion
{
    private AnimationClip(string name, float seconds, ClipSamples samples, bool loops, ClipEvent[] events) =>
        (Name, Seconds, Samples, Loops, Events) = (name, seconds, samples, loops, events);

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops { get; }

    internal ClipSamples Samples { get; }
    internal ClipEvent[] Events { get; }
    internal override IEnumerable<AnimationClip> Clips => [this];

    public static AnimationClip Of(string name, float seconds, params IEnumerable<ClipTrack> tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new(
            name,
            seconds,
            new ClipSamples(seconds, ClipSamples.StepsIn(seconds), [.. tracks]),
            loops: false,
            []
        );
    }

    /// <summary>Records a figure that <paramref name="strike"/> poses afresh for each phase from 0 to 1.</summary>
    /// <param name="model">The build to pose. The clip fits other builds too.</param>
    /// <param name="posesPerSecond">Slow movement does with fewer, and is then quicker to make.</param>
    public static AnimationClip Sampled(
        string name,
        float seconds,
        Skeleton model,
        Action<FigurePose, float> strike,
        float posesPerSecond = Clock.FramesPerSecond
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var steps = ClipSamples.StepsIn(seconds, posesPerSecond);
        var poses = new FigurePose[steps + 1];
        for (var step = 0; step <= steps; step++)
            strike(poses[step] = new FigurePose(model), (float)step / steps);

        ClipTrack Record(Channel channel) =>
            new(channel, time => poses[(int)MathF.Round(time / seconds * steps)].ValueOf(channel));
        var tracks = poses.SelectMany(pose => pose.Moved).Distinct().Select(Record);
        return new(name, seconds, new ClipSamples(seconds, steps, [.. tracks]), loops: false, []);
    }

    public AnimationClip Looping() => new(Name, Seconds, Samples, loops: true, Events);

    /// <summary>
    /// A copy that, that many seconds into each pass, calls the nearest <typeparamref name="T"/> on or above the
    /// animator's object, if there is one. Copies share their movement, so each machine can add events of its own.
    /// </summary>
    public AnimationClip On<T>(float seconds, Action<T> call)
        where T : class
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Seconds);
        var events = Events.Append(new(seconds / Seconds, Animator.CallOn(call))).OrderBy(item => item.Phase);
        return new(Name, Seconds, Samples, Loops, [.. events]);
    }

    internal override void Weigh(ParameterValues values, Span<float> weights) => weights[0] = 1;
}
