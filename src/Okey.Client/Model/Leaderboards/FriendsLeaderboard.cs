/*
 * Turns a payload into friend profiles and wraps each in a row. No rank is read: it is the array
 * position, so the first friend gets 1.
 */
namespace Okey.Client.Model.Leaderboards;

/// <summary>The own player's friends, ranked in the order sent.</summary>
public sealed class FriendsLeaderboard
{
    public FriendsLeaderboard() { }

    public FriendsLeaderboard(JsonToken token)
    {
        FriendsLeaderboardData = token["friends_leaderboard"].Array(each => new Profile(each));
        // Each row shares its Profile object with FriendsLeaderboardData.
        LeagueData = [.. FriendsLeaderboardData.Select((profile, index) => new LeaderboardItem(profile, index + 1))];
    }

    public Profile[] FriendsLeaderboardData = [];
    public LeaderboardItem[] LeagueData = [];
}
