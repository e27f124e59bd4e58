namespace Yardbird.Platform.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object, that object's <see cref="Rig"/> and anything else below it. Parts
/// rest as they stand in its first frame. Switched off it pauses and lets go of them; hiding its object rewinds it.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly ParameterValues values = new();
    private readonly Queue<Action<Animator>> calls = [];
    private readonly Dictionary<AnimationState, float> speeds = [];
    private readonly LayerPlayback[] layers;
    private PoseMixer? mixer;

    public Animator(StateMachine machine)
    {
        Machine = machine;
        layers = [.. machine.Layers.Select(layer => new LayerPlayback(layer, values, calls))];
        LeftArm = new(this, HumanBone.LeftHand);
        RightArm = new(this, HumanBone.RightHand);
    }

    /// <summary>Plays the first clip, and the others when they are asked for by name.</summary>
    public Animator(params IReadOnlyList<AnimationClip> clips)
        : this(StateMachine.OfClips(clips)) { }

    /// <summary>Raised in every frame when the clips have posed the figure and the arms are about to reach.</summary>
    public event Action? IkPass;

    public StateMachine Machine { get; }
    public ArmIk LeftArm { get; }
    public ArmIk RightArm { get; }

    /// <summary>Multiplies the pace of every state and cross-fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on through a pause, as menus do.</summary>
    public bool UsesUnscaledTime { get; set; }

    public override int Order => RunOrder.Platform;

    private float Elapsed => UsesUnscaledTime ? Clock.FrameLength : DeltaTime;

    /// <summary>A bone by its role or its name, if the figure has it.</summary>
    public SceneObject? Bone(BodyPart part) => Object.Get<Rig>()?.Find(part);

    protected override void OnEnabled() => App.Animation.Animators.Add(this);

    protected override void OnDisabled()
    {
        App.Animation.Animators.Remove(this);
        if (Object.IsActive)
            return;
        values.Reset();
        calls.Clear();
        foreach (var layer in layers)
            layer.Rewind();
    }

    internal static Action<Animator> CallOn<T>(Action<T> call)
        where T : class =>
        animator =>
        {
            if (animator.Object.GetInParents<T>() is { } listener)
                animator.App.Log.Guard(animator, listener, call);
        };

    internal void Update()
    {
        foreach (var layer in layers)
            layer.Advance(Elapsed * Speed, speeds);
        values.ClearSpent();
        (mixer ??= new(Object, Machine)).Pose(layers);

        if (IkPass is not null)
            App.Log.Guard(this, IkPass);
        LeftArm.Solve();
        RightArm.Solve();

        // Last, so that a throw lets go from where the hand now is, and a listener is free to play something else.
        while (calls.TryDequeue(out var call))
            call(this);
    }
}
