namespace Okey.Client.Model.Leaderboards;

/// <summary>The best players of all leagues.</summary>
public sealed class Top100Data
{
    public Top100Data() { }

    public Top100Data(JsonToken token) => LeagueData = token.Array(each => new LeaderboardItem(each));

    public LeaderboardItem[] LeagueData { get; set; } = [];
}
