namespace Yardbird.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string CurrentState(int layer = 0) => layers[layer].Current.State.Name;

    /// <summary>How much of that state has played: it stops at 1, but a loop counts on.</summary>
    public float Progress(int layer = 0) => (float)layers[layer].Current.Progress;

    public bool IsFading(int layer = 0) => layers[layer].IsFading;

    /// <summary>That state or clip is current in its layer and has not come to its end.</summary>
    public bool IsPlaying(string name) => Find(name) is { } state && IsPlaying(state);

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>
    /// Cuts to a state or clip. One that is playing plays on, unless <paramref name="from"/> is given.
    /// </summary>
    /// <param name="from">The progress to start at.</param>
    public void Play(string name, float? from = null) => CrossFade(name, 0, from);

    /// <summary>As <see cref="Play"/>, fading in over that many seconds.</summary>
    public void CrossFade(string name, float seconds = StateTransition.UsualFade, float? from = null)
    {
        if (Find(name) is not { } state || (from is null && IsPlaying(state)))
            return;
        layers[state.LayerIndex].Enter(state, seconds, Scalar.Clamp01(from ?? 0));
        layers[state.LayerIndex].DropCovered();
    }

    /// <summary>
    /// Multiplies the pace of one state or clip, for this animator alone. Below 0 it plays backwards.
    /// </summary>
    public void SetSpeed(string name, float speed)
    {
        if (Find(name) is { } state)
            speeds[state] = speed;
    }

    private bool IsPlaying(AnimationState state) =>
        layers[state.LayerIndex].Current is { HasEnded: false } visit && visit.State == state;

    private AnimationState? Find(string name)
    {
        var state = Machine.Find(name);
        if (state is null)
            App.Animation.NoteMissing(Machine, name);
        return state;
    }
}
