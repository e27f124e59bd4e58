/*
 * Checks the line width rule on the project itself and on a small tree written to a temporary
 * folder. Write lays out the tree, LineWidthCheck reads its .editorconfig and files, and the
 * expected messages pin down the limits, the order and which files count. The folder is deleted
 * after each test.
 */
using Yardbird.Dev.Check;

namespace Yardbird.Tests.Tools;

public sealed class LineWidthCheckTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("yardbird-widths");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void No_line_of_ours_is_wider_than_the_editor() => Assert.Empty(LineWidthCheck.Faults());

    [Fact]
    public void Each_line_wider_than_the_editor_is_named_with_its_width_and_a_tab_counts_as_an_indent()
    {
        Write(
            ".editorconfig",
            """
            root = true

            [*]
            indent_size = 4
            max_line_length = 120

            [*.sh]
            max_line_length = 100
            """
        );
        // Both lines are exactly 120 wide: the tab counts as 4, and 4 + 116 = 120.
        Write("src/Fits.cs", new string('x', 120), "\t" + new string('x', 116));
        Write("src/Wide.cs", "namespace Wide;", new string('x', 121), "\t" + new string('x', 117));
        // Wider than the limit, yet not expected below: neither this file nor LICENSE is reported.
        // The dev script, which has no extension either but opens with an interpreter line, is.
        Write("tests/notes.md", new string('x', 200));
        Write("dev", "#!/usr/bin/env bash", new string('x', 121));
        Write("LICENSE", new string('x', 121));
        // The section for shell scripts overrides the general limit, so 100 fits and 101 doesn't.
        Write("scripts/setup.sh", new string('x', 100), new string('x', 101));

        // Faults come sorted by path, not in the order written, and lines count from 1.
        Assert.Equal(
            [
                "dev:2 is 121 characters wide, wider than the editor's 120.",
                "scripts/setup.sh:2 is 101 characters wide, wider than the editor's 100.",
                "src/Wide.cs:2 is 121 characters wide, wider than the editor's 120.",
                "src/Wide.cs:3 is 121 characters wide, wider than the editor's 120.",
            ],
            LineWidthCheck.Faults(root.FullName)
        );
    }

    private void Write(string name, params string[] lines)
    {
        var path = Path.Combine(root.FullName, name);
        // Makes the parent folders; for a file at the root the folder exists already and this does
        // nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }
}
