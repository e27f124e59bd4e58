/*
 * Gives the animation tests a body whose local X is set by one-track clips, so that the playing or
 * blended pose can be read as a plain number. Clips can also carry events that put words into the
 * puppet's list.
 */
namespace Yardbird.Tests.Platform.Animation;

/// <summary>A lone object whose X shows what is playing, and which notes the events that it is sent.</summary>
internal sealed class Puppet : Component
{
    public List<string> Heard { get; } = [];
    public Animator Animator => Object.Require<Animator>();
    public float X => Object.LocalPosition.X;

    public static Puppet Playing(App app, Action<StateMachine> define)
    {
        var body = app.World.Create("Puppet");
        body.Add(new Animator(new StateMachine("Puppet", define)));
        return body.Add<Puppet>();
    }

    /// <summary>
    /// A slide with equal ends, so X stays at one value for the clip's whole length.
    /// </summary>
    public static AnimationClip Holding(string name, float x, float seconds = 1) => Sliding(name, x, x, seconds);

    public static AnimationClip Sliding(string name, float from, float to, float seconds = 1) =>
        AnimationClip.Of(
            name,
            seconds,
            ClipTrack.Shift(BodyPart.Self, KeyCurve.Linear((0, from, 0, 0), (seconds, to, 0, 0)))
        );
}

internal static class PuppetClips
{
    public static AnimationClip Saying(this AnimationClip clip, float seconds, string word) =>
        clip.On<Puppet>(seconds, puppet => puppet.Heard.Add(word));
}
