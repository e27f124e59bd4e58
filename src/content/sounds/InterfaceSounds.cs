/*
 * Builds the clips for buttons, typing, gadgets and rewards by giving Once, Takes or Loop a
 * length, a loudness and a recipe that mixes Foley and Wave signals. SoundCatalogue finds the
 * clips by reflection over public static properties, so one kept in a field or a private property
 * would be missing from its lists. SoundTables also takes PickUp from here by name.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Buttons and rewards. Whatever has a pitch is in D, the key of the music that it plays over.</summary>
public static class InterfaceSounds
{
    public static AudioClip Press { get; } = Once(0.09f, Loudness.Quiet, () => Chime(0.09f, 81).Add(Click(1500), 0.5f));
    public static AudioClip Hover { get; } = Once(0.05f, Loudness.Background, () => Chime(0.05f, 86));
    /// <summary>
    /// Falls a fifth, from A (81) to D (74), where the reward chimes below climb.
    /// </summary>
    public static AudioClip Back { get; } = Once(0.17f, Loudness.Quiet, () => Chimes(0.05f, 0.1f, 81, 74));
    /// <summary>
    /// The first buzz ends at 0.09 s and the second starts at 0.13 s, and that short gap makes two
    /// refusals out of one. 147 hertz is about D3.
    /// </summary>
    public static AudioClip Refuse { get; } =
        Once(0.3f, Loudness.Quiet, () => Sequence((0, Buzz(0.09f, 147)), (0.13f, Buzz(0.14f, 147))));
    public static AudioClip Swish { get; } = Once(0.25f, Loudness.Faint, () => Whoosh(0.25f, 600, 2600));
    public static AudioClip PencilCheck { get; } =
        Once(0.3f, Loudness.Quiet, () => Sequence((0, Scrape(0.08f, 2400)), (0.1f, Scrape(0.18f, 3300))));
    public static IReadOnlyList<AudioClip> Typing { get; } =
        Takes(
            3,
            0.1f,
            Loudness.Faint,
            take => Sequence((0, Click(1300 + 170 * take)), (0.035f, Snap(0.04f, 700 + 60 * take).Gain(0.6f)))
        );
    public static AudioClip Shutter { get; } =
        Once(
            0.2f,
            Loudness.Normal,
            () => Sequence((0, Click(2200)), (0.01f, Scrape(0.08f, 3000).Gain(0.4f)), (0.09f, Click(1500)))
        );
    /// <summary>
    /// The click joins after the fade, which starts from silence and would otherwise swallow it.
    /// </summary>
    public static AudioClip NightVision { get; } =
        Once(
            0.7f,
            Loudness.Faint,
            () => Wave.Sine(0.7f, Wave.Glide(900, 4200, 0.7f)).Fade(0.05f, 0.55f).Add(Click(1200), 2)
        );
    public static AudioClip Coin { get; } = Once(0.55f, Loudness.Normal, () => Chimes(0.07f, 0.45f, 93, 98));
    /// <summary>
    /// The clangs are faded before the chimes are added, so the coins die away under a chord that
    /// keeps its full strength. Each clang draws a pitch from 2400 to 3599, since the upper bound
    /// of Next is exclusive.
    /// </summary>
    public static AudioClip Purchase { get; } =
        Once(
            1,
            Loudness.Normal,
            () =>
                new Signal(1)
                    .Scatter(26, random => Clang(0.15f, random.Next(2400, 3600)))
                    .Fade(0, 0.8f)
                    .Add(Chimes(0.07f, 0.7f, 86, 93, 98))
        );

    /// <summary>Loops while a score counts up.</summary>
    public static AudioClip Counter { get; } =
        Loop(0.6f, Loudness.Faint, seconds => new Signal(seconds).Repeat(Chime(0.055f, 93), 0.06f));
    public static AudioClip PickUp { get; } =
        Once(0.45f, Loudness.Normal, () => Chimes(0.06f, 0.35f, 74, 81).Add(Click(1100), 0.8f));
    public static AudioClip Health { get; } =
        Once(0.9f, Loudness.Normal, () => Chimes(0.06f, 0.6f, 69, 74, 76, 81).InRoom(0.3f, 0.4f));
    public static AudioClip Objective { get; } =
        Once(1, Loudness.Quiet, () => Chimes(0.13f, 0.8f, 81, 86).InRoom(0.4f, 0.5f));
    public static AudioClip Checkpoint { get; } =
        Once(1.4f, Loudness.Normal, () => Chimes(0.1f, 1, 74, 81, 86).InRoom(0.7f, 0.6f));
}
