/*
 * Synthesises doors, locks, tools and keypads. Most clips are a Sequence of pairs, each a start
 * time in seconds and a sound, and sounds may overlap. Bolt, Slam, Rolling and Creak are the
 * shared moving parts, and their lengths matter to the start times in the clips that use them.
 * InRoom comes after the Sequence, so that all the parts echo in the same space.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Doors, and the locks and keypads that keep them shut.</summary>
public static class DoorSounds
{
    /// <summary>
    /// The bars roll from 0.15 to 1.1 seconds, and the clang at 1.02 falls within Rolling's closing
    /// fade, so the stop seems to end the movement. A new rolling time needs a new start for the
    /// clang.
    /// </summary>
    public static AudioClip BarsOpen { get; } =
        Once(
            1.8f,
            Loudness.Normal,
            () =>
                Sequence((0, Bolt()), (0.15f, Rolling(0.95f)), (1.02f, Clang(0.5f, 240).Gain(0.5f))).InRoom(0.8f, 0.5f)
        );
    /// <summary>
    /// The slam at 0.7 likewise covers the end of a 0.75 second roll, and the bolt drops after it,
    /// the reverse of BarsOpen.
    /// </summary>
    public static AudioClip BarsShut { get; } =
        Once(
            2.2f,
            Loudness.Loud,
            () => Sequence((0, Rolling(0.75f)), (0.7f, Slam(165)), (0.84f, Bolt())).InRoom(1.2f, 0.6f)
        );
    public static AudioClip SteelOpen { get; } =
        Once(1.2f, Loudness.Normal, () => Sequence((0, Bolt()), (0.2f, Creak(0.7f))).InRoom(0.5f, 0.4f));
    public static AudioClip SteelShut { get; } =
        Once(1.3f, Loudness.Loud, () => Sequence((0, Slam(92)), (0.09f, Click(1100))).InRoom(0.9f, 0.5f));
    /// <summary>
    /// The clang starts 0.05 seconds before the scrape ends, as the drawer hits its stop, and is
    /// over at 0.68, just inside the clip.
    /// </summary>
    public static AudioClip Drawer { get; } =
        Once(0.7f, Loudness.Quiet, () => Sequence((0, Scrape(0.45f, 800).Gain(0.6f)), (0.4f, Clang(0.28f, 310))));
    public static AudioClip Buzzer { get; } =
        Once(0.9f, Loudness.Normal, () => Buzz(0.6f, 120).Drive(3).InRoom(0.3f, 0.4f));
    public static AudioClip Pin { get; } =
        Once(0.12f, Loudness.Quiet, () => Sequence((0, Click(2300).Gain(0.5f)), (0.03f, Click(3100))));
    public static AudioClip PickScrape { get; } = Once(0.2f, Loudness.Faint, () => Scrape(0.2f, 3600));
    /// <summary>
    /// The bolt comes last and takes 0.31 seconds, so it ends at 0.49.
    /// </summary>
    public static AudioClip Unlock { get; } =
        Once(
            0.6f,
            Loudness.Normal,
            () => Sequence((0, Click(2100)), (0.04f, Scrape(0.15f, 2000).Gain(0.4f)), (0.18f, Bolt()))
        );
    public static AudioClip WireCut { get; } =
        Once(0.4f, Loudness.Normal, () => Sequence((0, Click(2600)), (0.01f, Clang(0.35f, 1250).Gain(0.35f))));
    public static AudioClip KeypadDigit { get; } = Once(0.09f, Loudness.Quiet, () => Beep(0.08f, 1175));
    /// <summary>
    /// Starts on KeypadDigit's pitch, then steps up, so the last digit is heard as a digit that
    /// also completes the code.
    /// </summary>
    public static AudioClip KeypadFull { get; } =
        Once(0.2f, Loudness.Quiet, () => Sequence((0, Beep(0.07f, 1175)), (0.09f, Beep(0.09f, 1568))));
    public static AudioClip KeypadEnter { get; } = Once(0.16f, Loudness.Quiet, () => Beep(0.15f, 880));
    /// <summary>
    /// Three rising notes with no gaps, each starting as the one before ends; together they form a
    /// major chord.
    /// </summary>
    public static AudioClip AccessGranted { get; } =
        Once(
            0.5f,
            Loudness.Normal,
            () => Sequence((0, Beep(0.1f, 880)), (0.1f, Beep(0.1f, 1109)), (0.2f, Beep(0.26f, 1319)))
        );
    /// <summary>
    /// Two falling buzzes, so that it differs from AccessGranted in both tone and direction.
    /// </summary>
    public static AudioClip AccessDenied { get; } =
        Once(0.55f, Loudness.Normal, () => Sequence((0, Buzz(0.16f, 175)), (0.21f, Buzz(0.3f, 147))));

    /// <summary>
    /// Clang and thump share one start time, so they are heard as a single heavy knock after the
    /// click.
    /// </summary>
    private static Signal Bolt() =>
        Sequence((0, Click(1300)), (0.06f, Clang(0.25f, 520)), (0.06f, Thump(0.12f, 140).Gain(0.6f)));

    /// <summary>
    /// The second clang is at 2.37 times the first, not a whole multiple, so the two do not blend
    /// into one musical note: 165 goes with about 391.
    /// </summary>
    private static Signal Slam(float hertz) =>
        Clang(1.1f, hertz).Add(Clang(0.7f, hertz * 2.37f), 0.7f).Add(Thump(0.35f, 62)).Add(Snap(0.2f, 700));

    /// <summary>
    /// The rattles are scattered in before the fade and gain, so they swell and die away with the
    /// scrape.
    /// </summary>
    private static Signal Rolling(float seconds) =>
        Scrape(seconds, 380)
            .Scatter(36, random => Clang(0.12f, random.Next(450, 1100)), 0.6f)
            .Fade(0.1f, 0.1f)
            .Gain(0.6f);

    /// <summary>
    /// The glide spans the whole sound. The fades take 0.5 seconds between them, so anything
    /// shorter would have them overlap; SteelOpen asks for 0.7.
    /// </summary>
    private static Signal Creak(float seconds) =>
        Wave.Saw(seconds, Wave.Glide(70, 125, seconds)).Sweep(Pass.Band, 900, 1300, 9).Fade(0.2f, 0.3f).Gain(1.5f);
}
