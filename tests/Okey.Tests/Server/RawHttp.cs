/*
 * Listens on a free loopback port from construction on, so the address can be used at once, while
 * a background task takes one connection, reads its request to the end and only then writes the
 * answer. That task's result is the request text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Okey.Tests.Server;

/// <summary>A loopback HTTP server for one request, which answers with bytes as they are given, whole or not.</summary>
sealed class RawHttp : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RawHttp(string answer)
    {
        listener.Start();
        Request = Serve(Encoding.UTF8.GetBytes(answer));
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>The request as it came, its head and body as text.</summary>
    public Task<string> Request { get; }

    public void Dispose() => listener.Stop();

    async Task<string> Serve(byte[] answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var received = new MemoryStream();
        var buffer = new byte[8192];
        // A request may arrive in several reads; if the client stops sending early, what came is
        // kept and still answered.
        while (!IsWhole(received.ToArray()))
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                break;
            received.Write(buffer, 0, count);
        }
        await stream.WriteAsync(answer);
        return Encoding.UTF8.GetString(received.ToArray());
    }

    static bool IsWhole(byte[] request)
    {
        // Latin-1 gives one character per byte, so text positions are byte counts. With the head
        // ending at 50 and a Content-Length of 5, 59 bytes are needed; without that header, 54.
        var text = Encoding.Latin1.GetString(request);
        var headEnd = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (headEnd < 0)
            return false;
        var length = text[..headEnd].Split("\r\n")
            .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length:".Length..], System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        return request.Length >= headEnd + 4 + length;
    }
}
