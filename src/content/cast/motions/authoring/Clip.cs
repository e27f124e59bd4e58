using System.Runtime.CompilerServices;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Turns poses into clips, each named after the property that makes it when it is first asked for:
/// <code>
/// public static AnimationClip Bow => field ??= Clip.Once([(0, Stand), (0.5f, Stand.Bent(40)), (1.2f, Stand)]);
/// </code>
/// </summary>
public static class Clip
{
    private const float BreathSeconds = 3.2f;
    private const float BreathDegrees = 1.2f;

    /// <summary>
    /// Enough to round off the way from one key to the next; more would only slow the loading of a level.
    /// </summary>
    private const float PosesBetweenKeys = 7;

    /// <summary>Plays through the keys and holds the last.</summary>
    public static AnimationClip Once((float Seconds, Pose Pose)[] keys, [CallerMemberName] string name = "") =>
        Record(name, keys[^1].Seconds, new Timeline(keys).At, PosesPerSecond(keys));

    /// <summary>
    /// Goes round the keys, breathing. The first is at 0, and comes again after <paramref name="seconds"/>.
    /// </summary>
    public static AnimationClip Loop(
        float seconds,
        (float Seconds, Pose Pose)[] keys,
        [CallerMemberName] string name = ""
    )
    {
        var timeline = Timeline.Round(seconds, keys);
        var breaths = MathF.Round(seconds / BreathSeconds);
        return Record(
                name,
                seconds,
                time => timeline.At(time).Bent(BreathDegrees * Angles.Sin(360 * breaths * time / seconds)),
                PosesPerSecond(keys)
            )
            .Looping();
    }

    /// <summary>Stays in one pose, breathing and swaying a little.</summary>
    public static AnimationClip Hold(Pose pose, [CallerMemberName] string name = "") =>
        Loop(
            BreathSeconds,
            [(0, pose), (BreathSeconds * 0.55f, pose.Shifted(0.012f, -0.004f, 0).Bent(0, 1.5f, 1))],
            name
        );

    /// <summary>Any movement that can be told as a pose for each second.</summary>
    public static AnimationClip Of(float seconds, Func<float, Pose> poseAt, [CallerMemberName] string name = "") =>
        Record(name, seconds, poseAt, Clock.FramesPerSecond);

    /// <summary>The same keys with left and right swapped.</summary>
    public static (float Seconds, Pose Pose)[] Mirrored(this (float Seconds, Pose Pose)[] keys) =>
        Array.ConvertAll(keys, key => (key.Seconds, key.Pose.Mirrored()));

    private static AnimationClip Record(string name, float seconds, Func<float, Pose> poseAt, float posesPerSecond) =>
        AnimationClip.Sampled(
            name,
            seconds,
            Puppet.Model,
            (figure, phase) => Puppet.Strike(figure, poseAt(phase * seconds)),
            posesPerSecond
        );

    private static float PosesPerSecond((float Seconds, Pose Pose)[] keys) =>
        MathF.Min(
            Clock.FramesPerSecond,
            PosesBetweenKeys / keys.Zip(keys.Skip(1), (from, to) => to.Seconds - from.Seconds).Min()
        );
}
