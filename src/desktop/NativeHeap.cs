using System.Runtime.InteropServices;

namespace Yardbird.Desktop;

/// <summary>
/// The C library's heap, in which the graphics driver keeps its work. Drawing with the processor, the driver sorts
/// each picture's triangles into blocks of 64 KB and frees them once it is drawn. Left to itself, glibc soon serves
/// such blocks from its heap instead of the system's pages, and its heap never shrinks: what the busiest pictures of a
/// level needed would be held for good. So large blocks come from the system and go back to it when freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    /// <summary>A block this large or larger is the system's.</summary>
    private const int SystemBlock = 64 * 1024;

    /// <summary>Free space beyond this at the top of the heap goes back to the system.</summary>
    private const int KeptAtTop = 128 * 1024;

    /// <summary>The window calls it before it opens. Elsewhere than on glibc, it does nothing.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MapThresholdOption, SystemBlock);
            mallopt(TrimThresholdOption, KeptAtTop);
        }
        // Another C library has other ways, or none.
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
