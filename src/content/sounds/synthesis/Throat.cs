namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>The two resonances of the mouth that tell one vowel from another.</summary>
internal readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(730, 1090);
    public static readonly Vowel Eh = new(530, 1840);
    public static readonly Vowel Ee = new(300, 2200);
    public static readonly Vowel Oh = new(520, 860);
    public static readonly Vowel Oo = new(320, 850);
    public static readonly Vowel Uh = new(620, 1200);
}

/// <summary>A voice: a buzz and some breath, shaped by the resonances of a mouth.</summary>
/// <param name="Pitch">In hertz, when speaking calmly.</param>
/// <param name="Brightness">Scales the resonances: under 1 is a bigger head.</param>
/// <param name="Rasp">From 0, clear, to 1, a growl.</param>
internal sealed record Throat(float Pitch, float Brightness, float Rasp)
{
    private const float ThirdResonance = 2550;
    private const int SyllablesInPhrase = 7;

    private static readonly Vowel[] Vowels = [Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo, Vowel.Uh, Vowel.Uh];

    /// <summary>One syllable, whose pitch arches between two multiples of the calm one.</summary>
    public Signal Say(float seconds, Vowel from, Vowel to, float startPitch, float endPitch)
    {
        var cords = Cords(seconds, Wave.Glide(Pitch * startPitch, Pitch * endPitch, seconds));
        return new Signal(seconds)
            .Add(Resonance(cords, from.First, to.First, 5))
            .Add(Resonance(cords, from.Second, to.Second, 8), 0.9f)
            .Add(Resonance(cords, ThirdResonance, ThirdResonance, 10), 0.5f)
            .Gain(2.5f)
            .Fade(Math.Min(0.025f, seconds / 5), seconds * 0.4f);
    }

    /// <summary>Talk without words: stressed and weak syllables, in phrases that sink towards a pause.</summary>
    public Signal Babble(float seconds, int seed)
    {
        var (speech, random) = (new Signal(seconds), new Random(seed));
        var time = 0.02f;
        for (var count = 0; time < seconds - 0.2f; count++)
        {
            var place = count % SyllablesInPhrase;
            var stressed = place == 0 || random.Next(3) == 0;
            var length = Math.Min((stressed ? 0.2f : 0.11f) + 0.06f * random.NextSingle(), seconds - time);
            var pitch = (stressed ? 1.25f : 1.05f) - 0.03f * place + 0.06f * random.NextSingle();
            var vowels = random.GetItems(Vowels, 2);
            speech.Add(Say(length, vowels[0], vowels[1], pitch, pitch * 0.92f), stressed ? 1 : 0.65f, time);
            if (random.Next(3) == 0)
                speech.Add(Foley.Snap(0.07f, random.Next(1800, 4500), count), 0.12f, time - 0.02f);
            time += place == SyllablesInPhrase - 1 ? length + 0.22f : length * 0.88f;
        }
        return speech;
    }

    /// <summary>No living voice holds a pitch, so this one wavers; a rasp is a flutter at half of it.</summary>
    private Signal Cords(float seconds, Func<float, float> hertzAt) =>
        Wave.Saw(seconds, time => hertzAt(time) * (1 + 0.08f * MathF.Sin(MathF.PI * time / seconds) + Waver(time)))
            .Tremolo(hertzAt(0) * 0.47f, Rasp * 0.7f)
            .Add(Wave.Noise(seconds), 0.1f + Rasp * 0.6f);

    private static float Waver(float time) => 0.012f * (MathF.Sin(time * 41) + MathF.Sin(time * 173));

    private Signal Resonance(Signal cords, float from, float to, float sharpness) =>
        new Signal(cords.Seconds).Add(cords).Sweep(Pass.Band, from * Brightness, to * Brightness, sharpness);
}
