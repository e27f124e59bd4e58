namespace Yardbird.Dev.Check;

/// <summary>
/// Names every line of our code and scripts that is wider than the editor's width, as the .editorconfig at the top
/// sets it. The formatter keeps code within it, but it wraps neither comments nor long strings.
/// </summary>
internal static class LineWidthCheck
{
    private const string Settings = ".editorconfig";

    /// <summary>The scripts at the top, and the folders of code below it. Markdown is free to run on.</summary>
    private static readonly string[] CodeFolders = ["src", "tools", "tests", "scripts", ".ci"];

    private static readonly string[] CodeKinds = [".cs", ".glsl", ".sh"];

    /// <summary>How a script without an ending to its name says what it is.</summary>
    private const string Shebang = "#!";

    public static IEnumerable<string> Faults() => Faults(Repository.Root);

    public static IEnumerable<string> Faults(string root)
    {
        var editor = EditorSettings.Read(Path.Combine(root, Settings));
        return from file in CodeIn(root)
            let name = Path.GetRelativePath(root, file).Replace('\\', '/')
            let widest = editor.Number(name, "max_line_length")
            where widest is not null
            let tab = editor.Number(name, "indent_size") ?? 1
            from line in File.ReadLines(file).Select((text, index) => (Number: index + 1, Width: WidthOf(text, tab)))
            where line.Width > widest
            select $"{name}:{line.Number} is {line.Width} characters wide, wider than the editor's {widest}.";
    }

    private static IEnumerable<string> CodeIn(string root) =>
        Directory
            .EnumerateFiles(root)
            .Concat(
                CodeFolders
                    .Select(folder => Path.Combine(root, folder))
                    .Where(Directory.Exists)
                    .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            )
            .Where(IsCode)
            .Order(StringComparer.Ordinal);

    private static bool IsCode(string file) =>
        Path.GetExtension(file) switch
        {
            "" => IsScript(file),
            var kind => CodeKinds.Contains(kind),
        };

    private static bool IsScript(string file)
    {
        using var reader = new StreamReader(file);
        var start = new char[Shebang.Length];
        return reader.ReadBlock(start) == start.Length && new string(start) == Shebang;
    }

    /// <summary>In characters, as the editor shows them: a tab takes an indent's width.</summary>
    private static int WidthOf(string line, int tab) =>
        line.EnumerateRunes().Sum(character => character.Value == '\t' ? tab : 1);
}
