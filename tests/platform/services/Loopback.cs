/*
 * Serves one canned HTTP response on a local port, so that code can be tested against a real
 * connection. The constructor starts listening and publishes the Address, and Answer handles a
 * single client in the background.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Yardbird.Tests.Platform.Services;

/// <summary>A web server on this machine that answers one request.</summary>
internal sealed class Loopback : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="body">Null for a server that never answers.</param>
    public Loopback(string? body, int status = 200)
    {
        // Port 0 lets the system pick a free one, which is known only after the start, so the
        // address must be built afterwards.
        listener.Start();
        Address = WebAddress.From($"http://{listener.LocalEndpoint}/AdsData.xml")!;
        // No length is sent, so the client learns where the body ends when the connection closes.
        if (body is not null)
            _ = Task.Run(() => Answer($"HTTP/1.1 {status} So\r\nConnection: close\r\n\r\n{body}"));
    }

    public WebAddress Address { get; }

    public void Dispose() => listener.Dispose();

    private async Task Answer(string response)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        // Reads the request's headers up to the blank line, or to the end of the stream, before
        // answering.
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
    }
}
