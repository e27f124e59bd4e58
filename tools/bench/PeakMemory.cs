using System.Diagnostics;

namespace Yardbird.Dev.Bench;

/// <summary>The most memory that this process has held, which the system can be asked to count afresh.</summary>
internal static class PeakMemory
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>Written to the process's page accounting, this sets its peak back to what it holds now.</summary>
    private const string ResetPeak = "5";

    public static double Megabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    /// <summary>Where the system can't, the peak goes on counting from the start, which can only read higher.</summary>
    public static void CountAfresh()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", ResetPeak);
    }
}
