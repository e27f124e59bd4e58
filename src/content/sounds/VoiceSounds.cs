/*
 * Synthesises the cries of guards, player and dog, mostly by having a Throat slide from one vowel
 * and pitch to another, and the longer murmurs with Babble. Short Foley sounds stand in for
 * consonants, and the private helpers at the end shape the dog and the radio. SoundTables picks
 * several of these clips by position, so the number and order of takes matter outside this class.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Cries and calls, of people and dogs. For talk, see <see cref="Speech"/>.</summary>
public static class VoiceSounds
{
    /// <summary>
    /// Pitched higher and rougher than the Guard in Speech, which has 108 and 0.35, and the same
    /// goes for Player. The two sets are separate, so a change to one voice has to be made in both
    /// places.
    /// </summary>
    private static readonly Throat Guard = new(112, 0.96f, 0.5f);
    private static readonly Throat Player = new(128, 1.02f, 0.35f);
    private static readonly Throat Dog = new(300, 1.1f, 0.9f);

    /// <summary>
    /// SoundTables.Guard spreads these in at its start, so a fourth take would push every later
    /// sound in that table along by one.
    /// </summary>
    public static IReadOnlyList<AudioClip> Grunts { get; } =
        Takes(
            3,
            0.35f,
            Loudness.Normal,
            take => Guard.Say(0.2f + 0.05f * take, take == 1 ? Vowel.Oh : Vowel.Uh, Vowel.Oo, 1.6f + 0.15f * take, 1)
        );
    /// <summary>
    /// Later takes last longer and start lower. SoundTables.Guard uses the first two by index, so
    /// there must be at least two.
    /// </summary>
    public static IReadOnlyList<AudioClip> DeathCries { get; } =
        Takes(
            3,
            0.9f,
            Loudness.Normal,
            take => Guard.Say(0.65f + 0.1f * take, Vowel.Ah, take == 1 ? Vowel.Oh : Vowel.Uh, 2.3f - 0.25f * take, 0.8f)
        );
    public static AudioClip Choke { get; } =
        Once(
            0.8f,
            Loudness.Quiet,
            () => Guard.Say(0.8f, Vowel.Oo, Vowel.Uh, 1.7f, 0.7f).Tremolo(8, 0.85f).LowPass(900)
        );
    /// <summary>
    /// The pitch climbs from 0.95 to 1.6, which makes it a question, while the cries of pain fall.
    /// </summary>
    public static AudioClip Huh { get; } =
        Once(0.3f, Loudness.Normal, () => Guard.Say(0.28f, Vowel.Uh, Vowel.Uh, 0.95f, 1.6f));
    /// <summary>
    /// The whoosh is the breath of the H, and the voice comes in at 0.05 s, before it has ended, so
    /// that the two join into one word.
    /// </summary>
    public static AudioClip Hey { get; } =
        Once(
            0.8f,
            Loudness.Loud,
            () =>
                Sequence(
                        (0, Whoosh(0.09f, 1500, 1800).Gain(0.2f)),
                        (0.05f, Guard.Say(0.38f, Vowel.Eh, Vowel.Ee, 2.3f, 1.75f))
                    )
                    .Drive(2)
                    .InRoom(0.4f, 0.4f)
        );

    /// <summary>A ring of inmates egging on a fight: a roar of voices, with whoops rising out of it.</summary>
    public static AudioClip Crowd { get; } =
        Loop(
            6,
            Loudness.Quiet,
            seconds =>
            {
                var roar = new Signal(seconds);
                // Six throats spread from 96 to 191 in pitch, each with its own number for Babble
                // so that they don't murmur in unison, and each turned down because they add up.
                for (var voice = 0; voice < 6; voice++)
                    roar.Add(
                        new Throat(96 + 19 * voice, 0.92f + 0.03f * voice, 0.45f).Babble(seconds, 60 + voice),
                        0.4f
                    );
                // The fixed seed gives the same crowd at every synthesis. Gaps, pitches and gains
                // share this generator, so one more draw inside the loop changes all the whoops
                // after it.
                var random = new Random(7);
                // A whoop lasts 0.45 s and starts more than 0.6 s before the end, so none is cut
                // off where the clip loops. Starts are 0.5 to 1.5 s apart.
                for (var time = 0.3f; time < seconds - 0.6f; time += 0.5f + random.NextSingle())
                {
                    var whoop = new Throat(120 + random.Next(60), 1, 0.5f).Say(0.45f, Vowel.Ah, Vowel.Eh, 1.9f, 2.5f);
                    roar.Add(whoop, 0.5f + 0.3f * random.NextSingle(), time);
                }
                return roar.LowPass(3200).InRoom(0.3f, 0.25f);
            }
        );
    public static AudioClip PlayerHurt { get; } =
        Once(0.3f, Loudness.Normal, () => Player.Say(0.26f, Vowel.Ah, Vowel.Uh, 1.7f, 1.1f));
    public static AudioClip PlayerDeath { get; } =
        Once(1.1f, Loudness.Normal, () => Player.Say(1, Vowel.Ah, Vowel.Oh, 2.1f, 0.7f));
    public static AudioClip HelpMe { get; } =
        Once(
            0.8f,
            Loudness.Normal,
            () =>
                Sequence(
                    (0, Player.Say(0.3f, Vowel.Eh, Vowel.Oh, 2, 2.2f)),
                    (0.36f, Player.Say(0.4f, Vowel.Oo, Vowel.Ee, 2, 1.5f))
                )
        );
    /// <summary>
    /// The snap falls in the gap between the two syllables, from 0.26 to 0.32 s, and serves as the
    /// consonant.
    /// </summary>
    public static AudioClip Thanks { get; } =
        Once(
            0.65f,
            Loudness.Normal,
            () =>
                Sequence(
                    (0, Player.Say(0.26f, Vowel.Eh, Vowel.Ee, 1.5f, 1.3f)),
                    (0.29f, Snap(0.05f, 2200).Gain(0.2f)),
                    (0.32f, Player.Say(0.28f, Vowel.Ee, Vowel.Oo, 1.15f, 0.9f))
                )
        );

    /// <summary>What a guard says in passing.</summary>
    public static IReadOnlyList<AudioClip> Remarks { get; } =
        Takes(4, 1.2f, Loudness.Quiet, take => Guard.Babble(1.2f, take));
    public static IReadOnlyList<AudioClip> Radio { get; } = Takes(3, 2, Loudness.Quiet, RadioCall);
    /// <summary>
    /// The second bark starts at least 0.23 s in, after the first, which lasts 0.15 s, has ended.
    /// </summary>
    public static IReadOnlyList<AudioClip> Barks { get; } =
        Takes(
            3,
            0.75f,
            Loudness.Loud,
            take =>
                Sequence((0, Bark(1 + 0.08f * take)), (0.23f + 0.03f * take, Bark(0.94f + 0.05f * take)))
                    .InRoom(0.3f, 0.4f)
        );
    public static AudioClip Bite { get; } =
        Once(0.5f, Loudness.Normal, () => Sequence((0, Snarl(0.45f)), (0.2f, Rap(520))));
    public static AudioClip Yelp { get; } = Once(0.25f, Loudness.Normal, () => Whine(0.22f, 3.4f, 2.3f));
    public static AudioClip DogDeath { get; } =
        Once(
            1,
            Loudness.Normal,
            () => Sequence((0, Whine(0.2f, 3.5f, 2.7f)), (0.26f, Whine(0.7f, 2.8f, 1.5f).Gain(0.5f)))
        );

    /// <summary>
    /// Scaling both ends of the slide by the same factor moves the bark up or down without changing
    /// its shape.
    /// </summary>
    private static Signal Bark(float pitch) =>
        Dog.Say(0.15f, Vowel.Ah, Vowel.Oo, 1.35f * pitch, 0.7f * pitch).Drive(2.5f);

    private static Signal Snarl(float seconds) => Dog.Say(seconds, Vowel.Oh, Vowel.Uh, 0.26f, 0.3f).Tremolo(27, 0.8f);

    /// <summary>
    /// The with expression makes a copy, so the shared Dog keeps its rasp of 0.9 for barks and
    /// snarls.
    /// </summary>
    private static Signal Whine(float seconds, float from, float to) =>
        (Dog with { Rasp = 0.1f }).Say(seconds, Vowel.Eh, Vowel.Oo, from, to);

    /// <summary>
    /// A beep opens the channel, hiss lies under the voice, and a burst of noise at 1.75 s closes
    /// it, just after the voice ends at 1.72 s. Adding 20 keeps Babble's numbers apart from those
    /// of Remarks. The last two filters run over the whole sequence, so that everything seems to
    /// come from one small speaker.
    /// </summary>
    private static Signal RadioCall(int take) =>
        Sequence(
                (0, Beep(0.06f, 1400).Gain(0.4f)),
                (0.05f, Wave.Noise(1.75f).Gain(0.08f)),
                (0.12f, Guard.Babble(1.6f, 20 + take).HighPass(500).Drive(5)),
                (1.75f, Wave.Noise(0.12f).Fade(0.005f, 0.02f))
            )
            .HighPass(450)
            .LowPass(2800);
}
