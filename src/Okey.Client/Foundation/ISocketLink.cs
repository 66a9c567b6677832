namespace Okey.Client.Foundation;

/// <summary>What the foundation needs of the game server's socket.</summary>
public interface ISocketLink
{
    bool IsConnected { get; }

    /// <summary>Closes the socket at the client's own wish, so that no reconnection follows.</summary>
    void DisconnectFromSocket();
}
