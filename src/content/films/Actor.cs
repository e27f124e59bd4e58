using System.Collections.Concurrent;

namespace Yardbird.Content.Films;

/// <summary>
/// Someone in a film. He does what he is told, one clip at a time, and holds the last pose of a clip that ends. While
/// something moves him his feet keep pace with the ground, and when it stops he takes up his pose again.
/// </summary>
public sealed class Actor : Component
{
    private const string Moving = nameof(Moving);
    private const float SpeedDamping = 0.08f;
    private const float SetsOffAbove = 0.25f;
    private const float StopsBelow = 0.1f;
    private const float WalkingFade = 0.25f;
    private const float FootstepVolume = 0.6f;

    /// <summary>Anything faster is a cut to somewhere else.</summary>
    private const float FastestOnFoot = 15;

    private static readonly FloatParameter Speed = new("Speed");
    private static readonly ConcurrentDictionary<string, StateMachine> Machines = [];

    private Animator animator = null!;
    private Rig rig = null!;
    private AnimationClip pose = null!;
    private Cue[] cues = [];
    private Vector3 lastPosition;
    private bool isMoving;

    public Figure Figure { get; private set; } = null!;

    /// <summary>Someone who starts at a place in <paramref name="pose"/>, and knows those clips besides.</summary>
    public static Actor Cast(
        SceneObject parent,
        Look look,
        Place place,
        AnimationClip pose,
        params AnimationClip[] more
    ) => Cast(parent, look, place, pose, [], more);

    /// <summary>
    /// Someone who also takes up a clip when his state machine's trigger is set, as a shot's script sets it. A clip so
    /// cued brings its own footwork: while it is his pose, being moved doesn't set him walking.
    /// </summary>
    public static Actor Cast(
        SceneObject parent,
        Look look,
        Place place,
        AnimationClip pose,
        Cue[] cues,
        params AnimationClip[] more
    )
    {
        var person = parent.CreateChild(look.Name, place.Position);
        (person.Yaw, person.Layer) = (place.Yaw, Layers.People);
        var figure = Figure.Create(person, look);
        AnimationClip[] repertoire =
        [
            pose,
            .. more.Where(clip => clip.Name != pose.Name && cues.All(cue => cue.Clip.Name != clip.Name))
                .DistinctBy(clip => clip.Name),
        ];
        var machine = Machines.GetOrAdd(
            string.Join('|', repertoire.Select(clip => clip.Name).Concat(cues.Select(cue => cue.ToString()))),
            _ => Define(repertoire, cues)
        );
        var actor = person.Add(
            new Actor
            {
                pose = pose,
                cues = cues,
                Figure = figure,
                rig = figure.Rig,
            }
        );
        actor.animator = figure.Object.Add(new Animator(machine));
        return actor;
    }

    /// <summary>Takes up a clip, which is his pose until the next.</summary>
    public void Do(AnimationClip clip, float fade = 0.2f)
    {
        pose = clip;
        if (!isMoving)
            animator.CrossFade(clip.Name, fade);
    }

    /// <summary>Stands him elsewhere, at once.</summary>
    public void Place(Place place)
    {
        Object.SetPose(place.Position, Rotations.Yaw(place.Yaw));
        lastPosition = place.Position;
    }

    protected override void OnStarted()
    {
        lastPosition = Object.Position;
        animator.Play(pose.Name, from: pose.Loops ? App.EffectsRandom.Value() : 0);
    }

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0)
            return;
        var speed = Object.Position.FlatDistanceTo(lastPosition) / DeltaTime;
        lastPosition = Object.Position;
        if (TakeUpCue() || speed >= FastestOnFoot)
            return;
        animator.Set(Speed, rig.Pace(speed), SpeedDamping);
        if (!isMoving && speed > SetsOffAbove)
            animator.CrossFade(Moving, WalkingFade);
        else if (isMoving && speed < StopsBelow)
            animator.CrossFade(pose.Name, WalkingFade);
        else
            return;
        isMoving = !isMoving;
    }

    /// <summary>Whether he is doing what a trigger cued, which he then holds as his pose.</summary>
    private bool TakeUpCue()
    {
        var state = animator.CurrentState();
        if (cues.FirstOrDefault(cue => cue.Clip.Name == state) is not { Clip: { } cued })
            return cues.Any(cue => cue.Clip.Name == pose.Name);
        (pose, isMoving) = (cued, false);
        return true;
    }

    private void Step() =>
        App.Audio.PlayAt(App.EffectsRandom.Pick(BodySounds.ConcreteSteps), Object.Position, FootstepVolume);

    private static StateMachine Define(AnimationClip[] repertoire, Cue[] cues) =>
        new(
            nameof(Actor),
            machine =>
            {
                var body = machine.Layer();
                foreach (var clip in repertoire)
                    body.State(clip);
                foreach (var cue in cues)
                    body.AnyTo(body.State(cue.Clip), [cue.Trigger], WalkingFade);
                body.State(
                    Moving,
                    Locomotion.BySpeed(Speed, dress: gait => gait.WithFootfalls<Actor>(actor => actor.Step()))
                );
            }
        );
}

/// <summary>A clip that a trigger of the actor's state machine sets him doing.</summary>
public readonly record struct Cue(TriggerParameter Trigger, AnimationClip Clip)
{
    public override string ToString() => $"{Trigger.Name}>{Clip.Name}";
}
