using System.Text.RegularExpressions;

namespace Yardbird.Dev.Check;

/// <summary>
/// What an .editorconfig file says of the files under its folder. Its sections are read in order, and of two that
/// match a file and set the same thing, the later one holds.
/// </summary>
internal sealed class EditorSettings
{
    private readonly List<(Regex Files, Dictionary<string, string> Values)> sections = [];

    public static EditorSettings Read(string path)
    {
        var settings = new EditorSettings();
        foreach (var line in File.ReadLines(path).Select(line => line.Trim()))
            if (line.StartsWith('[') && line.EndsWith(']'))
                settings.sections.Add((Glob(line[1..^1]), []));
            else if (settings.sections.Count > 0 && line.Split('=', 2) is [var key, var value])
                settings.sections[^1].Values[key.Trim()] = value.Trim();
        return settings;
    }

    /// <summary>
    /// A whole number set for the file at <paramref name="path"/>, relative to the folder; none if it is not set, or
    /// set to a word such as <c>off</c>.
    /// </summary>
    public int? Number(string path, string key) =>
        sections
            .Where(section => section.Files.IsMatch(path) && section.Values.ContainsKey(key))
            .Select(section => int.TryParse(section.Values[key], out var number) ? number : (int?)null)
            .LastOrDefault();

    /// <summary>
    /// A section's pattern: <c>*</c> stands for any part of a name, <c>**</c> for any part of a path, and
    /// <c>{a,b}</c> for either. A pattern without a slash matches a file's name in any folder.
    /// </summary>
    private static Regex Glob(string pattern)
    {
        var body = Regex
            .Escape(pattern.TrimStart('/'))
            .Replace(@"\*\*", ".*")
            .Replace(@"\*", "[^/]*")
            .Replace(@"\?", "[^/]")
            .Replace(@"\{", "(")
            .Replace("}", ")")
            .Replace(",", "|");
        return new Regex(pattern.Contains('/') ? $"^{body}$" : $"(^|/){body}$");
    }
}
