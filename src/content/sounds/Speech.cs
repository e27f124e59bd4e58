/*
 * Gives each kind of character a set of babbled clips, made from one Throat at five lengths, and
 * picks one to suit a caption. The constructor is private, so the voices are the static ones
 * below, and For chooses among the Lines of one voice.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>One person's murmur, in several lengths, to play under a caption.</summary>
public sealed class Speech
{
    /// <summary>
    /// Turns a caption into seconds: 36 characters make 2 s and pick the clip of that length. An
    /// empty caption gets the shortest clip, and anything beyond 68 characters the longest.
    /// </summary>
    private const float LettersPerSecond = 18;
    private const float MuffledAbove = 2000;

    /// <summary>
    /// Must stay above the static voices. Static initialisers run from top to bottom, and the
    /// constructor reads this array, which would still be null.
    /// </summary>
    private static readonly float[] Lengths = [0.7f, 1.3f, 2, 2.8f, 3.8f];

    /// <summary>
    /// Adding the line to the pitch gives Babble a different number for each clip, such as 108 to
    /// 112 for Guard.
    /// </summary>
    private Speech(string name, Throat throat) =>
        Lines = [
            .. Lengths.Select(
                (seconds, line) =>
                    Once(
                        seconds,
                        Loudness.Quiet,
                        () => throat.Babble(seconds, (int)throat.Pitch + line).LowPass(MuffledAbove),
                        $"{name}Speech{line}"
                    )
            ),
        ];

    public static Speech Player { get; } = new(nameof(Player), new(122, 1.02f, 0.2f));
    public static Speech Inmate { get; } = new(nameof(Inmate), new(146, 1.07f, 0.3f));
    public static Speech Heavy { get; } = new(nameof(Heavy), new(82, 0.88f, 0.55f));
    public static Speech Guard { get; } = new(nameof(Guard), new(108, 0.96f, 0.35f));
    public static Speech Warden { get; } = new(nameof(Warden), new(95, 0.98f, 0.1f));
    public static Speech Woman { get; } = new(nameof(Woman), new(205, 1.17f, 0.08f));

    /// <summary>Shortest first.</summary>
    public IReadOnlyList<AudioClip> Lines { get; }

    /// <summary>The murmur nearest in length to the time that the caption would take to say.</summary>
    public AudioClip For(string caption) =>
        Lines.MinBy(line => Math.Abs(line.Length - caption.Length / LettersPerSecond))!;
}
