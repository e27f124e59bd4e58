using System.Runtime.InteropServices;

namespace Yardbird.Platform.Services;

/// <summary>The machine that the game runs on.</summary>
public sealed record Device(string OperatingSystem, int MemoryMegabytes)
{
    private const int Megabyte = 1024 * 1024;

    /// <summary>Stands for any ordinary computer, so that a run without a window is the same on all of them.</summary>
    public static Device Typical { get; } = new("Desktop", 8192);

    public static Device OfThisMachine() =>
        new(RuntimeInformation.OSDescription, (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte));
}
