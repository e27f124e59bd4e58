using System.ComponentModel;
using System.Diagnostics;

namespace Yardbird.Platform.Services;

/// <summary>The player's own browser. The address travels as one argument, and no shell ever reads it.</summary>
public sealed class SystemBrowser(Action<string> logLine) : IBrowser
{
    public void Open(WebAddress page)
    {
        try
        {
            Process.Start(CommandFor(page.ToString()))?.Dispose();
        }
        catch (Win32Exception error)
        {
            logLine($"No browser could be started for {page}: {error.Message}");
        }
    }

    private static ProcessStartInfo CommandFor(string address) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : OperatingSystem.IsMacOS() ? new("/usr/bin/open", [address])
        : new("xdg-open", [address]);
}
