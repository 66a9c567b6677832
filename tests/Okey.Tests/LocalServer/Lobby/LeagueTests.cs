/*
 * Checks the league ranking, its one-time reward and the friends ranking through a real socket to
 * a test server. Each test gets its own server, edits accounts through its control side, then asks
 * as a player would. The league test carries the end time from the first leaderboard reply through
 * to the end: it moves the clock just past that moment and reads the reward from the profile.
 */
using Okey.LocalServer.Lobby;

namespace Okey.Tests.LocalServer.Lobby;

public sealed class LeagueTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ALeagueEndsOnTimeAndItsFirstHearsOfTheRewardOnce()
    {
        var me = await server.Join();
        // The largest possible balance puts this player at rank 1 whatever the other members hold,
        // so the row, prize and top 100 checks below can name the expected first.
        server.Control.Edit(me.Id, account => account.Coin = long.MaxValue);
        var board = await me.Ask("get_leaderboard");
        var endsAt = (long)board["ends_at"]!;
        Assert.InRange(endsAt - server.World.Now, 1, Leagues.Length);
        var rows = board["league_data"]!.AsArray();
        Assert.Equal(Leagues.Members, rows.Count);
        Assert.Equal(Enumerable.Range(1, Leagues.Members), rows.Select(row => (int)row!["rank"]!));
        Assert.Equal((me.Id, long.MaxValue), ((string)rows[0]!["user_info"]!["id"]!, (long)rows[0]!["user_info"]!["coin"]!));
        Assert.Equal(rows.Take(3).Select(row => row!.ToJsonString()), board["top_three"]!.AsArray().Select(row => row!.ToJsonString()));
        var coins = rows.Select(row => (long)row!["user_info"]!["coin"]!).ToList();
        Assert.Equal(coins.OrderDescending(), coins);
        Assert.Equal(me.Id, (string)(await me.Ask("get_top_100"))[0]!["user_info"]!["id"]!);

        var before = (await me.Ask("my_profile"))["profile"]!;
        Assert.Null(before["leaderboard_reward"]);
        // Stops one second past the end. The reward is null before this jump and appears in the
        // first profile asked for after it.
        server.Clock.Advance(DateTimeOffset.FromUnixTimeSeconds(endsAt + 1) - server.Clock.GetUtcNow());
        var reward = (await me.Ask("my_profile"))["profile"]!;
        var league = (int)board["league"]!;
        // The gem count is compared with the profile read before the end, so the prize must
        // already be paid when the reward is reported.
        Assert.Equal(
            (league, 1, Leagues.Prizes[0], "gem", (int)before["gem"]! + Leagues.Prizes[0]),
            ((int)reward["leaderboard_reward"]!["league"]!, (int)reward["leaderboard_reward"]!["rank"]!,
                (int)reward["leaderboard_reward"]!["reward"]!, (string)reward["leaderboard_reward"]!["reward_type"]!, (int)reward["gem"]!));
        Assert.Null((await me.Ask("my_profile"))["profile"]!["leaderboard_reward"]);
        // The next league ends exactly one length after the previous end, not one length after the
        // moment of asking.
        Assert.Equal(endsAt + Leagues.Length, (long)(await me.Ask("get_leaderboard"))["ends_at"]!);
    }

    [Fact]
    public async Task TheFriendsRankingHoldsThePlayerAndFriendsRichestFirst()
    {
        var me = await server.Join();
        var friend = await server.Join("Ekin");
        var stranger = await server.Join("Ada");
        server.Control.Edit(me.Id, account => account.Friends.Add(friend.Id));
        server.Control.Edit(friend.Id, account =>
        {
            account.Friends.Add(me.Id);
            account.Coin = 90_000;
        });

        // A null list and an empty one must give the same ranking. The friend comes first because
        // 90,000 beats the starting balance.
        foreach (var installed in new object?[] { null, Array.Empty<string>() })
        {
            var ranking = (await me.Ask("get_friends_leaderboard", new { installed_friends = installed }))["friends_leaderboard"]!.AsArray();
            Assert.Equal([friend.Id, me.Id], ranking.Select(profile => (string)profile!["id"]!));
        }
        Assert.DoesNotContain(stranger.Id, (await friend.Ask("get_friends_leaderboard", new { installed_friends = new[] { "x" } }))["friends_leaderboard"]!.AsArray().Select(profile => (string)profile!["id"]!));
    }
}
