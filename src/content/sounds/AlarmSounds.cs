/*
 * Builds the alarm clips from synthesised signals, with no recorded files. Each property hands
 * Once a length, a loudness and a function that makes the signal, and the private methods supply
 * the voices that need more than one call.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Everything that says that the player has been seen, or is running out of time.</summary>
public static class AlarmSounds
{
    /// <summary>A guard has half noticed something.</summary>
    public static AudioClip Suspicion { get; } = Once(0.8f, Loudness.Quiet, () => Chimes(0.11f, 0.55f, 69, 75));

    /// <summary>A stab of clashing notes.</summary>
    public static AudioClip Detected { get; } =
        Once(
            1.5f,
            Loudness.Loud,
            () =>
                Sequence((0, Stab(50)), (0, Stab(62)), (0, Stab(68)), (0, Stab(73)), (0, Thump(0.5f, 60)))
                    .InRoom(1, 0.6f)
        );
    /// <summary>
    /// The signal's 0.63 seconds set the count: beeps start at 0, 0.16, 0.32 and 0.48, and a fifth
    /// would start at 0.64, just past the end.
    /// </summary>
    public static AudioClip CameraAlert { get; } =
        Once(0.8f, Loudness.Normal, () => new Signal(0.63f).Repeat(Beep(0.1f, 1480), 0.16f).InRoom(0.2f, 0.3f));
    /// <summary>
    /// Three whoops, at 0, 0.55 and 1.1; a fourth would fall at 1.65, past 1.64. The clip is longer
    /// than the signal to leave time for the room's echo.
    /// </summary>
    public static AudioClip Intruder { get; } =
        Once(2, Loudness.Loud, () => new Signal(1.64f).Repeat(Whoop(), 0.55f).InRoom(0.5f, 0.5f));
    public static AudioClip BombBeep { get; } = Once(1, Loudness.Quiet, () => Beep(0.1f, 1760));
    /// <summary>
    /// Five beeps, the last at 0.8, higher and shorter than BombBeep's.
    /// </summary>
    public static AudioClip BombFastBeep { get; } =
        Once(1, Loudness.Quiet, () => new Signal(1).Repeat(Beep(0.06f, 1976), 0.2f));
    public static AudioClip Tick { get; } = Once(0.1f, Loudness.Faint, () => Click(1400));

    /// <summary>
    /// The glide must last as long as the tone, or the pitch would not reach 1050 as it ends.
    /// </summary>
    private static Signal Whoop() => Wave.Saw(0.42f, Wave.Glide(480, 1050, 0.42f)).LowPass(2200).Fade(0.02f, 0.05f);

    /// <summary>
    /// Takes a note number, not a frequency.
    /// </summary>
    private static Signal Stab(int note) => Wave.Saw(1.1f, Wave.Hertz(note)).Sweep(Pass.Low, 4500, 500).Decay(0.006f);
}
