namespace Yardbird.Platform.Animation;

/// <summary>
/// States of which one plays at a time, starting with the first. What it doesn't move shows the layers below.
/// </summary>
public sealed class AnimationLayer
{
    internal AnimationLayer(StateMachine machine, int index, BoneMask? mask, float weight) =>
        (Machine, Index, Mask, Weight) = (machine, index, mask, weight);

    internal StateMachine Machine { get; }
    internal int Index { get; }
    internal BoneMask? Mask { get; }
    internal float Weight { get; }
    internal List<AnimationState> States { get; } = [];
    internal List<StateTransition> FromAnywhere { get; } = [];

    /// <summary>A state named after its clip.</summary>
    public AnimationState State(AnimationClip clip, float speed = 1, FloatParameter? speedFrom = null) =>
        State(clip.Name, clip, speed, speedFrom);

    /// <param name="name">Unique in the machine.</param>
    /// <param name="motion">Without one the state moves nothing.</param>
    /// <param name="speedFrom">Multiplies <paramref name="speed"/>.</param>
    public AnimationState State(string name, Motion? motion = null, float speed = 1, FloatParameter? speedFrom = null)
    {
        Machine.Declare(motion?.Parameters ?? []);
        if (speedFrom is not null)
            Machine.Declare(speedFrom);
        var state = new AnimationState(this, name, motion) { Speed = speed, SpeedFrom = speedFrom };
        Machine.Register(state);
        States.Add(state);
        return state;
    }

    /// <summary>
    /// A transition from any state, tried before that state's own. Only a trigger restarts a state that is playing.
    /// The first that holds shuts out the later ones, so write death before a flinch.
    /// </summary>
    public void AnyTo(AnimationState target, Condition[] when, float fade = StateTransition.UsualFade) =>
        FromAnywhere.Add(Connect(target, when, null, fade));

    internal StateTransition Connect(AnimationState target, Condition[] when, float? after, float fade)
    {
        if (!States.Contains(target))
            throw new ArgumentException($"\"{target.Name}\" is a state of another layer.");
        Machine.Declare(when.Select(condition => condition.Parameter));
        return new(target, [.. when], after, fade);
    }
}
