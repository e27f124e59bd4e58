namespace Yardbird.Content.Sounds.Composition;

/// <summary>The game's tune: eight bars in D minor that climb, look over the wall, and slip back.</summary>
internal static class Theme
{
    public const string Motif = "-:1 A4:.5 D5 F5:1 E5:.5 D5 | G#4 A4:2.5 -:1";
    public const string Answer = "-:1 A4:.5 D5 F5:1 G5:.5 F5 | E5:1.5 Bb4:.5 C#5:1 -";
    public const string Close = "-:1 A4:.5 D5 F5:1 E5:.5 F5 | A5:1.5 G5:.5 D5:1 Bb4 | G5 E5:.5 Bb4 C#5:1 E5 | D5:3 -:1";
    public const string Melody = $"{Motif} | {Answer} | {Close}";

    // The chords leave their roots to the bass, and lie close so that the voices hardly move.
    public const string Dm9 = "F3+A3+C4+E4";
    public const string Dm6 = "F3+A3+B3+E4";
    public const string BbMaj7 = "F3+A3+D4";
    public const string Gm9 = "F3+A3+Bb3+D4";
    public const string C9 = "E3+G3+Bb3+D4";
    public const string FMaj9 = "E3+G3+A3+C4";
    public const string EHalfDim = "G3+Bb3+D4";
    public const string A7 = "G3+Bb3+C#4+E4";

    public const string Harmony = $"{Dm9}:4 | {Dm6} | {BbMaj7} | {A7} | {Dm9} | {Gm9} | {EHalfDim}:2 {A7} | {Dm6}:4";
}
