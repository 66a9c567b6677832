using System.Net;
using System.Net.WebSockets;

namespace Okey.Client.Server;

/// <summary>The runtime's own HTTP client and sockets.</summary>
public sealed class Network : INetwork, IDisposable
{
    // The runtime looks at its keep-alive a quarter of the shorter of the two at a time, so a ping leaves up to
    // 3.75 s after the last and its pong is missed up to 4.75 s after that: a dead connection is noticed within 8.5 s.
    internal static readonly TimeSpan PingEvery = TimeSpan.FromSeconds(3), PongWithin = TimeSpan.FromSeconds(4);

    readonly IWebProxy proxy;

    /// <param name="outside">The proxy that the machine names for the outside world; the system's own by default.</param>
    public Network(IWebProxy? outside = null)
    {
        proxy = new DirectOnLoopback(outside ?? HttpClient.DefaultProxy);
        Http = new(new SocketsHttpHandler { Proxy = proxy, UseProxy = true });
    }

    public HttpClient Http { get; }

    public ClientWebSocket NewSocket(Uri address)
    {
        var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = PingEvery;
        socket.Options.KeepAliveTimeout = PongWithin;
        socket.Options.Proxy = proxy;
        return socket;
    }

    public void Dispose() => Http.Dispose();

    /// <summary>A server on this machine is reached directly, also when there is no network and a proxy is set up for the outside.</summary>
    sealed class DirectOnLoopback(IWebProxy outside) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => outside.Credentials;
            set => outside.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => outside.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || outside.IsBypassed(host);
    }
}
