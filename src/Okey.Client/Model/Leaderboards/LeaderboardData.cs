/*
 * Reads the league's number, its end time and two separate lists of rows. Rows in TopThree carry
 * IsTop3, while rows in LeagueData keep it false, even for a player found in both.
 */
namespace Okey.Client.Model.Leaderboards;

/// <summary>The leaderboard of the own player's league.</summary>
public sealed class LeaderboardData
{
    public LeaderboardData() { }

    public LeaderboardData(JsonToken token)
    {
        EndsAt = token["ends_at"].Long();
        League = token["league"].Int();
        LeagueData = token["league_data"].Array(each => new LeaderboardItem(each));
        TopThree = token["top_three"].Array(row => new LeaderboardItem(row) { IsTop3 = true });
    }

    public long EndsAt { get; set; }
    public int League { get; set; }
    public LeaderboardItem[] LeagueData { get; set; } = [];
    public LeaderboardItem[] TopThree { get; set; } = [];
}
