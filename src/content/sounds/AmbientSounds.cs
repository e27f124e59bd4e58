/*
 * Synthesises the looping background clips. Loop takes a length, a loudness and a function that is
 * given the seconds to fill, so the layers inside take their length from that argument. The
 * periodic layers fit a whole number of cycles into the loop's length, so they meet themselves at
 * the seam; change a length and its rates together.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Weather, rooms and machines. All of them loop.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// The drops are scattered after the low-pass, so it does not dull them, and each draws its own
    /// pitch so that they do not ring alike.
    /// </summary>
    public static AudioClip Rain { get; } =
        Loop(
            8,
            Loudness.Faint,
            seconds =>
                Wave.Noise(seconds)
                    .BandPass(1700, 0.5f)
                    .LowPass(4500)
                    .Add(Rumble(seconds, 300), 0.2f)
                    .Scatter(900, random => Snap(0.015f, random.Next(1200, 5000)), 0.9f)
        );
    /// <summary>
    /// One gust moves both pitch and loudness, so the wind rises as it swells: the band's centre
    /// stays within 230 to 610 and the gain within 0.55 to 1.45.
    /// </summary>
    public static AudioClip Wind { get; } =
        Loop(
            14,
            Loudness.Background,
            seconds =>
                Wave.Noise(seconds)
                    .Filtered(Pass.Band, time => 420 + 190 * Gust(time), 3)
                    .Shape(time => 1 + 0.45f * Gust(time))
                    .Add(Rumble(seconds, 140), 0.1f)
        );

    /// <summary>Ventilation and lamps, with a gate and voices somewhere far off.</summary>
    public static AudioClip Indoors { get; } =
        Loop(
            18,
            Loudness.Background,
            seconds =>
                Rumble(seconds, 260)
                    .Add(Mains(seconds), 0.2f)
                    .Add(FarOff(Clang(1, 190)), 2, 3)
                    .Add(FarOff(new Throat(110, 1, 0.3f).Babble(2.5f, 1)), 0.9f, 8)
                    .Add(FarOff(Clang(0.6f, 310)), 1.2f, 13.5f)
        );
    /// <summary>
    /// The two chirps repeat every 0.75 and 1.2 seconds. Six seconds is the first time at which
    /// both patterns come round together, after 8 and 5 chirps.
    /// </summary>
    public static AudioClip Crickets { get; } =
        Loop(
            6,
            Loudness.Background,
            seconds =>
                Rumble(seconds, 200).Repeat(Chirp(4100), 0.75f, 0.3f).Repeat(Chirp(4500), 1.2f, 0.17f, from: 0.31f)
        );
    /// <summary>
    /// Mains is passed as the function itself; a second holds exactly 100 of its cycles.
    /// </summary>
    public static AudioClip Hum { get; } = Loop(1, Loudness.Faint, Mains);

    /// <summary>Idling: raise the pitch to drive off.</summary>
    public static AudioClip Engine { get; } =
        Loop(
            2,
            Loudness.Quiet,
            seconds =>
                Wave.Saw(seconds, 46)
                    .LowPass(340)
                    .Add(Rumble(seconds, 700).Tremolo(23, 0.9f), 0.6f)
                    .Tremolo(11.5f, 0.3f)
        );
    /// <summary>
    /// The first gain quietens only the rumble, since the blades are added after it. Twelve beats a
    /// second make 24 in the loop.
    /// </summary>
    public static AudioClip Helicopter { get; } =
        Loop(
            2,
            Loudness.Loud,
            seconds =>
                Rumble(seconds, 500)
                    .Gain(0.35f)
                    .Repeat(Thump(0.12f, 62).Add(Snap(0.09f, 420), 1.3f), 1 / 12f)
                    .Add(Wave.Saw(seconds, 72).LowPass(600), 0.12f)
                    .Add(Wave.Sine(seconds, 2900), 0.012f)
        );

    /// <summary>
    /// A low-pass leaves noise with power in proportion to its cutoff, so the gain grows with the
    /// square root of the inverse: a quarter of the cutoff gets twice the gain. That keeps rumbles
    /// about equally loud; hertz must be above zero.
    /// </summary>
    private static Signal Rumble(float seconds, float hertz) =>
        Wave.Noise(seconds, (int)hertz).LowPass(hertz).Gain(MathF.Sqrt(Signal.Rate / hertz) / 4);

    /// <summary>
    /// Hum uses this alone and Indoors mixes it in faintly.
    /// </summary>
    private static Signal Mains(float seconds) => Wave.Saw(seconds, 100).LowPass(320);

    /// <summary>
    /// The weights add up to 1, so the result stays between -1 and 1. The periods of 7 and 2.8
    /// seconds fit Wind's 14 seconds 2 and 5 times.
    /// </summary>
    private static float Gust(float time) =>
        0.65f * MathF.Sin(MathF.Tau * time / 7) + 0.35f * MathF.Sin(MathF.Tau * time / 2.8f);

    /// <summary>
    /// Muffled before the reverb, so that the echo is dull too.
    /// </summary>
    private static Signal FarOff(Signal sound) => Reverb.Of(sound.LowPass(1100), 2.5f);

    /// <summary>
    /// The full-depth tremolo cuts the tone into about four pulses (30 a second for 0.14 seconds).
    /// </summary>
    private static Signal Chirp(float hertz) => Wave.Sine(0.14f, hertz).Tremolo(30, 1).Fade(0.02f, 0.04f);
}
