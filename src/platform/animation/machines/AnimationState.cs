namespace Yardbird.Platform.Animation;

/// <summary>A motion within a layer, and the ways out of it. They are tried in the order written.</summary>
public sealed class AnimationState
{
    private readonly AnimationLayer layer;

    internal AnimationState(AnimationLayer layer, string name, Motion? motion)
    {
        (this.layer, Name, Motion) = (layer, name, motion);
        Clips = [.. motion?.Clips ?? []];
        Slots = [.. Clips.Select(clip => clip.Samples.Channels.Select(layer.Machine.SlotOf).ToArray())];
        Loops = Clips.Any(clip => clip.Loops);
    }

    public string Name { get; }

    internal Motion? Motion { get; }
    internal AnimationClip[] Clips { get; }

    /// <summary>For each clip, where in the machine's pose each of its tracks goes.</summary>
    internal int[][] Slots { get; }
    internal bool Loops { get; }
    internal int LayerIndex => layer.Index;
    internal float Speed { get; init; }
    internal FloatParameter? SpeedFrom { get; init; }
    internal List<StateTransition> Transitions { get; } = [];
    internal List<Action<Animator>> ExitCalls { get; } = [];

    /// <summary>Leaves for <paramref name="target"/> as soon as all the conditions hold.</summary>
    /// <param name="after">
    /// And not before this much of the motion has played, from 0 to 1; a loop leaves as it passes there.
    /// </param>
    /// <param name="fade">Seconds.</param>
    public AnimationState To(
        AnimationState target,
        Condition[] when,
        float? after = null,
        float fade = StateTransition.UsualFade
    )
    {
        Transitions.Add(layer.Connect(target, when, after, fade));
        return this;
    }

    /// <summary>Goes on to <paramref name="target"/> by itself once that much of the motion has played.</summary>
    public AnimationState Then(AnimationState target, float after = 1, float fade = StateTransition.UsualFade) =>
        To(target, [], after, fade);

    /// <summary>
    /// Calls the nearest <typeparamref name="T"/> on or above the animator when this state has faded out.
    /// </summary>
    public AnimationState OnExit<T>(Action<T> call)
        where T : class
    {
        layer.Machine.RequireOpen();
        ExitCalls.Add(Animator.CallOn(call));
        return this;
    }
}
