/*
 * Synthesises its clips from one formula, a sine wave under an exponential fade, instead of
 * loading recordings.
 */
namespace Yardbird.Content.Scenes.ProvingGround;

internal static class ProvingSounds
{
    public static AudioClip Step { get; } = Tone(nameof(Step), seconds: 0.15f, pitch: 90, loudness: 0.2f, decay: 45);
    public static AudioClip Knock { get; } = Tone(nameof(Knock), seconds: 0.15f, pitch: 210, loudness: 0.5f, decay: 45);
    /// <summary>
    /// With no decay the level stays constant, and 100 Hz for one second is 100 whole cycles, so
    /// the end meets the start if the clip loops.
    /// </summary>
    public static AudioClip Hum { get; } = Tone(nameof(Hum), seconds: 1, pitch: 100, loudness: 0.08f, decay: 0);

    private static AudioClip Tone(string name, float seconds, float pitch, float loudness, float decay) =>
        new(
            name,
            seconds,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    var time = (float)i / AudioClip.StandardRate;
                    // A decay of 45 leaves exp(-6.75), about 0.001 of the loudness, after 0.15
                    // seconds, so the short clips end without a click.
                    samples[i] = MathF.Sin(MathF.Tau * pitch * time) * MathF.Exp(-decay * time) * loudness;
                }
            }
        );
}
