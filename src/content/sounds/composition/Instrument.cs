using Yardbird.Content.Sounds.Synthesis;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>A player in the band.</summary>
/// <param name="Sound">Makes one note from its frequency and the seconds for which it is held.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it is sent to the reverb.</param>
internal sealed record Instrument(Func<float, float, Signal> Sound, float Gain, float Pan, float Room)
{
    public static readonly Instrument Bass = new(
        (hertz, held) => Stopped(Wave.Pluck(3.2f, hertz, 0.45f), held, 0.09f).Add(Foley.Snap(0.03f, 700), 0.06f),
        0.62f,
        0,
        0.06f
    );

    public static readonly Instrument Guitar = new(
        (hertz, held) => Stopped(Wave.Pluck(2.6f, hertz, 0.25f), held, 0.25f),
        0.5f,
        0.45f,
        0.7f
    );

    public static readonly Instrument MutedGuitar = new((hertz, _) => Wave.Pluck(0.4f, hertz, 0.3f), 0.42f, 0.5f, 0.6f);

    public static readonly Instrument ElectricPiano = new(
        (hertz, held) => Stopped(Wave.Fm(6, hertz, 1, 1.9f, 1.6f).Decay(0.004f), held, 0.25f).Tremolo(4.2f, 0.2f),
        0.11f,
        -0.4f,
        0.7f
    );

    /// <summary>Its bars are tuned to ring two octaves, and about three and a third, above their note.</summary>
    public static readonly Instrument Vibraphone = new(
        (hertz, held) =>
            Stopped(Wave.Sine(4.5f, hertz).Decay(0.002f), held, 0.6f)
                .Add(Wave.Sine(0.7f, hertz * 4).Decay(), 0.22f)
                .Add(Wave.Sine(0.12f, hertz * 10).Decay(), 0.05f)
                .Tremolo(5, 0.3f),
        0.27f,
        0.2f,
        0.9f
    );

    public static readonly Instrument Horn = new(Blow, 0.3f, -0.1f, 0.9f);

    public static readonly Instrument Strings = new(Bow, 0.04f, -0.15f, 1.6f);

    public static readonly Instrument Kick = new((_, _) => Foley.Thump(0.3f, 54), 0.45f, 0, 0.05f);

    public static readonly Instrument Rim = new((_, _) => Foley.Rap(440), 0.17f, -0.2f, 1);

    public static readonly Instrument Brush = new(
        (_, _) => Wave.Noise(0.4f).BandPass(3200, 0.6f).Decay(0.015f),
        0.2f,
        -0.25f,
        0.5f
    );

    public static readonly Instrument Cymbal = new(
        (_, held) => Wave.Noise(held * 0.6f).BandPass(8000, 1.5f).Decay(0.002f),
        0.18f,
        0.4f,
        0.3f
    );

    /// <summary>A cymbal rolled louder and louder, to lead into a new section.</summary>
    public static readonly Instrument Swell = new(
        (_, held) => Wave.Noise(held + 0.5f).Sweep(Pass.Band, 2000, 6000).Fade(held, 0.5f),
        0.035f,
        0.3f,
        1.5f
    );

    private static Signal Stopped(Signal ringing, float held, float release) =>
        new Signal(held + release).Add(ringing).Fade(0, release);

    /// <summary>It scoops up to the note, opens with the breath, and finds its vibrato late.</summary>
    private static Signal Blow(float hertz, float held) =>
        Wave.Saw(
                held + 0.1f,
                time => hertz * (1 - 0.025f * MathF.Exp(-30 * time) + 0.007f * Math.Min(time, 1) * MathF.Sin(32 * time))
            )
            .Add(Wave.Noise(held + 0.1f), 0.12f)
            .Filtered(Pass.Low, time => hertz * (1.6f + 22 * time * MathF.Exp(-4 * time)), 1.1f)
            .Shape(time => 1 / (1 + 0.5f * time))
            .Fade(0.04f, 0.15f);

    /// <summary>Three players, never quite in tune with each other.</summary>
    private static Signal Bow(float hertz, float held) =>
        Wave.Saw(held + 0.8f, hertz)
            .Add(Wave.Saw(held + 0.8f, hertz * 1.004f), 0.6f)
            .Add(Wave.Saw(held + 0.8f, hertz * 0.9945f), 0.6f)
            .LowPass(1100)
            .Fade(Math.Min(0.9f, held / 2), 1);
}
