namespace Yardbird.Platform.Graphics;

/// <summary>
/// Gives off particles. An effect of several kinds is an emitter with more of them on or below its object.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadRenderer(style.Material)
{
    private readonly Queue<Particle> particles = new();
    private double emitsUntil = double.NegativeInfinity;
    private double aliveUntil = double.NegativeInfinity;
    private float owed;
    private bool startIsDue;
    private bool hasPlayed;

    /// <summary>Plays whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys its object once it has played, and every emitter on and below that has finished.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>It is emitting, or its last particle may still be alive. Chance has no say in this.</summary>
    public bool IsPlaying => startIsDue || Now < emitsUntil || Now < aliveUntil;

    private double Now => App.Clock.Time;

    /// <summary>Starts afresh, leaving be the particles already in the air. A hidden emitter stays as it is.</summary>
    public void Play(bool withChildren = true) =>
        Command(withChildren, static emitter => emitter.startIsDue = emitter.IsRunning);

    /// <summary>Emits no more, and lets the particles in the air live out their lives.</summary>
    public void Stop(bool withChildren = true) =>
        Command(
            withChildren,
            static emitter => (emitter.startIsDue, emitter.emitsUntil) = (false, double.NegativeInfinity)
        );

    /// <summary>Stops, and takes away the particles in the air.</summary>
    public void Clear(bool withChildren = true)
    {
        Stop(withChildren);
        Command(
            withChildren,
            static emitter =>
            {
                emitter.particles.Clear();
                emitter.aliveUntil = double.NegativeInfinity;
            }
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        startIsDue = PlaysWhenShown;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear(withChildren: false);
    }

    // Emitting waits until now so that an effect may be played first and put in place afterwards.
    protected override void OnLateFrame()
    {
        while (particles.TryPeek(out var oldest) && Now - oldest.Birth >= style.Life.Most)
            particles.Dequeue();
        if (startIsDue)
            Start();
        else if (Now < emitsUntil)
            EmitOver(DeltaTime);
        if (DestroysWhenDone && hasPlayed && !AnyPlaying(Object))
            Object.Destroy();
    }

    protected override void LayOut(in Viewer viewer)
    {
        var roofs = style.OutdoorsOnly ? App.Stage.LightField as LightProbes : null;
        var scale = MathF.Abs(Object.Scale.X);
        foreach (var born in particles)
        {
            var particle = style.FollowsEmitter ? born with { Origin = Object.Position, Aim = Object.Rotation } : born;
            var age = (float)(Now - particle.Birth);
            var progress = particle.Progress(style, age);
            if (progress >= 1)
                continue;
            var (position, velocity) = particle.Motion(style, age, scale);
            if (roofs?.IsSheltered(position) == true)
                continue;
            var radius = particle.Size(style, progress) * scale / 2;
            var (right, up) =
                style.Streak > 0 && velocity != default
                    ? (
                        viewer.Across(position, velocity) * radius,
                        velocity.Normalised() * radius + velocity * style.Streak / 2
                    )
                    : Rolled(viewer, particle.Roll(style, age), radius);
            AddQuad(position, right, up, Particle.Colour(style, progress));
        }
    }

    private static (Vector3 Right, Vector3 Up) Rolled(in Viewer viewer, float degrees, float radius)
    {
        var (sine, cosine) = (Angles.Sin(degrees) * radius, Angles.Cos(degrees) * radius);
        return (viewer.Right * cosine + viewer.Up * sine, viewer.Up * cosine - viewer.Right * sine);
    }

    private static bool AnyPlaying(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is ParticleEmitter { IsPlaying: true })
                return true;
        for (var i = 0; i < item.Children.Count; i++)
            if (AnyPlaying(item.Children[i]))
                return true;
        return false;
    }

    private static void CommandAll(SceneObject item, Action<ParticleEmitter> command)
    {
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is ParticleEmitter emitter)
                command(emitter);
        for (var i = 0; i < item.Children.Count; i++)
            CommandAll(item.Children[i], command);
    }

    private void Command(bool withChildren, Action<ParticleEmitter> command)
    {
        if (withChildren)
            CommandAll(Object, command);
        else
            command(this);
    }

    private void Start()
    {
        (startIsDue, hasPlayed, owed) = (false, true, 0);
        if (style.Prewarmed && particles.Count == 0)
            EmitOver(style.Life.Most);
        Emit(style.Burst, 0);
        if (style.Rate > 0)
            emitsUntil = Now + style.Duration;
    }

    private void EmitOver(float seconds)
    {
        owed += style.Rate * seconds;
        var count = (int)owed;
        owed -= count;
        Emit(count, seconds);
    }

    /// <summary>Births are spread over the time just gone, or a fast stream would come in layers.</summary>
    private void Emit(int count, float overSeconds)
    {
        if (count == 0)
            return;
        aliveUntil = Now + style.Life.Most;
        var (seed, origin, aim) = (App.EffectsRandom.Range(0, int.MaxValue / 2), Object.Position, Object.Rotation);
        for (var i = 1; i <= count && particles.Count < MostQuads; i++)
            particles.Enqueue(new(Now - overSeconds * (count - i) / count, seed + i, origin, aim));
    }
}
