using System.Globalization;

namespace Yardbird.Content.Sounds.Composition;

/// <param name="Pitch">In semitones, with middle C at 60.</param>
internal readonly record struct Note(float Beat, float Beats, int Pitch, bool Soft);

/// <summary>
/// Music as text. "F#4:2" is a note of two beats, and one without a length is as long as the last. "D3+F3" is a chord,
/// "-" a rest, "x" a drum stroke, "(D3)" a soft note, and "|" ends a bar, which must have four beats.
/// </summary>
internal static class Notation
{
    public const int BeatsInBar = 4;

    private const string Scale = "C D EF G A B";

    public static List<Note> Read(string phrase)
    {
        var notes = new List<Note>();
        var (beat, beats, barEnd) = (0f, 1f, 0);
        foreach (var bar in phrase.Split('|'))
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = word.Split(':');
                if (parts.Length > 1)
                    beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
                foreach (var name in parts[0].Trim('(', ')').Split('+').Where(name => name != "-"))
                    notes.Add(new(beat, beats, PitchOf(name), Soft: word[0] == '('));
                beat += beats;
            }
            if (beat != (barEnd += BeatsInBar))
                throw new FormatException($"The bar \"{bar}\" does not have {BeatsInBar} beats.");
        }
        return notes;
    }

    public static int BarsIn(string phrase) => phrase.Count('|') + 1;

    private static int PitchOf(string name) =>
        name == "x"
            ? 0
            : Scale.IndexOf(name[0]) + name.Count('#') - name.Count('b') + Scale.Length * (name[^1] - '0' + 1);
}
