using System.Diagnostics;
using System.Text.Json.Nodes;
using Yardbird.Desktop.Windowing;

namespace Yardbird.Tests.Desktop;

/// <summary>The real game in a process of its own, seen only from outside.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">In place of the screen's own.</param>
    /// <param name="published">
    /// A published copy's own program, started from a folder of its own, in place of the build.
    /// </param>
    public RunningGame(VirtualScreen screen, string arguments = "", string? display = null, string? published = null)
    {
        this.screen = screen;
        var saving = $"--save \"{screen.SaveFolder}\" {arguments}";
        var start = published is null
            ? new ProcessStartInfo("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" {saving}")
            : new ProcessStartInfo(published, saving) { WorkingDirectory = screen.SaveFolder };
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display ?? screen.Display;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The id of the window, for xdotool. Empty until it has opened.</summary>
    public string Window => screen.Send($"search --onlyvisible --name {GameWindow.Title}");

    /// <summary>The value under a key of the save file, if there is one yet.</summary>
    public JsonNode? Saved(string key)
    {
        var path = Path.Combine(screen.SaveFolder, "save.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))![key] : null;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended with code {process.ExitCode} before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public void WaitForWindow() => WaitUntil(() => Window != "", "its window opened");

    /// <summary>Clicks the window's close button, and returns how the game ended.</summary>
    public (int Code, string Errors) Close()
    {
        CloseButton.Click(screen.Display, nint.Parse(Window));
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game didn't end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
