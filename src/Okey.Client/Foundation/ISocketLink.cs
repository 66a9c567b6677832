namespace Okey.Client.Foundation;

/// <summary>What the screens need to know of the game server's socket.</summary>
public interface ISocketLink
{
    bool IsConnected { get; }
}
