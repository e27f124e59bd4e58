using System.Globalization;
using System.Text;

namespace Yardbird.Game.Frontend;

/// <summary>
/// A fetched text as it may stand in the log: on one line, so that it can't forge lines of its own, and short, so that
/// one remote file can't fill the disk.
/// </summary>
internal static class Excerpt
{
    /// <summary>Enough to recognise a document by its start.</summary>
    public const int LongestShown = 300;

    public static string Of(string text)
    {
        var shown = new StringBuilder();
        var used = 0;
        for (; used < text.Length && shown.Length < LongestShown; used++)
            shown.Append(Escaped(text[used]));
        if (used < text.Length)
            shown.Append(CultureInfo.InvariantCulture, $"… ({text.Length:N0} characters in all)");
        return shown.ToString();
    }

    /// <summary>Every character that some reader takes for the end of a line, written out instead.</summary>
    private static string Escaped(char character) =>
        character switch
        {
            '\n' => @"\n",
            '\r' => @"\r",
            '\f' or '\v' or '\u0085' or '\u2028' or '\u2029' => $@"\u{(int)character:X4}",
            _ => character.ToString(),
        };
}
