/*
 * Keeps one layer's visits to states in a list, oldest first and current last. Advance moves them
 * all on, takes at most one transition, queues events and then drops covered visits; Sample mixes
 * what remains by weight. Calls go into a queue handed in from outside and are not run here.
 */
namespace Yardbird.Platform.Animation;

/// <summary>
/// One layer of one animator. Each new state fades in over everything still showing, and those play on beneath it
/// until they are covered; that is why interrupting a cross-fade never makes the pose jump.
/// </summary>
internal sealed class LayerPlayback
{
    private readonly AnimationLayer layer;
    private readonly ParameterValues values;
    private readonly Queue<Action<Animator>> calls;
    private readonly List<StatePlayback> visits = [];
    /// <summary>
    /// Dropped visits wait here for reuse. Each is built for the largest clip count in the layer,
    /// so it can serve any of its states.
    /// </summary>
    private readonly Stack<StatePlayback> spares = [];
    private readonly int mostClips;

    public LayerPlayback(AnimationLayer layer, ParameterValues values, Queue<Action<Animator>> calls)
    {
        (this.layer, this.values, this.calls) = (layer, values, calls);
        mostClips = layer.States.Max(state => state.Clips.Length);
        Weight = layer.Weight;
        Rewind();
    }

    public float Weight { get; set; }
    public StatePlayback Current => visits[^1];
    public bool IsFading => visits.Count > 1;

    /// <summary>False when the layer would leave the pose as it is.</summary>
    public bool Shows => Weight > 0 && (IsFading || Current.State.Motion is not null);

    public void Rewind()
    {
        visits.Clear();
        Enter(layer.States[0], fade: 0);
    }

    public void Enter(AnimationState state, float fade, float progress = 0, float? exitTime = null)
    {
        // Must come before the Add, after which Current is the newcomer.
        if (visits.Count > 0)
            Current.Leave(exitTime);
        visits.Add(spares.TryPop(out var spare) ? spare : new(mostClips));
        Current.Begin(state, fade, progress, values);
    }

    /// <summary>Ends the visits that a later one covers completely.</summary>
    public void DropCovered()
    {
        // With weights 1, 0.4, 1, 0.2 this gives 2: the first two go and the third becomes the
        // base. Some visit must have full weight, since RemoveRange throws on -1.
        var covered = visits.FindLastIndex(static visit => visit.Weight >= 1);
        for (var i = 0; i < covered; i++)
        {
            foreach (var call in visits[i].State.ExitCalls)
                calls.Enqueue(call);
            spares.Push(visits[i]);
        }
        visits.RemoveRange(0, covered);
    }

    public void Advance(float seconds, Dictionary<AnimationState, float> speeds)
    {
        foreach (var visit in visits)
            visit.Advance(seconds, speeds.TryGetValue(visit.State, out var speed) ? speed : 1, values);
        if ((FromAnywhere() ?? FromCurrent()) is { } transition)
        {
            values.Spend(transition);
            Enter(transition.Target, transition.Fade, exitTime: transition.ExitTime);
        }
        // Comes before the drop, so that a visit about to go can still hand over its events.
        foreach (var visit in visits)
            visit.CollectEvents(calls);
        if (IsFading)
            DropCovered();
    }

    public void Sample(PoseBuffer below, PoseBuffer pose, PoseBuffer incoming, PoseBuffer scratch)
    {
        // The base goes in unweighted; later visits must follow in order, each blended over the
        // mix so far.
        visits[0].Sample(below, pose, scratch);
        for (var i = 1; i < visits.Count; i++)
        {
            visits[i].Sample(below, incoming, scratch);
            pose.BlendTo(incoming, visits[i].Weight);
        }
    }

    private StateTransition? FromAnywhere()
    {
        // The first that holds ends the search even if it yields null, as when a flag stays set
        // while its target plays. The current state's own transitions are then tried.
        foreach (var transition in layer.FromAnywhere)
            if (transition.ConditionsHold(values))
                return transition.Target != Current.State || transition.HasTrigger ? transition : null;
        return null;
    }

    private StateTransition? FromCurrent()
    {
        foreach (var transition in Current.State.Transitions)
            if ((transition.ExitTime is not { } exit || Current.HasReached(exit)) && transition.ConditionsHold(values))
                return transition;
        return null;
    }
}
