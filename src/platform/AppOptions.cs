namespace Yardbird.Platform;

/// <summary>Everything that a host hands to an app. Left as they are, the services touch nothing outside it.</summary>
public sealed record AppOptions
{
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where progress is kept. Without one the app starts empty and keeps it in memory.</summary>
    public KeyValueStore? Store { get; init; }

    public ICalendar Calendar { get; init; } = new ManualCalendar();
    public RemoteSettings Settings { get; init; } = RemoteSettings.Defaults;
    public IBrowser Browser { get; init; } = new BrowserHistory();
    public IClipboard Clipboard { get; init; } = new PrivateClipboard();
    public IAnalyticsLog AnalyticsLog { get; init; } = new RecentAnalytics();
    public INetwork Network { get; init; } = new NoNetwork();
    public Device Device { get; init; } = Device.Typical;

    public Action<string>? LogLine { get; init; }

    /// <summary>A component's exception ends the run, as tests and tools want, instead of being logged.</summary>
    public bool FailFast { get; init; } = true;
}
