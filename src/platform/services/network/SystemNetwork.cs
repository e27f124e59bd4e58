using System.Net.NetworkInformation;

namespace Yardbird.Platform.Services;

/// <summary>
/// The real network. Even looking up a name or a proxy can block, so all of it happens on the thread pool.
/// </summary>
public sealed class SystemNetwork : INetwork
{
    public const int LargestDownloadBytes = 256 * 1024;

    /// <summary>For the whole of a download or a ping, however slowly it trickles in.</summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(10);

    public Task<Download> Fetch(WebAddress address) => Task.Run(() => Get(address));

    public Task<int?> Ping(string host) => Task.Run(() => Echo(host));

    private async Task<Download> Get(WebAddress address)
    {
        using var client = new HttpClient { Timeout = TimeOut, MaxResponseContentBufferSize = LargestDownloadBytes };
        try
        {
            return new Download(await client.GetStringAsync(address.ToString()));
        }
        catch (Exception error)
        {
            // A server can provoke many kinds, down to an unknown character set, and they all mean the same here.
            return Download.Failed(error.Message);
        }
    }

    private async Task<int?> Echo(string host)
    {
        using var ping = new Ping();
        try
        {
            var reply = await ping.SendPingAsync(host, TimeOut);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
