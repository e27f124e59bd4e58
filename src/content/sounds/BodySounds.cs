/*
 * Synthesises the sounds of bodies moving, fighting and falling. Once makes a single clip, Loop a
 * repeating one, and Takes a list of variants by handing the take's number to a function that
 * shifts pitch or timing with it. Step, Blow, Slump and Knocking are the shared recipes, so a
 * change to one alters every clip built on it.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Feet, fists and falls.</summary>
public static class BodySounds
{
    /// <summary>
    /// Over the takes the heel rises by 7 hertz and the grit falls by 130. The grit's pitch would
    /// drop below zero at take 15, which limits how many variants Step can give.
    /// </summary>
    public static IReadOnlyList<AudioClip> ConcreteSteps { get; } = Takes(5, 0.25f, Loudness.Faint, Step);
    public static AudioClip Jump { get; } =
        Once(0.4f, Loudness.Quiet, () => Sequence((0, Step(1)), (0.04f, Whoosh(0.3f, 400, 1100).Gain(0.5f))));
    /// <summary>
    /// Two different takes of Step, 0.05 seconds apart, so that the feet do not land as one.
    /// </summary>
    public static AudioClip Land { get; } =
        Once(0.35f, Loudness.Normal, () => Sequence((0, Thump(0.25f, 75)), (0, Step(0)), (0.05f, Step(3))));

    /// <summary>Clothes against a wall: crouching, taking cover, searching a pocket.</summary>
    public static AudioClip Rustle { get; } =
        Once(0.4f, Loudness.Faint, () => Whoosh(0.4f, 2200, 1100).Tremolo(11, 0.6f));
    public static AudioClip Slide { get; } = Once(0.6f, Loudness.Quiet, () => Scrape(0.6f, 900));
    public static AudioClip FistSwing { get; } = Once(0.22f, Loudness.Quiet, () => Whoosh(0.22f, 350, 1200));
    public static AudioClip BladeSwing { get; } = Once(0.26f, Loudness.Quiet, () => Whoosh(0.26f, 1100, 3800));
    /// <summary>
    /// Take 1 is a Blow at 109 hertz.
    /// </summary>
    public static IReadOnlyList<AudioClip> Punches { get; } =
        Takes(3, 0.3f, Loudness.Loud, take => Blow(95 + 14 * take));
    public static AudioClip Kick { get; } = Once(0.3f, Loudness.Loud, () => Blow(72));
    public static AudioClip Stab { get; } =
        Once(0.3f, Loudness.Normal, () => Blow(120).Add(Whoosh(0.14f, 4200, 1500), 0.8f));
    public static AudioClip Takedown { get; } =
        Once(
            0.7f,
            Loudness.Normal,
            () => Sequence((0, Blow(85)), (0.1f, Whoosh(0.55f, 1800, 700).Tremolo(9, 0.8f).Gain(0.4f)))
        );
    /// <summary>
    /// Only the thump is turned down; the three snaps that follow within 0.05 seconds carry the
    /// crack.
    /// </summary>
    public static AudioClip BoneBreak { get; } =
        Once(
            0.25f,
            Loudness.Normal,
            () =>
                Thump(0.22f, 130)
                    .Gain(0.4f)
                    .Add(Snap(0.02f, 2600))
                    .Add(Snap(0.03f, 1700), 1.3f, 0.028f)
                    .Add(Snap(0.05f, 2100), 0.8f, 0.05f)
        );
    /// <summary>
    /// A soft slump, the main one, then a faint one. Only the main one varies: take 1 puts it at
    /// 0.19 seconds and 70 hertz. The last ends at 0.66, inside the clip's 0.7.
    /// </summary>
    public static IReadOnlyList<AudioClip> Falls { get; } =
        Takes(
            2,
            0.7f,
            Loudness.Normal,
            take =>
                Sequence(
                    (0, Slump(85).Gain(0.5f)),
                    (0.14f + 0.05f * take, Slump(62 + 8 * take)),
                    (0.36f, Slump(110).Gain(0.25f))
                )
        );
    /// <summary>
    /// The remainder alternates two and three raps, while the pitch climbs: take 1 gives three raps
    /// at 188 hertz.
    /// </summary>
    public static IReadOnlyList<AudioClip> WallKnocks { get; } =
        Takes(4, 0.8f, Loudness.Normal, take => Knocking(2 + take % 2, 170 + 18 * take));
    /// <summary>
    /// Both thumps repeat at the loop's own length, so each sounds once per pass, the weaker at
    /// 0.24 seconds. Change the three 0.8s together, or beats will double up or leave a gap at the
    /// seam.
    /// </summary>
    public static AudioClip Heartbeat { get; } =
        Loop(
            0.8f,
            Loudness.Quiet,
            seconds =>
                new Signal(seconds).Repeat(Thump(0.25f, 58), 0.8f).Repeat(Thump(0.2f, 68), 0.8f, 0.7f, from: 0.24f)
        );

    /// <summary>The heel, then the sole and a little grit.</summary>
    private static Signal Step(int take) =>
        new Signal(0.25f)
            .Add(Thump(0.1f, 100 + 7 * take), 0.6f)
            .Add(Snap(0.07f, 700 + 90 * take, take))
            .Add(Snap(0.13f, 1900 - 130 * take, take), 0.4f, 0.04f + 0.005f * take);

    /// <summary>
    /// The snaps follow the thump's pitch, so one number tunes the whole hit: 72 gives 360 and
    /// 1296. Drive comes last to distort the layers as one.
    /// </summary>
    private static Signal Blow(float hertz) =>
        Thump(0.2f, hertz).Gain(0.7f).Add(Snap(0.22f, hertz * 5), 1.4f).Add(Snap(0.11f, hertz * 18), 1.2f).Drive(1.8f);

    /// <summary>
    /// Only the thump follows hertz. Without Blow's drive and high snap it sounds softer.
    /// </summary>
    private static Signal Slump(float hertz) =>
        Thump(0.3f, hertz).Add(Snap(0.3f, 380), 1.5f).Add(Snap(0.25f, 1500), 0.4f);

    /// <summary>
    /// Rapping every 0.171 seconds into 0.17 per rap keeps the count exact: for two raps the signal
    /// is 0.34 long and a third would start at 0.342.
    /// </summary>
    private static Signal Knocking(int raps, float hertz) =>
        new Signal(0.17f * raps).Repeat(Rap(hertz), 0.171f).InRoom(0.4f, 0.4f);
}
