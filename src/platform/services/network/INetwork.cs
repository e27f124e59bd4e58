namespace Yardbird.Platform.Services;

/// <summary>
/// Both calls return at once, and their tasks never fail. Game code looks at them from frame to frame.
/// </summary>
public interface INetwork
{
    Task<Download> Fetch(WebAddress address);

    /// <summary>The round trip in milliseconds, or null if no answer came.</summary>
    Task<int?> Ping(string host);
}

/// <summary>The text that came, or else why it didn't.</summary>
public sealed record Download(string Text, string? Error = null)
{
    public static Download Failed(string why) => new("", why);
}

/// <summary>For a host that must stay on this machine, whatever its settings say.</summary>
public sealed class NoNetwork : INetwork
{
    public Task<Download> Fetch(WebAddress address) => Task.FromResult(Download.Failed("There is no network."));

    public Task<int?> Ping(string host) => Task.FromResult<int?>(null);
}
