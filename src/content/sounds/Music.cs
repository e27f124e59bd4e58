/*
 * Makes the music by handing Score a length, a tempo and a callback that writes the parts. Menu,
 * Intro and Play take both bar count and Arrange from their piece class, so those two must change
 * together. Wins and Lose are measured in seconds and write their parts inline.
 */
using Yardbird.Content.Sounds.Composition;
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Composition.Instrument;

namespace Yardbird.Content.Sounds;

/// <summary>Three seamless stereo loops on one theme, and the stings that end a level.</summary>
public static class Music
{
    public static AudioClip Menu { get; } =
        Score.Loop(nameof(Menu), MenuPiece.Bars, tempo: 84, swing: 0.15f, Loudness.Normal, MenuPiece.Arrange);
    public static AudioClip Intro { get; } =
        Score.Loop(nameof(Intro), IntroPiece.Bars, tempo: 66, swing: 0, Loudness.Normal, IntroPiece.Arrange);
    public static AudioClip Play { get; } =
        Score.Loop(nameof(Play), PlayPiece.Bars, tempo: 100, swing: 0.08f, Loudness.Normal, PlayPiece.Arrange);

    /// <summary>The theme's opening, turned to the major at last.</summary>
    public static IReadOnlyList<AudioClip> Wins { get; } =
    [Win("Win0", "A4:.5 D5 F#5 E5 A5:2"), Win("Win1", "D5:.5 F#5 B5 A5 D6:2")];

    /// <summary>
    /// Four beats at tempo 84 last about 2.9 s, which leaves about 1.1 s for the last notes to
    /// ring.
    /// </summary>
    public static AudioClip Lose { get; } =
        Score.Sting(
            nameof(Lose),
            seconds: 4,
            tempo: 84,
            score =>
            {
                score.Play(Horn, 0, "A4:.5 G#4 G4 E4 D4:2");
                score.Play(ElectricPiano, 0, $"{Theme.A7}:2 F3+A3+C#4");
                score.Play(Bass, 0, "A1:2 D2");
                score.Play(Kick, 0, "-:2 x");
            }
        );

    /// <summary>
    /// The tune has to fill one bar of four beats, like the parts under it: four notes of .5 and
    /// one of 2. At tempo 120 that takes 2 s of the 3.2.
    /// </summary>
    private static AudioClip Win(string name, string tune) =>
        Score.Sting(
            name,
            seconds: 3.2f,
            tempo: 120,
            score =>
            {
                score.Play(Vibraphone, 0, tune);
                score.Play(Horn, 0, tune, octave: -1, gain: 0.7f);
                // The F#3 in the second chord makes it major, where Lose ends on F3.
                score.Play(ElectricPiano, 0, "G3+B3+D4:2 F#3+A3+B3+E4", gain: 1.3f);
                score.Play(Bass, 0, "G2 A2 D2:2");
                score.Play(Kick, 0, "-:2 x");
                score.Play(Swell, 0, "x:2 -");
            }
        );
}
