namespace Yardbird.Content.Cast.Motions;

/// <summary>The <see cref="Gaits"/> as clips, and blends of them that keep pace with the ground.</summary>
public static class Locomotion
{
    public static AnimationClip Amble => field ??= Gaits.Amble.ToClip();
    public static AnimationClip Stroll => field ??= Gaits.Stroll.ToClip();
    public static AnimationClip Walk => field ??= Gaits.Walk.ToClip();
    public static AnimationClip March => field ??= Gaits.March.ToClip();
    public static AnimationClip Trot => field ??= Gaits.Trot.ToClip();
    public static AnimationClip Jog => field ??= Gaits.Jog.ToClip();
    public static AnimationClip Run => field ??= Gaits.Run.ToClip();
    public static AnimationClip Sprint => field ??= Gaits.Sprint.ToClip();
    public static AnimationClip RelaxedWalk => field ??= Gaits.RelaxedWalk.ToClip();
    public static AnimationClip WalkBack => field ??= Gaits.WalkBack.ToClip();
    public static AnimationClip StrafeRight => field ??= Gaits.StrafeRight.ToClip();
    public static AnimationClip StrafeLeft => field ??= Gaits.StrafeLeft.ToClip();
    public static AnimationClip JogBack => field ??= Gaits.JogBack.ToClip();
    public static AnimationClip JogRight => field ??= Gaits.JogRight.ToClip();
    public static AnimationClip JogLeft => field ??= Gaits.JogLeft.ToClip();
    public static AnimationClip WalkAheadRight => field ??= Gaits.WalkAheadRight.ToClip();
    public static AnimationClip WalkAheadLeft => field ??= Gaits.WalkAheadLeft.ToClip();
    public static AnimationClip WalkBackRight => field ??= Gaits.WalkBackRight.ToClip();
    public static AnimationClip WalkBackLeft => field ??= Gaits.WalkBackLeft.ToClip();
    public static AnimationClip JogAheadRight => field ??= Gaits.JogAheadRight.ToClip();
    public static AnimationClip JogAheadLeft => field ??= Gaits.JogAheadLeft.ToClip();
    public static AnimationClip JogBackRight => field ??= Gaits.JogBackRight.ToClip();
    public static AnimationClip JogBackLeft => field ??= Gaits.JogBackLeft.ToClip();
    public static AnimationClip CrouchCreep => field ??= Gaits.CrouchCreep.ToClip();
    public static AnimationClip CrouchWalk => field ??= Gaits.CrouchWalk.ToClip();
    public static AnimationClip CrouchRun => field ??= Gaits.CrouchRun.ToClip();

    /// <summary>From standing to a sprint.</summary>
    /// <param name="speed">Metres a second, divided by the figure's size: see <see cref="Pace"/>.</param>
    /// <param name="dress">Adds events to each gait; see <see cref="WithFootfalls"/>.</param>
    public static Motion BySpeed(
        FloatParameter speed,
        AnimationClip? idle = null,
        Func<AnimationClip, AnimationClip>? dress = null
    ) =>
        Blend(
            speed,
            idle ?? Idles.Idle,
            dress,
            [
                (Gaits.Amble, Amble),
                (Gaits.Stroll, Stroll),
                (Gaits.Walk, Walk),
                (Gaits.March, March),
                (Gaits.Trot, Trot),
                (Gaits.Jog, Jog),
                (Gaits.Run, Run),
                (Gaits.Sprint, Sprint),
            ]
        );

    /// <summary>As <see cref="BySpeed"/>, keeping low.</summary>
    public static Motion Crouched(FloatParameter speed, Func<AnimationClip, AnimationClip>? dress = null) =>
        Blend(
            speed,
            Idles.CrouchIdle,
            dress,
            [(Gaits.CrouchCreep, CrouchCreep), (Gaits.CrouchWalk, CrouchWalk), (Gaits.CrouchRun, CrouchRun)]
        );

    /// <summary>Facing one way and going another, by metres a second to the right and ahead.</summary>
    /// <param name="place">Where each gait stands in the blend, given its metres a second to the right and ahead: for
    /// parameters that are not speeds.</param>
    public static Motion Strafing(
        FloatParameter right,
        FloatParameter ahead,
        Func<AnimationClip, AnimationClip>? dress = null,
        Func<Vector2, Vector2>? place = null
    )
    {
        (Gait Gait, AnimationClip Clip)[] ways =
        [
            (Gaits.Stroll, Stroll),
            (Gaits.Trot, Trot),
            (Gaits.Walk, Walk),
            (Gaits.WalkBack, WalkBack),
            (Gaits.StrafeRight, StrafeRight),
            (Gaits.StrafeLeft, StrafeLeft),
            (Gaits.Jog, Jog),
            (Gaits.JogBack, JogBack),
            (Gaits.JogRight, JogRight),
            (Gaits.JogLeft, JogLeft),
            (Gaits.WalkAheadRight, WalkAheadRight),
            (Gaits.WalkAheadLeft, WalkAheadLeft),
            (Gaits.WalkBackRight, WalkBackRight),
            (Gaits.WalkBackLeft, WalkBackLeft),
            (Gaits.JogAheadRight, JogAheadRight),
            (Gaits.JogAheadLeft, JogAheadLeft),
            (Gaits.JogBackRight, JogBackRight),
            (Gaits.JogBackLeft, JogBackLeft),
            (Gaits.Run, Run),
        ];
        var points =
            from way in ways
            let velocity = Angles.Heading(way.Gait.Heading) * way.Gait.Speed
            let at = place?.Invoke(new(velocity.X, velocity.Z)) ?? new(velocity.X, velocity.Z)
            select (at.X, at.Y, (Motion)(dress?.Invoke(way.Clip) ?? way.Clip));
        return Motion.Blend(right, ahead, [(0, 0, Idles.Idle), .. points]);
    }

    /// <summary>A copy of a gait's clip that makes a call as each foot lands.</summary>
    public static AnimationClip WithFootfalls<T>(this AnimationClip gait, Action<T> step)
        where T : class => gait.On(gait.Seconds * Gait.RightFootfall, step).On(gait.Seconds * Gait.LeftFootfall, step);

    /// <summary>The speed to give a blend: a taller figure covers more ground with the same steps.</summary>
    public static float Pace(this Rig figure, float metresPerSecond) =>
        metresPerSecond / (figure.Skeleton.Size * figure.Object.Scale.Y);

    private static Motion Blend(
        FloatParameter speed,
        AnimationClip idle,
        Func<AnimationClip, AnimationClip>? dress,
        (Gait Gait, AnimationClip Clip)[] gaits
    ) =>
        Motion.Blend(
            speed,
            [(0, idle), .. gaits.Select(way => (way.Gait.Speed, (Motion)(dress?.Invoke(way.Clip) ?? way.Clip)))]
        );
}
