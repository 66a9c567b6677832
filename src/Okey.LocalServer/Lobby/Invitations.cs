using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

/// <summary>Invitations to the table one sits at: whom one may invite, and the invitation itself. Residents about in the community come.</summary>
public sealed class Invitations
{
    /// <summary>How many players besides friends the list proposes.</summary>
    const int Proposed = 20;

    /// <summary>Seconds an invited resident takes to come to the table.</summary>
    const double ResidentComes = 3;

    readonly World world;

    internal Invitations(World world)
    {
        this.world = world;
        world.Routes.Command("invite_table", Invite);
        world.Routes.Command("get_table_invite_list", List);
        // Where someone is playing: an invitation's receiver goes there with it.
        world.Profiles.Describing += (account, profile) =>
        {
            if (world.Tables.TableOf(account) is { } table)
                profile["user_state"] = new JsonObject
                {
                    ["room_id"] = table.Room.Id,
                    ["table_id"] = table.Id,
                    ["is_playing"] = table.SeatOf(account) >= 0 && table.Status == TableStatus.InPlay,
                };
        };
    }

    void Invite(Command command)
    {
        var sender = command.Account;
        var table = world.Tables.TableOf(sender) ?? throw new Refusal(Refusal.NotFound);
        List<string> ids = command.Data.OptionalText("user_id") is { } one ? [one] : command.Data.Texts("user_ids");
        var invitation = new JsonObject { ["bet"] = table.Bet, ["sender"] = world.Profiles.Of(sender) };
        foreach (var invited in ids.Select(world.Accounts.Find).OfType<Account>().Where(other => other != sender && !other.IsEstrangedFrom(sender)))
        {
            if (invited.IsResident)
                Come(invited, table);
            else if (world.Tables.TableOf(invited) != table)
                invited.Push("invite_table_received", invitation);
        }
        command.Reply();
    }

    /// <summary>A resident who is about takes a free seat a moment later, if the table still has one and the resident is still free.</summary>
    void Come(Account resident, Table table) => world.Scheduler.After(ResidentComes, () =>
    {
        if (!resident.IsAround || !world.Tables.IsFree(resident) || world.Tables.Find(table.Id) != table || table.Status != TableStatus.NotStarted)
            return;
        if (Enumerable.Range(0, Table.Seats).FirstOrDefault(seat => table.At(seat) is null, -1) is var seat and >= 0)
            table.Welcome(resident, seat);
    });

    void List(Command command)
    {
        var account = command.Account;
        var installed = command.Data["installed_friends"] is JsonArray ? command.Data.Texts("installed_friends") : [];
        var online = world.Accounts.All.Where(other => other != account && other.IsOnline && !other.IsEstrangedFrom(account)).ToList();
        var friends = online.Where(other => account.Friends.Contains(other.Id)
            || (other.Identity.Method == Identity.Facebook && installed.Contains(other.Identity.Id))).ToList();
        var room = world.Hall.RoomOf(account) ?? world.Tables.TableOf(account)?.Room;
        var others = online.Except(friends)
            .Where(other => world.Tables.IsFree(other) && (room is null || room.Admits(other.Coin)))
            .OrderBy(other => other.IsResident)
            .ThenBy(other => other.Id, StringComparer.Ordinal)
            .Take(Proposed);
        command.Reply(new JsonObject
        {
            ["invitable_users"] = world.Profiles.Of(others, account),
            ["friends"] = world.Profiles.Of(friends, account),
        });
    }
}
