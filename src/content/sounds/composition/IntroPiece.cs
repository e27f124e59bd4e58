/*
 * Writes the Intro loop into the Score that Music hands it, as phrases placed by their starting
 * bar, counted from 0. Bars 0 to 7 belong to the guitar, and from Tune on the horn plays Theme's
 * Melody over its Harmony.
 */
using static Yardbird.Content.Sounds.Composition.Instrument;
using static Yardbird.Content.Sounds.Composition.Theme;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>
/// The first night inside: a lone guitar over a sinking bass, then the theme, slow and low on the horn.
/// </summary>
internal static class IntroPiece
{
    /// <summary>
    /// Eight bars of guitar and eight of theme.
    /// </summary>
    public const int Bars = 16;

    private const int Tune = 8;

    public static void Arrange(Score score)
    {
        score.Play(Bass, 0, "D2:4 | C2 | Bb1 | A1 | G1 | F2 | E2 | A1");
        score.Play(
            Guitar,
            0,
            "D3:.5 (A3) E4 F4:1.5 (A3):1 | C3:.5 (A3) E4 F4:1.5 G4:1 | "
                + "Bb2:.5 (F3) D4 A4:1.5 (F4):1 | A2:.5 (E3) D4:1 C#4:2"
        );
        score.Play(
            Guitar,
            4,
            "G2:.5 (D3) A3 Bb3:1.5 (D4):1 | F3:.5 (A3) E4 F4:1.5 A4:1 | "
                + "E3:.5 (Bb3) D4 G4:1.5 (F4):1 | A2:.5 (G3) C#4 E4:2.5"
        );
        score.Play(
            Strings,
            0,
            $"D3+A3:4 | F3+A3 | {BbMaj7} | E3+A3 | {Gm9} | F3+A3+D4 | {EHalfDim} | {A7}",
            gain: 0.8f
        );
        score.Play(Vibraphone, 4, "-:2 (A5) | (F5):4 | -:2 (G5) | (E5):4");
        // Starts on the second beat of the bar before the theme and grows for three beats, so it
        // peaks as the horn enters.
        score.Play(Swell, Tune - 1, "-:1 x:3");

        score.Play(Horn, Tune, Melody, octave: -1, gain: 1.15f);
        score.Play(Strings, Tune, Harmony, octave: 1, gain: 0.7f);
        score.Play(ElectricPiano, Tune, Harmony, gain: 0.6f);
        score.Play(Bass, Tune, "D2:4 | D2:3 C2:1 | Bb1:4 | A1 | D2 | G1 | E2:2 A1 | D2:3 (A1):1");
        score.Play(Vibraphone, Tune + 7, "-:1 (A5):.5 (F5) (E5):2");
        // Eleven bars from bar 4 end with bar 14. The brush stops there too, which leaves the last
        // bar without drums before the loop comes round.
        score.Play(Kick, 4, "(x):.25 (x):1.75 (x):.25 (x):1.75", times: 11, gain: 0.8f);
        score.Play(Brush, Tune, "-:2 x", times: 7);
    }
}
