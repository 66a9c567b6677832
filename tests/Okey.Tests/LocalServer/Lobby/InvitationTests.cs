/*
 * Checks table invitations from the host's side to the invited player's arrival. The host needs a
 * table first, then picks ids from the invite list; a real player gets an event saying where to
 * go, while a resident, played by the server, comes and sits by itself.
 */
namespace Okey.Tests.LocalServer.Lobby;

public sealed class InvitationTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AnInvitedPlayerHearsWhereToGoAndAnInvitedResidentComesToSit()
    {
        var host = await server.Join("Ada");
        var guest = await server.Join("Ekin");
        // Inviting without a table is refused, whoever is invited.
        Assert.Equal("not_found", await host.ErrorOf("invite_table", new { user_ids = new[] { guest.Id } }));
        var table = await host.Ask("create_private_table", new { room_id = 1 });
        var tableId = (int)table["id"]!;

        var list = await host.Ask("get_table_invite_list", new { installed_friends = (string[]?)null });
        var proposed = list["invitable_users"]!.AsArray().Select(profile => (string)profile!["id"]!).ToList();
        // The connected player is proposed ahead of the residents, and under invitable_users, not
        // friends.
        Assert.Equal(guest.Id, proposed[0]);
        Assert.DoesNotContain(guest.Id, list["friends"]!.AsArray().Select(profile => (string)profile!["id"]!));
        var resident = proposed.First(id => server.World.Read(() => server.World.Accounts.Get(id).IsResident));

        // The unknown id "404" and the host's own id must not spoil the invitation for the other
        // two; the last line checks that the host received none.
        await host.Ask("invite_table", new { user_ids = new[] { guest.Id, resident, "404", host.Id } });
        var invitation = await guest.Event("invite_table_received");
        Assert.Equal((100, host.Id), ((int)invitation["bet"]!, (string)invitation["sender"]!["id"]!));
        var state = invitation["sender"]!["user_state"]!;
        var entered = await guest.Ask("go_to_table", new { room_id = (int)state["room_id"]!, table_id = (int)state["table_id"]! });
        Assert.Equal(tableId, (int)entered["id"]!);

        // The resident arrives only as the clock moves, within 3.5 seconds.
        server.Pass(3.5);
        var sat = await host.Event("player_sit");
        Assert.Equal(resident, (string)sat["player_data"]!["id"]!);
        Assert.DoesNotContain(await host.Drain(), frame => frame.Name == "invite_table_received");
    }
}
