using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Okey.Tests.Server;

/// <summary>
/// A loopback socket server for one client, which closes at once and says how the client answered; or, silent, reads what the
/// client sends and never answers, not even its close.
/// </summary>
sealed class BareSocketServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly bool silent;

    public BareSocketServer(bool silent = false)
    {
        this.silent = silent;
        listener.Start();
        Answer = Serve();
    }

    public string Authority => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>What the client sent back after the server's close.</summary>
    public Task<WebSocketMessageType> Answer { get; }

    public void Dispose() => listener.Stop();

    async Task<WebSocketMessageType> Serve()
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var head = new StringBuilder();
        var buffer = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer) == 1)
            head.Append((char)buffer[0]);
        var key = head.ToString().Split("\r\n").First(line => line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))[18..].Trim();
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        // The silent one waits for the client to give up on its missed ping, which takes up to about nine seconds.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(silent ? 30 : 10));
        if (silent)
        {
            WebSocketMessageType heard;
            while ((heard = (await socket.ReceiveAsync(new byte[1024], patience.Token)).MessageType) != WebSocketMessageType.Close)
            {
            }
            // Held open, unanswered, until the client gives up on it.
            while (client.Connected && await stream.ReadAsync(buffer, patience.Token) > 0)
            {
            }
            return heard;
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", CancellationToken.None);
        return (await socket.ReceiveAsync(new byte[16], patience.Token)).MessageType;
    }
}
