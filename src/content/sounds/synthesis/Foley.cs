namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>The gestures that most effects are put together from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>Weight: a low tone that drops as it dies.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Wave.Sine(seconds, time => hertz * (1 + MathF.Exp(-12 * time / seconds))).Decay();

    /// <summary>Contact: a burst of noise around one frequency.</summary>
    public static Signal Snap(float seconds, float hertz, int seed = 0) =>
        Wave.Noise(seconds, seed).BandPass(hertz, 1.2f).Decay().Gain(MathF.Sqrt(Signal.Rate / hertz) / 2.5f);

    /// <summary>Struck steel, with the overtones of a free bar among those of a plate.</summary>
    public static Signal Clang(float seconds, float hertz) =>
        Wave.Body(seconds, hertz, 1, 1.59f, 2.76f, 3.43f, 4.21f, 5.4f).Add(Snap(0.02f, 3500), 0.5f);

    /// <summary>A small mechanism.</summary>
    public static Signal Click(float hertz) => Wave.Body(0.05f, hertz, 1, 1.47f, 2.3f).Add(Snap(0.015f, hertz * 2));

    /// <summary>Something hollow and dull, struck.</summary>
    public static Signal Rap(float hertz) =>
        Wave.Body(0.16f, hertz, 1, 1.7f, 2.6f, 4.1f).Add(Snap(0.04f, hertz * 6), 0.5f);

    public static Signal Whoosh(float seconds, float from, float to) =>
        Wave.Noise(seconds).Sweep(Pass.Band, from, to, 2).Fade(seconds * 0.45f, seconds * 0.55f).Gain(3);

    /// <summary>Steel dragged over steel.</summary>
    public static Signal Scrape(float seconds, float hertz) => Whoosh(seconds, hertz, hertz * 1.3f).Tremolo(47, 0.6f);

    public static Signal Beep(float seconds, float hertz) => Wave.Sine(seconds, hertz).Drive(1.6f).Fade(0.004f, 0.02f);

    public static Signal Buzz(float seconds, float hertz) =>
        Wave.Saw(seconds, hertz).Add(Wave.Saw(seconds, hertz * 1.06f)).LowPass(1800).Fade(0.005f, 0.03f).Gain(0.5f);

    public static Signal Chime(float seconds, float note) =>
        Wave.Fm(seconds, Wave.Hertz(note), 2, 1.2f, 9).Decay(0.002f);

    /// <summary>Chimes one after another, each left to ring.</summary>
    public static Signal Chimes(float gap, float ring, params ReadOnlySpan<int> notes)
    {
        var run = new Signal(gap * notes.Length + ring);
        for (var i = 0; i < notes.Length; i++)
            run.Add(Chime(ring, notes[i]), at: i * gap);
        return run;
    }

    /// <summary>Sounds in turn, each with its time in seconds.</summary>
    public static Signal Sequence(params (float At, Signal Sound)[] parts)
    {
        var whole = new Signal(parts.Max(part => part.At + part.Sound.Seconds));
        foreach (var (at, sound) in parts)
            whole.Add(sound, at: at);
        return whole;
    }
}
