using Raylib_cs;

namespace Yardbird.Desktop;

/// <summary>The real world, as the game gets it when a person is playing.</summary>
internal static class Outside
{
    /// <param name="folder">Where the save is. The settings and the analytics log lie beside it.</param>
    public static AppOptions Services(string folder, Action<string> logLine) =>
        new()
        {
            LogLine = logLine,
            Calendar = new SystemCalendar(),
            Settings = RemoteSettings.Load(folder, logLine),
            Browser = new SystemBrowser(logLine),
            Clipboard = new WindowClipboard(),
            AnalyticsLog = new AnalyticsFile(folder, logLine),
            Network = new SystemNetwork(),
            Device = Device.OfThisMachine(),
        };

    private sealed class WindowClipboard : IClipboard
    {
        public void Copy(string text) => Raylib.SetClipboardText(text);
    }
}
