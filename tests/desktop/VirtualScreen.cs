using System.Diagnostics;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Yardbird.Tests.Desktop;

/// <summary>
/// An X server of one test's own: a keyboard and mouse to work, pixels to look at, and a folder to save in.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yardbird-");
    private readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720, bool openGl = true)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nocursor"];
        string[] options = ["-displayfd", "1", "-noreset", openGl ? "+extension" : "-extension", "GLX"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. screen, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb didn't start.")}";
    }

    public string Display { get; }

    public string SaveFolder => folder.CreateSubdirectory("save").FullName;

    /// <summary>Runs xdotool, as in <c>Send("keydown w")</c> or <c>Send("mousemove 640 360 click 1")</c>.</summary>
    public string Send(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var xdotool = Process.Start(start)!;
        var answer = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return answer.Trim();
    }

    /// <summary>What is on the screen now, as a way to ask for any pixel's colour.</summary>
    public Func<int, int, Colour> Look()
    {
        // The server keeps its picture in this file, in the XWD format: a header, a colour table, then the rows.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (height, rowSize) = (ReadInt32BigEndian(file.AsSpan(20)), ReadInt32BigEndian(file.AsSpan(48)));
        var rows = file.Length - height * rowSize;
        return (x, y) => Colour.Hex(ReadInt32LittleEndian(file.AsSpan(rows + y * rowSize + x * sizeof(int))));
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file with it.
        using (var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            kill.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
