/*
 * Writes the Play loop into the given Score. Creep covers bars 0 to 11, Climb bars 12 to 19 and
 * HoldBreath bars 20 to 27, while Drums lays its patterns over all of them. The riffs are shared
 * text, two bars long, that the methods repeat or join with bar lines.
 */
using static Yardbird.Content.Sounds.Composition.Instrument;
using static Yardbird.Content.Sounds.Composition.Theme;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>
/// On tiptoe: a bass riff, scraps of the theme, and room for the footsteps that the player is listening for.
/// </summary>
internal static class PlayPiece
{
    public const int Bars = 28;

    /// <summary>
    /// Starting bars, counted from 0. The distances between them are even, because the riffs come
    /// in pairs of bars, and the drums derive most of their repeat counts from them.
    /// </summary>
    private const int Scraps = 4;
    private const int Rise = 12;
    private const int Hush = 20;
    private const int Return = 24;

    /// <summary>
    /// A length holds until the next one, even across the bar line, so the A2 of the second bar is
    /// also half a beat. Each of these phrases opens with its own length, so they can be joined in
    /// any order.
    /// </summary>
    private const string Riff = "D2:.5 -:1 D2:.5 - F2 G2 G#2 | A2 -:1 (D2):.5 - C2 (A1) C2";
    private const string RiffOnG = "G2:.5 -:1 G2:.5 - D2 F2 F#2 | G2 -:1 (G2):.5 - F2 (D2) C2";
    private const string Turnaround = "Bb1:.5 -:1 Bb1:.5 - D2 F2 Bb1 | A1 -:1 (A1):.5 - E2 (A1) C#2";
    private const string Ticking = "-:.5 A3 (D4) - A3 (F4) - (E4) | - A3 (D4) - (A3) C4 D4 -";

    public static void Arrange(Score score)
    {
        Creep(score);
        Climb(score);
        HoldBreath(score);
        Drums(score);
    }

    private static void Creep(Score score)
    {
        // Five riffs fill bars 0 to 9, and the turnaround below takes bars 10 and 11, up to Rise.
        score.Play(Bass, 0, Riff, times: 5);
        score.Play(Bass, Scraps + 6, Turnaround);
        // Four times two bars, from bar 2 to bar 9, so the guitar is silent during the turnaround.
        score.Play(MutedGuitar, 2, Ticking, times: 4);
        score.Play(ElectricPiano, 0, $"{Dm9}:4 | -:1.5 ({Dm6}):2.5", times: 5, gain: 0.8f);
        score.Play(ElectricPiano, Scraps + 6, $"{BbMaj7}:4 | {A7}", gain: 0.8f);
        score.Play(Vibraphone, Scraps, $"{Motif} | -:4 | -:2.5 (C5):.5 (A4):1 | {Motif} | {Answer}", gain: 0.65f);
    }

    private static void Climb(Score score)
    {
        // Four phrases of two bars, exactly the eight from Rise to Hush.
        score.Play(Bass, Rise, $"{RiffOnG} | {Riff} | {RiffOnG} | {Turnaround}");
        score.Play(Strings, Rise, $"{Gm9}:4 | {Gm9} | {Dm9} | {Dm6} | {Gm9} | {Gm9} | {BbMaj7} | {A7}");
        score.Play(Guitar, Rise, "-:1 D4:.5 G4 Bb4:1 A4:.5 G4 | C#4 D4:2.5 -:1 | -:1.5 F4:.5 E4:1 C4 | D4:2 -");
        score.Play(
            Guitar,
            Rise + 4,
            "-:1 D4:.5 G4 Bb4:1 C5:.5 Bb4 | D5:1.5 Bb4:.5 A4:1 G4 | F4:1.5 A4:.5 D4:2 | E4:1.5 G4:.5 C#4:2"
        );
        // Grows through the last three beats before Hush, then breaks off into the quiet.
        score.Play(Swell, Hush - 1, "-:1 x:3");
    }

    private static void HoldBreath(Score score)
    {
        // The bass rocks between D and the E flat a semitone above it, in place of the riff, until
        // Return.
        score.Play(Bass, Hush, "D2:4 | Eb2 | D2 | Eb2:3 (A1):.5 C2");
        score.Play(Strings, Hush, "F3+A3+E4:4 | G3+Bb3+D4", times: 2);
        score.Play(Vibraphone, Hush, "-:1 A5 E5:2 | -:1 A5 D5:2 | -:1 F5 E5:2 | -:1 G5 Bb4:2", gain: 0.45f);
        score.Play(Bass, Return, $"{Riff} | {Turnaround}");
        score.Play(MutedGuitar, Return, Ticking);
        score.Play(ElectricPiano, Return, $"{Dm9}:4 | -:1.5 ({Dm6}):2.5 | {BbMaj7}:4 | {A7}", gain: 0.8f);
        score.Play(Horn, Return, $"{Motif} | {Answer}", octave: -1, gain: 0.7f);
    }

    /// <summary>
    /// Cymbal, brush, rim and the steady kick all stop at Hush, which leaves a soft double beat of
    /// the kick. Cymbal and kick resume at Return, without brush or rim.
    /// </summary>
    private static void Drums(Score score)
    {
        const string Pulse = "x:1.5 (x):2.5";
        const string Hats = "(x):.5 x (x) x (x) x (x) x";
        score.Play(Cymbal, 0, Hats, times: Hush);
        score.Play(Kick, Scraps, Pulse, times: Hush - Scraps, gain: 0.7f);
        score.Play(Brush, Scraps, "- x - x", times: Hush - Scraps, gain: 0.8f);
        // Two bars four times, from Rise up to Hush, so a change to either constant needs a new
        // count here.
        score.Play(Rim, Rise, "-:3 x:1 | -:1.5 (x) x:1", times: 4);
        score.Play(Kick, Hush, "(x):.5 (x):3.5", times: Return - Hush);
        score.Play(Cymbal, Return, Hats, times: Bars - Return);
        score.Play(Kick, Return, Pulse, times: Bars - Return, gain: 0.7f);
    }
}
