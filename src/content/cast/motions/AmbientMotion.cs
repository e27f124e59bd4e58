using System.Collections.Concurrent;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Brings a bystander to life: its feet keep pace with whatever moves it, and at rest it holds one clip. Each starts
/// at a moment of its own, so a crowd never moves as one.
/// </summary>
public sealed class AmbientMotion : Component
{
    private const string Resting = nameof(Resting);
    private const float SpeedDamping = 0.08f;
    private const float SetsOffAbove = 0.2f;
    private const float StopsBelow = 0.1f;

    /// <summary>Anything faster is a figure being put somewhere else.</summary>
    private const float FastestOnFoot = 15;

    private static readonly FloatParameter Speed = new("Speed");
    private static readonly TriggerParameter Gesturing = new("Gesture");
    private static readonly ConcurrentDictionary<(AnimationClip, AnimationClip?), StateMachine> Machines = [];

    private readonly Rig rig;
    private Vector3 lastPosition;

    private AmbientMotion(Rig rig, Animator animator) => (this.rig, Animator) = (rig, animator);

    /// <summary>A foot has come down.</summary>
    public event Action? Stepped;

    public Animator Animator { get; }

    /// <summary>Animates the object that carries a person's <see cref="Rig"/>.</summary>
    /// <param name="atRest">What it does while nothing moves it; by default it stands at ease.</param>
    /// <param name="gesture">What its upper body does when told to, on the move too.</param>
    public static AmbientMotion AddTo(SceneObject figure, AnimationClip? atRest = null, AnimationClip? gesture = null)
    {
        var animator = figure.Add(new Animator(Machines.GetOrAdd((atRest ?? Idles.Idle, gesture), Define)));
        return figure.Add(new AmbientMotion(figure.Require<Rig>(), animator));
    }

    public void Gesture() => Animator.Fire(Gesturing);

    protected override void OnStarted()
    {
        lastPosition = Object.Position;
        Animator.Play(Resting, from: App.EffectsRandom.Value());
    }

    protected override void OnLateFrame()
    {
        if (DeltaTime > 0 && Object.Position.FlatDistanceTo(lastPosition) / DeltaTime is var speed and < FastestOnFoot)
            Animator.Set(Speed, rig.Pace(speed), SpeedDamping);
        lastPosition = Object.Position;
    }

    private static StateMachine Define((AnimationClip AtRest, AnimationClip? Gesture) clips) =>
        new(
            nameof(AmbientMotion),
            machine =>
            {
                var body = machine.Layer();
                var resting = body.State(Resting, clips.AtRest);
                var moving = body.State(
                    "Moving",
                    Locomotion.BySpeed(
                        Speed,
                        dress: gait => gait.WithFootfalls<AmbientMotion>(person => person.Stepped?.Invoke())
                    )
                );
                resting.To(moving, when: [Speed.Above(SetsOffAbove)], fade: 0.2f);
                moving.To(resting, when: [Speed.Below(StopsBelow)], fade: 0.35f);
                if (clips.Gesture is null)
                    return;
                var arms = machine.Layer(BoneMask.UpperBody);
                var free = arms.State("Free");
                free.To(arms.State(clips.Gesture).Then(free, after: 0.8f), when: [Gesturing]);
            }
        );
}
