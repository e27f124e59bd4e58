/*
 * Writes the Menu loop into the given Score in three sections: a vamp in bars 0 to 3, Theme's
 * Melody and Harmony in bars 4 to 11, and the bridge in bars 12 to 19. Phrases are placed by
 * starting bar, and the drums at the end run across the sections.
 */
using static Yardbird.Content.Sounds.Composition.Instrument;
using static Yardbird.Content.Sounds.Composition.Theme;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>A small band after hours: four bars of vamp, the theme on vibes, then a bridge for the horn.</summary>
internal static class MenuPiece
{
    public const int Bars = 20;

    /// <summary>
    /// Moving a section means checking the phrases placed by offset from it and the repeat counts,
    /// some of which are plain numbers.
    /// </summary>
    private const int Tune = 4;
    private const int Bridge = 12;

    public static void Arrange(Score score)
    {
        // A phrase of two bars played twice, which fills the vamp up to Tune.
        score.Play(Bass, 0, "D2:1.5 (A2):.5 F2:1 G#2:.5 A2 | D2:1.5 (D2):.5 C2:1 C#2", times: 2);
        score.Play(ElectricPiano, 0, $"{Dm9}:4 | -:1.5 {Dm6}:2.5", times: 2);
        score.Play(Guitar, 2, "-:2 (A3):.5 C4 D4 F4 | E4:2 -", gain: 0.8f);

        score.Play(Vibraphone, Tune, Melody);
        score.Play(ElectricPiano, Tune, Harmony);
        score.Play(
            Bass,
            Tune,
            "D2:1.5 (D2):.5 A2:2 | D2:1.5 (A2):.5 D2:1 C2 | Bb1:1.5 (Bb1):.5 F2:2 | A1:1.5 (A1):.5 E2:1 C#2"
        );
        // The last bar climbs D, E, F, F# into the G that opens the bridge.
        score.Play(Bass, Tune + 4, "D2:1.5 (D2):.5 F2:1 A2 | G2:1.5 (G2):.5 D2:1 F2 | E2 Bb1 A1 C#2 | D2 E2 F2 F#2");

        score.Play(
            Horn,
            Bridge,
            "-:.5 D4 G4 A4 Bb4:1.5 A4:.5 | G4:1 E4:2 -:1 | -:.5 C4 F4 G4 A4:1.5 G4:.5 | F4:1 D4:2 -:1"
        );
        score.Play(Horn, Bridge + 4, "-:.5 E4 G4 Bb4 D5:2 | C#5:1.5 Bb4:.5 A4:1 G4 | F4:1.5 G4:.5 A4:1 D4 | E4:3 -:1");
        score.Play(Vibraphone, Bridge, "-:4 | -:2.5 (G5):.5 (E5) (D5) | (C5):4 | -:2.5 (F5):.5 (D5) (A4) | (Bb4):4");
        score.Play(ElectricPiano, Bridge, $"{Gm9}:1.5 ({Gm9}):2.5 | {C9}:4 | {FMaj9}:1.5 ({FMaj9}):2.5 | {BbMaj7}:4");
        // The chords rest on the last beat, where the bass has a lone C#2 that leads back to the
        // D2 of the first bar.
        score.Play(ElectricPiano, Bridge + 4, $"{EHalfDim}:1.5 ({EHalfDim}):2.5 | {A7}:4 | {BbMaj7} | {A7}:3 -:1");
        score.Play(Strings, Bridge, "D5:4 | E5 | E5 | F5 | G5 | E5 | D5 | C#5", gain: 0.7f);
        score.Play(
            Bass,
            Bridge,
            "G2 D2 Bb1 B1 | C2 E2 G2 E2 | F2 E2 C2 A1 | Bb1 D2 F2 D2 | "
                + "E2 G2 E2 Bb1 | A1 C#2 E2 A2 | Bb2 A2 F2 Bb1 | A1:2 -:1 C#2"
        );

        score.Play(Brush, 0, "(x) x (x) x", times: Bars);
        // Fifteen bars from Tune, ending with bar 18. Kick and rim stop there as well, so the
        // brush alone carries the last bar back to the start.
        score.Play(Cymbal, Tune, "x x:.5 (x) x:1 x:.5 (x)", times: Bars - Tune - 1);
        score.Play(Kick, Bridge, "(x):2.5 (x):1.5", times: 7);
        score.Play(Rim, Bridge, "-:3 x:1", times: 7);
        score.Play(Swell, Bridge - 1, "-:2 x");
    }
}
