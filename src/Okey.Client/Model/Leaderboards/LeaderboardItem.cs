/*
 * Pairs a player with a rank, given by the caller or read from a payload that nests the player
 * under user_info. IsTop3 is left to the caller.
 */
namespace Okey.Client.Model.Leaderboards;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem
{
    public LeaderboardItem() { }

    public LeaderboardItem(Profile profile, int rank) => (Profile, Rank) = (profile, rank);

    public LeaderboardItem(JsonToken token)
    {
        Rank = token["rank"].Int();
        Profile = new(token["user_info"]);
    }

    public int Rank { get; set; }
    public bool IsTop3 { get; set; }
    public Profile Profile { get; set; } = new();
}
