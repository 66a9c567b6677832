using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Lobby;

/// <summary>Week-long leagues of players of about the same level, ranked by their gold, whose first three win gems at the end.</summary>
public sealed partial class Leagues
{
    public const int Members = 30;
    public const long Length = 7 * 86_400;

    /// <summary>Leagues are one for every so many levels, up to the last.</summary>
    const int LevelsPerLeague = 10, Highest = 6;

    /// <summary>The gems of the first, second and third of a league.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [250, 100, 50];

    readonly World world;

    internal Leagues(World world)
    {
        this.world = world;
        Begin();
        Register(world.Routes);
        world.Profiles.Describing += (account, profile) => profile["league"] = LeagueOf(account);
        world.Profiles.DescribingOwn += (account, profile, _) =>
        {
            // Told once: the client shows its pop-up when the reward comes, and would show it again with every profile.
            if (account.LeagueReward is not { } reward)
                return;
            profile["leaderboard_reward"] = new JsonObject
            {
                ["league"] = reward.League,
                ["rank"] = reward.Rank,
                ["reward"] = reward.Gems,
                ["reward_type"] = "gem",
            };
            account.LeagueReward = null;
        };
    }

    /// <summary>When the current leagues end, in Unix seconds.</summary>
    public long EndsAt { get; private set; }

    public static int LeagueOf(Account account) => Math.Clamp(1 + (account.Level - 1) / LevelsPerLeague, 1, Highest);

    /// <summary>The player's league as it stands: the players of that league and the residents nearest to the player in gold, richest first.</summary>
    public List<Account> Standing(Account account)
    {
        var league = LeagueOf(account);
        var others = world.Accounts.All.Where(other => other != account && LeagueOf(other) == league)
            .OrderBy(other => other.IsResident)
            .ThenBy(other => Math.Abs(Math.Log10(1.0 + other.Coin) - Math.Log10(1.0 + account.Coin)))
            .ThenBy(other => other.Id, StringComparer.Ordinal)
            .Take(Members - 1);
        return [.. others.Append(account).OrderByDescending(member => member.Coin).ThenBy(member => member.Id, StringComparer.Ordinal)];
    }

    /// <summary>Rewards the first three players of every league and starts the next week.</summary>
    void End()
    {
        foreach (var player in world.Accounts.Players.ToList())
        {
            var rank = Standing(player).IndexOf(player) + 1;
            if (rank > Prizes.Count)
                continue;
            var gems = Prizes[rank - 1];
            player.Gem = (int)Math.Min(int.MaxValue, (long)player.Gem + gems);
            player.LeagueReward = new LeagueReward(LeagueOf(player), rank, gems);
        }
        Begin();
    }

    /// <summary>Leagues end together, at the next week's boundary counted from the Unix epoch; weeks that a stopped server missed
    /// are not rewarded afterwards.</summary>
    void Begin()
    {
        EndsAt = (world.Now / Length + 1) * Length;
        world.Scheduler.After(TimeSpan.FromSeconds(EndsAt - world.Now), End);
    }
}
