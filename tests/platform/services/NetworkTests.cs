/*
 * Exercises downloads and pings against servers on this machine, so no outside host is needed.
 * Each download test starts a Loopback server, fetches its address and judges the outcome by the
 * Error and Text of the result.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Yardbird.Tests.Platform.Services;

public sealed class NetworkTests
{
    [Theory]
    [InlineData(200, SystemNetwork.LargestDownloadBytes, true)]
    [InlineData(200, SystemNetwork.LargestDownloadBytes + 1, false)]
    [InlineData(404, 10, false)]
    public async Task A_download_arrives_whole_or_not_at_all(int status, int size, bool arrives)
    {
        using var server = new Loopback(new string('x', size), status);

        var download = await new SystemNetwork().Fetch(server.Address);

        Assert.Equal(arrives, download.Error is null);
        Assert.Equal(arrives ? size : 0, download.Text.Length);
    }

    [Fact]
    public async Task A_silent_server_is_given_up_on()
    {
        using var server = new Loopback(body: null);
        var network = new SystemNetwork { TimeOut = TimeSpan.FromMilliseconds(100) };

        Assert.Contains("Timeout", (await network.Fetch(server.Address)).Error);
    }

    [Fact]
    public async Task This_machine_answers_a_ping_and_nonsense_does_not()
    {
        var network = new SystemNetwork();
        Assert.Null(await network.Ping(""));
        Assert.Null(await network.Ping("0.0.0.0"));

        // The two refusals above need no right to ping, so they are checked even where the rest is
        // skipped.
        Assert.SkipUnless(MayPing(), "This user isn't allowed to ping.");
        Assert.NotNull(await network.Ping("127.0.0.1"));
    }

    private static bool MayPing()
    {
        // Only an exception counts as not being allowed; the status of the reply isn't looked at.
        using var ping = new Ping();
        return Record.Exception(() => ping.Send(IPAddress.Loopback)) is null;
    }
}
