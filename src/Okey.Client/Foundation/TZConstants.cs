namespace Okey.Client.Foundation;

/// <summary>The game's enumerations and fixed constants. Many of the numbers travel on the wire: never reorder them.</summary>
public static partial class TZConstants
{
    public const string KRVPORT = "443";
    public const int MAX_CONNECT_RETRY_COUNT = 5;

    /// <summary>How the player signs in.</summary>
    public enum LoginType { NotLoggedIn, Guest, Facebook, Apple }

    /// <summary>Which of its two looks a profile screen wears.</summary>
    public enum ProfileType { NORMAL, VIP }

    /// <summary>The occasions that a player can share.</summary>
    public enum FBWallPostType { GameWon, PotWon, ItemUpgraded, PotRewardWon, PotOpened, LevelUp, LeaderboardReward }
}
