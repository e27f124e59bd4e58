using System.Runtime.InteropServices;

namespace Yardbird.Desktop.Sound;

/// <summary>
/// Until disposed, throws away what native code writes to standard error. ALSA complains there at length about every
/// device that it tries and doesn't find.
/// </summary>
internal sealed partial class MutedErrorStream : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public MutedErrorStream()
    {
        if (original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        Redirect(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
