/*
 * Handles the friend commands on two id lists that each account holds, Friends and FriendRequests.
 * A request lies with the player who was asked: Add puts it there and Answer takes it out. A
 * friendship is entered on both sides by Befriend and cleared on both by Remove. Ids are turned
 * into accounts through world.Accounts.Find, and those that find none are left out of replies. The
 * accounts must be loaded before the constructor runs, since it restores the residents' side of
 * each friendship.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Friends and friend requests. Residents take every request at once; people answer theirs.</summary>
sealed class Friendships
{
    readonly World world;

    public Friendships(World world)
    {
        this.world = world;
        var routes = world.Routes;
        routes.Command("get_friends_data", command => command.Reply(new JsonObject { ["friends"] = world.Profiles.Of(FriendsOf(command), command.Account) }));
        routes.Command("get_friend_requests", command =>
            command.Reply(world.Profiles.Of(command.Account.FriendRequests.Select(world.Accounts.Find).OfType<Account>(), command.Account)));
        routes.Command("accept_friend_request", command => Answer(command, accept: true));
        routes.Command("reject_friend_request", command => Answer(command, accept: false));
        routes.Command("add_friend", Add);
        routes.Command("remove_friend", Remove);
        world.Profiles.DescribingTo += (account, viewer, profile) => profile["is_friend"] = viewer.IsFriendOf(account);
        world.Sessions.LoggedIn += TellFriends;
        // Residents are made afresh at each start; the players' lists hold the friendships.
        foreach (var player in world.Accounts.Players)
        {
            // This query reads player.Friends while Befriend works on the same list. That holds
            // only because the resident is already in it, so nothing is added there and just the
            // resident's own list grows.
            foreach (var resident in player.Friends.Select(world.Accounts.Find).OfType<Account>().Where(friend => friend.IsResident))
                Befriend(player, resident);
        }
    }

    /// <summary>
    /// Clears requests in both directions, so two players who asked each other keep none open.
    /// Calling it for a pair who are friends already adds no second entry.
    /// </summary>
    public static void Befriend(Account one, Account other)
    {
        foreach (var (account, friend) in (ReadOnlySpan<(Account, Account)>)[(one, other), (other, one)])
        {
            account.FriendRequests.Remove(friend.Id);
            if (!account.Friends.Contains(friend.Id))
                account.Friends.Add(friend.Id);
        }
    }

    /// <summary>The friends, and the players its client knows from the social network, whom the client counts as friends too.</summary>
    IEnumerable<Account> FriendsOf(Command command)
    {
        var account = command.Account;
        var installed = command.Data["installed_friends"] is JsonArray ? command.Data.Texts("installed_friends") : [];
        // The ids come from the client, so they count only where they match the linked identity of
        // another player, and not where the two are estranged.
        var known = world.Accounts.Players.Where(other =>
            other != account && other.Identity.Method == Identity.Facebook && installed.Contains(other.Identity.Id) && !other.IsEstrangedFrom(account));
        // Someone who is a friend here and known from the network too is listed once.
        return account.Friends.Select(world.Accounts.Find).OfType<Account>().Concat(known).Distinct();
    }

    void Answer(Command command, bool accept)
    {
        var account = command.Account;
        var asker = Society.Other(world, command, "friend_id");
        // The removal is also the check: the request goes whichever way it is answered, and a
        // second answer finds none and is refused.
        if (!account.FriendRequests.Remove(asker.Id))
            throw new Refusal(Refusal.NotFound);
        if (accept)
            Befriend(account, asker);
        command.Reply(new JsonObject { ["friend"] = world.Profiles.Of(asker, account) });
    }

    void Add(Command command)
    {
        var account = command.Account;
        var other = Society.Other(world, command, "friend_id");
        if (account.IsEstrangedFrom(other))
            throw new Refusal("blocked");
        string status;
        // The order decides the status. If B has asked A and A now adds B, B's id is in A's
        // requests, so they become friends at once instead of a second request going back.
        if (account.IsFriendOf(other))
            status = "already_friend";
        else if (other.IsResident || account.FriendRequests.Contains(other.Id))
        {
            Befriend(account, other);
            status = "added_friend";
        }
        else
        {
            status = "request_sent";
            // Asking again still replies "request_sent", but the request is neither stored nor
            // pushed twice.
            if (!other.FriendRequests.Contains(account.Id))
            {
                other.FriendRequests.Add(account.Id);
                other.Push("friend_request_received", world.Profiles.Of(account, other));
            }
        }
        command.Reply(new JsonObject { ["friend"] = world.Profiles.Of(other, account), ["status"] = status });
    }

    void Remove(Command command)
    {
        var account = command.Account;
        var other = Society.Other(world, command, "friend_id");
        if (!account.Friends.Remove(other.Id))
            throw new Refusal(Refusal.NotFound);
        other.Friends.Remove(account.Id);
        command.Reply(new JsonObject { ["friend"] = world.Profiles.Of(other, account), ["status"] = "removed_friend" });
    }

    void TellFriends(Account account)
    {
        // The profile is made anew for each friend, because fields such as "is_friend" depend on
        // who is looking.
        foreach (var friend in account.Friends.Select(world.Accounts.Find).OfType<Account>())
            friend.Push("friend_logged_in", world.Profiles.Of(account, friend));
    }
}
