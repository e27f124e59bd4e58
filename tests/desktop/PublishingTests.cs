/*
 * Runs the repository's publish script into a temporary folder and checks that the resulting Linux
 * program opens a window and closes without errors. The program is started with the save folder as
 * its working directory, so it can't lean on files found relative to the sources.
 */
using System.Diagnostics;
using Yardbird.Dev;

namespace Yardbird.Tests.Desktop;

public sealed class PublishingTests
{
    /// <summary>Publishing builds the game again from its sources, which takes a while.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    [Fact]
    public void ThePublishedLinuxCopyStartsFromAnotherFolder()
    {
        using var screen = new VirtualScreen();
        var output = Directory.CreateTempSubdirectory("yardbird-published-");
        try
        {
            Publish(output.FullName, "linux-x64");
            // Declared inside the try, so the game is ended before the finally block deletes the
            // folder it runs from.
            using var game = new RunningGame(screen, published: Path.Combine(output.FullName, "linux-x64", "Yardbird"));

            game.WaitForWindow();

            Assert.Equal((0, ""), game.Close());
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    private static void Publish(string output, string system)
    {
        var script = Path.Combine(Repository.Root, "publish");
        using var publishing = Process.Start(
            new ProcessStartInfo(script, ["--output", output, system])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both outputs are drained while the script runs. A full pipe would block it, and the wait
        // would then run out.
        var said = publishing.StandardError.ReadToEndAsync();
        _ = publishing.StandardOutput.ReadToEndAsync();
        Assert.True(publishing.WaitForExit(Patience), "Publishing didn't end.");
        Assert.True(publishing.ExitCode == 0, $"Publishing failed: {said.Result}");
    }
}
