using System.Net.WebSockets;

namespace Okey.Client.Server;

/// <summary>The host's way onto the network, for the HTTP requests and the game server's socket.</summary>
public interface INetwork
{
    HttpClient Http { get; }

    /// <summary>A socket not yet connected, set up for this address.</summary>
    ClientWebSocket NewSocket(Uri address);
}
