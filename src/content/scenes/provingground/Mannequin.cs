namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>The proving ground's figure. It stands, walks and runs to keep pace with whatever moves it, and throws meanwhile.</summary>
public sealed class Mannequin : Component
{
    public const float WalkSpeed = 1.4f;
    public const float RunSpeed = 4.5f;

    private const float SpeedDamping = 0.08f;
    private const int ArmsLayer = 1;

    private static readonly FloatParameter GroundSpeed = new("Speed");
    private static readonly TriggerParameter Throwing = new("Throw");
    private static readonly StateMachine Machine = new(nameof(Mannequin), Define);

    private Vector3 lastPosition;

    private Mannequin(Rig rig, Animator animator) => (Rig, Animator) = (rig, animator);

    /// <summary>The throwing hand lets go, at that place in the world.</summary>
    public event Action<Vector3>? Released;

    /// <summary>A foot comes down, at that place in the world.</summary>
    public event Action<Vector3>? Stepped;

    public Rig Rig { get; }
    public Animator Animator { get; }

    public bool IsThrowing => Animator.CurrentState(ArmsLayer) == MannequinClips.Throw.Name;

    /// <summary>Makes a figure in overalls of that colour, with its feet at the parent's origin.</summary>
    public static Mannequin Create(SceneObject parent, Colour overalls)
    {
        var figure = parent.CreateChild(nameof(Mannequin));
        var rig = Rig.Build(figure, MannequinBody.Skeleton);
        figure.Add(new SkinnedMeshRenderer(MannequinBody.Model(overalls), rig.Bones, rig.Skeleton.InverseBindMatrices));
        return figure.Add(new Mannequin(rig, figure.Add(new Animator(Machine))));
    }

    /// <summary>Starts a throw, unless one is under way.</summary>
    public void Throw()
    {
        if (!IsThrowing)
            Animator.Fire(Throwing);
    }

    protected override void OnStarted() => lastPosition = Object.Position;

    protected override void OnLateFrame()
    {
        if (DeltaTime > 0)
            Animator.Set(GroundSpeed, Object.Position.FlatDistanceTo(lastPosition) / DeltaTime, SpeedDamping);
        lastPosition = Object.Position;
    }

    private static void Define(StateMachine machine)
    {
        var gaits = MannequinGait.All.Select(gait => (gait.Speed, WithFootsteps(gait.ToClip())));
        machine.Layer().State("Move", Motion.Blend(GroundSpeed, [(0, MannequinClips.Idle), .. gaits]));

        var arms = machine.Layer(BoneMask.UpperBody);
        var free = arms.State("Free");
        var throwing = arms.State(MannequinClips.Throw.On<Mannequin>(MannequinClips.ReleaseTime, m => m.Release()));
        free.To(throwing, when: [Throwing], fade: 0.1f);
        throwing.Then(free, after: 0.75f, fade: 0.25f);
    }

    private static Motion WithFootsteps(AnimationClip gait) =>
        gait.On<Mannequin>(0, m => m.Step(HumanBone.RightFoot))
            .On<Mannequin>(gait.Seconds / 2, m => m.Step(HumanBone.LeftFoot));

    private void Release() => Released?.Invoke(Rig[HumanBone.RightHand].Position);

    private void Step(HumanBone foot) => Stepped?.Invoke(Rig[foot].Position);
}
