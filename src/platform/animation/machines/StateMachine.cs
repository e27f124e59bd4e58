namespace Yardbird.Platform.Animation;

/// <summary>
/// Which motions play when. It can't change once defined, so keep it in a static and share it.
/// <code>
/// new StateMachine("Guard", machine =>
/// {
///     var body = machine.Layer();
///     var move = body.State("Move", Motion.Blend(Speed, (0, Idle), (1.4f, Walk), (4, Run)));
///     var punch = body.State(Punch.On&lt;Guard&gt;(0.4f, guard => guard.Strike())).Then(move, after: 0.9f);
///     move.To(punch, when: [Attack, !Crouched]);
///     body.AnyTo(body.State(Fall), when: [Dead]);
/// });
/// </code>
/// </summary>
public sealed class StateMachine
{
    private readonly List<AnimationLayer> layers = [];
    private readonly List<Channel> channels = [];
    private readonly HashSet<AnimationParameter> parameters = [];
    private readonly Dictionary<string, AnimationState> states = [];
    private readonly bool isDefined;

    public StateMachine(string name, Action<StateMachine> define)
    {
        Name = name;
        define(this);
        isDefined = true;
        if (layers.Count == 0 || layers.Exists(layer => layer.States.Count == 0))
            throw new ArgumentException($"\"{name}\" needs a layer, and a state in each layer.");
    }

    public string Name { get; }

    internal IReadOnlyList<AnimationLayer> Layers => layers;
    internal IReadOnlyList<Channel> Channels => channels;

    /// <summary>
    /// A bare set of clips, to be played by name. The first plays from the start, unless told to wait.
    /// </summary>
    public static StateMachine OfClips(IReadOnlyList<AnimationClip> clips, bool wait = false) =>
        new(
            string.Join(", ", clips.Select(clip => clip.Name)),
            machine =>
            {
                var layer = machine.Layer();
                if (wait)
                    layer.State("");
                foreach (var clip in clips)
                    layer.State(clip);
            }
        );

    /// <summary>Adds a layer over those before it. Layers are numbered from 0.</summary>
    public AnimationLayer Layer(BoneMask? mask = null, float weight = 1)
    {
        RequireOpen();
        layers.Add(new(this, layers.Count, mask, weight));
        return layers[^1];
    }

    /// <summary>
    /// Accepts parameters that the game sets but this machine has no use for. Using one declares it too.
    /// </summary>
    public void Declare(params IEnumerable<AnimationParameter> accepted)
    {
        RequireOpen();
        parameters.UnionWith(accepted);
    }

    public bool Declares(AnimationParameter parameter) => parameters.Contains(parameter);

    public AnimationState? Find(string state) => states.GetValueOrDefault(state);

    internal void Register(AnimationState state) => states.Add(state.Name, state);

    internal int SlotOf(Channel channel)
    {
        if (!channels.Contains(channel))
            channels.Add(channel);
        return channels.IndexOf(channel);
    }

    internal void RequireOpen()
    {
        if (isDefined)
            throw new InvalidOperationException($"\"{Name}\" is shared, and can't change once it is defined.");
    }
}
