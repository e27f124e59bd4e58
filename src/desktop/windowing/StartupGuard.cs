using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yardbird.Desktop.Windowing;

/// <summary>
/// When Raylib can't get a display or OpenGL it logs a warning, carries on and crashes. Its log is therefore the only
/// place to stop it: this listens there, says what is wrong and ends the process.
/// </summary>
internal static unsafe class StartupGuard
{
    private const string NoDisplay = "Yardbird can't open its window because there is no display to open it on.";
    private const string NoOpenGl = "Yardbird needs OpenGL 3.3, which this display's graphics driver doesn't offer.";

    // The codes of the errors with which GLFW, beneath Raylib, refuses an OpenGL context.
    private const string ApiUnavailable = "65542";
    private const string VersionUnavailable = "65543";
    private const string FormatUnavailable = "65545";

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    /// <summary>Call once the window stands. The log falls silent, unless YARDBIRD_GRAPHICS_LOG asks for it.</summary>
    public static void Remove()
    {
        Raylib.SetTraceLogCallback(null);
        var wanted = Environment.GetEnvironmentVariable("YARDBIRD_GRAPHICS_LOG") is not null;
        Raylib.SetTraceLogLevel(wanted ? TraceLogLevel.Warning : TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var sentence = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..] => NoOpenGl,
            ["GLAD:", "Cannot", ..] => NoOpenGl,
            ["GLFW:", "Failed", "to", "initialize", ..] => NoDisplay,
            _ => null,
        };
        if (sentence is not null)
            Environment.Exit(StartFailure.Report(sentence));
    }
}
