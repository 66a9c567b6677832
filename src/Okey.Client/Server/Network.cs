using System.Net.WebSockets;

namespace Okey.Client.Server;

/// <summary>The runtime's own HTTP client and sockets.</summary>
public sealed class Network : INetwork, IDisposable
{
    // A connection that has died without a word is noticed within these two together.
    static readonly TimeSpan PingEvery = TimeSpan.FromSeconds(4), PongWithin = TimeSpan.FromSeconds(5);

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = true });

    public ClientWebSocket NewSocket(Uri address)
    {
        var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = PingEvery;
        socket.Options.KeepAliveTimeout = PongWithin;
        // A server on this machine is reached directly, also when a proxy is set up for the outside.
        if (address.IsLoopback)
            socket.Options.Proxy = null;
        return socket;
    }

    public void Dispose() => Http.Dispose();
}
