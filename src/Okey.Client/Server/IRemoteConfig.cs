namespace Okey.Client.Server;

/// <summary>The remote parameters that shape how the gift catalogue is read.</summary>
public interface IRemoteConfig
{
    bool GroupGifts { get; }

    /// <summary>The season's mini-game, whose gifts come first; empty outside a season.</summary>
    string? MiniGameType { get; }
}
