namespace Okey.Client.Foundation;

/// <summary>The player as the game last heard of them from the server.</summary>
public interface IPlayerState
{
    /// <summary>Nothing until the first profile has arrived.</summary>
    Profile? MyProfile { get; }

    /// <summary>Whether the player won the last game that they played to its end.</summary>
    bool HasWonLastGame { get; }
}
