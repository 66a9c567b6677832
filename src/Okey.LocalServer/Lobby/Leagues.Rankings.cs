/*
 * Answers the three leaderboard commands with profiles prepared for the asking account. The league
 * board ranks the asker's standing, the top list ranks accounts by coin, and the friends board
 * orders the asker and friends by coin without rank numbers. Equal coins in the latter two are
 * settled by ordinal id, so the order stays the same between requests.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Lobby;

public sealed partial class Leagues
{
    public const int TopCount = 100;

    void Register(Routes routes)
    {
        routes.Command("get_leaderboard", command =>
        {
            var rows = Rows(Standing(command.Account), command.Account);
            command.Reply(new JsonObject
            {
                ["ends_at"] = EndsAt,
                ["league"] = LeagueOf(command.Account),
                ["league_data"] = rows,
                ["top_three"] = new JsonArray([.. rows.Take(Prizes.Count).Select(row => row!.DeepClone())]),
            });
        });
        routes.Command("get_top_100", command => command.Reply(Rows(Richest().Take(TopCount), command.Account)));
        routes.Command("get_friends_leaderboard", command =>
        {
            var account = command.Account;
            // A guest's client sends an empty list, and a client that has not asked the social network may send nothing at all.
            var installed = command.Data["installed_friends"] is JsonArray ? command.Data.Texts("installed_friends") : [];
            // A friend counts by account id or by a Facebook id the client sent; someone matching
            // both ways appears once.
            var friends = world.Accounts.Players
                .Where(other => account.Friends.Contains(other.Id) || (other.Identity.Method == Identity.Facebook && installed.Contains(other.Identity.Id)))
                .Append(account)
                .Distinct()
                .OrderByDescending(other => other.Coin)
                .ThenBy(other => other.Id, StringComparer.Ordinal);
            command.Reply(new JsonObject { ["friends_leaderboard"] = world.Profiles.Of(friends, account) });
        });
    }

    IEnumerable<Account> Richest() =>
        world.Accounts.All.OrderByDescending(account => account.Coin).ThenBy(account => account.Id, StringComparer.Ordinal);

    /// <summary>
    /// Rank is the place in the given sequence, from 1, so two accounts with equal coins still get
    /// different ranks, such as 2 and 3.
    /// </summary>
    JsonArray Rows(IEnumerable<Account> ranked, Account viewer) =>
        [.. ranked.Select((account, index) => (JsonNode)new JsonObject { ["rank"] = index + 1, ["user_info"] = world.Profiles.Of(account, viewer) })];
}
