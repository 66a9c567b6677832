/*
 * Drives the lobby and its rooms from a player's side: listing, admission, room news, the user
 * limit and a server with no rooms. Most tests join through the shared server, while two build
 * their own with a special room list. Admission depends on the account's state at the moment of
 * asking, so tests edit the account and ask again. News reaches a player only between joining and
 * leaving, and time moves only when a test passes it.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Tables;

namespace Okey.Tests.LocalServer.Lobby;

public sealed class RoomTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheLobbyListsTheRoomsAndThoseInARoomHearItsTablesChange()
    {
        var me = await server.Join();
        var rooms = (await me.Ask("lobby")).AsArray();
        // Compares the order as well as the ids, so the lobby must list rooms in the order of
        // Room.All.
        Assert.Equal(Room.All.Select(room => room.Id), rooms.Select(room => (int)room!["id"]!));
        Assert.Single(rooms, room => (bool)room!["is_vip"]!);
        Assert.All(rooms, room => Assert.Null(room!["tables"]));
        Assert.Equal(0, (int)rooms.Single(room => (string)room!["title"]! == "EFSANE")!["coin_cap"]!);
        var parameters = await server.Get("parameters");
        Assert.Equal(4_000, (int)parameters["min_jug_values"]!.AsArray().Single(entry => (int)entry!["room_id"]! == 1)!["min_value"]!);

        var room = await me.Ask("join_room", new { room_id = 1 });
        var tables = room["tables"]!.AsArray().Select(table => (int)table!["id"]!).ToList();
        Assert.Equal(Room.All[0].StandingTables, tables.Count);
        Assert.True((int)room["user_count"]! >= 1);
        Assert.Equal((0, 4_000, "ÇAYLAK"), ((int)room["jug"]!["value"]!, (int)room["jug"]!["min_value"]!, (string)room["jug"]!["room_name"]!));

        // Lets three minutes go by in one-second steps, time enough for games in the room to start
        // and end and for players to sit and stand.
        server.Pass(180, step: 1);
        var news = (await me.Drain()).Where(frame => frame.Name!.StartsWith("room_", StringComparison.Ordinal)).ToList();
        // Distinct and sorted names mean that each of these four kinds came at least once and that
        // no other room event came at all.
        Assert.Equal(
            ["room_player_sit_table", "room_player_stand_table", "room_table_game_ended", "room_table_game_started"],
            news.Select(frame => frame.Name).Distinct().Order(StringComparer.Ordinal));
        Assert.All(news, frame => Assert.Equal(1, (int)frame.Data!["room_id"]!));
        // Some events name their table in table_id, others in id; either way it must be one of the
        // tables listed on joining.
        Assert.All(news, frame => Assert.Contains((int)(frame.Data!["table_id"] ?? frame.Data["id"])!, tables));
        Assert.All(news.Where(frame => frame.Name!.Contains("player", StringComparison.Ordinal)),
            frame => Assert.InRange((int)frame.Data!["player_data"]!["seat"]!, 0, 3));

        await me.Ask("leave_room");
        server.Pass(180, step: 1);
        // The unread frames were emptied by the earlier drain, so a room event found here would
        // have been sent to someone who had left.
        Assert.DoesNotContain(await me.Drain(), frame => frame.Name!.StartsWith("room_", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ARoomRefusesThoseItDoesNotAdmitAndChoosesOneForThoseWhoNameNone()
    {
        var me = await server.Join();
        var until = server.World.Now + 3600;
        // The cases build on one account, so their order matters. The ban comes last and finds
        // 50,000 coins left by the case before it, a balance that room 1 accepts, which leaves the
        // ban as the only ground for refusal.
        var refusals = new (Action<Okey.LocalServer.Accounts.Account> Edit, int RoomId, string Error)[]
        {
            (account => account.Coin = 50_000, 99, "not_found"),
            (account => account.Coin = 500, 2, "insufficient_coin"),
            (account => account.Coin = 5_000_000, 1, "coin_cap_reached"),
            (account => account.Coin = 50_000, 5, "not_vip"),
            (account => account.PlayBanEndsAt = until, 1, "banned"),
        };
        foreach (var (edit, roomId, error) in refusals)
        {
            server.Control.Edit(me.Id, edit);
            // The room id stands on both sides only so that a failure shows which case broke.
            Assert.Equal((roomId, error), (roomId, await me.ErrorOf("join_room", new { room_id = roomId })));
        }
        // A ban refusal also carries data, telling the client when the ban ends.
        Assert.Equal(until, (long)(await me.Call("join_room", new { room_id = 1 })).Data!["ends_at"]!);

        // Lifts the ban and keeps 50,000 coins. With no room named, join_room then picks room 2.
        server.Control.Edit(me.Id, account => (account.PlayBanEndsAt, account.Coin) = (0, 50_000));
        Assert.Equal(2, (int)(await me.Ask("join_room"))["id"]!);
        await me.Ask("join_room", new { room_id = 1 });
        // Quick play answers with room 1, the room just joined, although a nameless join with the
        // same balance chose room 2.
        Assert.Equal(1, (int)(await me.Ask("quick_play"))["room_id"]!);
        // Ten coins are too few for any room, so a nameless join is refused for lack of coins
        // rather than as not found.
        server.Control.Edit(me.Id, account => account.Coin = 10);
        Assert.Equal("insufficient_coin", await me.ErrorOf("join_room"));
    }

    [Fact]
    public async Task AFullRoomIsRefusedToNewcomersButNotToThoseAlreadyIn()
    {
        // One room for one user, with no standing tables, so the first player alone fills it and
        // its table list is empty.
        using var small = new TestServer(new ServerOptions { Seed = 1, Rooms = [new(1, "DAR", 100, 1_000, 200_000, MaxUserCount: 1, StandingTables: 0)] });
        var first = await small.Join("Ada");
        var second = await small.Join("Ekin");
        Assert.Empty((await first.Ask("join_room", new { room_id = 1 }))["tables"]!.AsArray());
        // Joining again must succeed in a full room, since this player already holds the only
        // place.
        await first.Ask("join_room", new { room_id = 1 });
        Assert.Equal("room_full", await second.ErrorOf("join_room", new { room_id = 1 }));
        // Naming no room gives the same error when the only candidate is full.
        Assert.Equal("room_full", await second.ErrorOf("join_room"));
        await first.Ask("leave_room");
        // Leaving frees the place at once, so the join that was just refused now passes.
        await second.Ask("join_room");
    }

    [Fact]
    public async Task ALobbyWithoutRoomsRefusesWithoutBreaking()
    {
        using var empty = new TestServer(new ServerOptions { Seed = 1, Rooms = [] });
        var me = await empty.Join();
        Assert.Empty((await me.Ask("lobby")).AsArray());
        Assert.Empty((await empty.Get("parameters"))["min_jug_values"]!.AsArray());
        Assert.Equal("not_found", await me.ErrorOf("join_room"));
        Assert.Equal("not_found", await me.ErrorOf("quick_play"));
        Assert.Equal("not_found", await me.ErrorOf("create_private_table", new { room_id = 1 }));
        // The request itself succeeds here; only the jug in the reply is null, unlike the refusals
        // above.
        Assert.Null((await me.Ask("get_cruse_jug_data"))["jug"]);
    }

    [Fact]
    public async Task AnEmptiedTableALongNameAndAHugeFortuneAreListedAsTheyAre()
    {
        var me = await server.Join();
        var listed = (await me.Ask("join_room", new { room_id = 1 }))["tables"]!.AsArray();
        // One table with somebody seated supplies the resident to edit, and a different one is
        // emptied. The two must differ, or clearing would remove the resident from the list
        // checked below.
        var busy = listed.First(table => table!["seats"]!.AsObject().Count > 0)!;
        var empty = (int)listed.First(table => table != busy)!["id"]!;
        var resident = (string)busy["seats"]!.AsObject().First().Value!["id"]!;
        server.Control.ClearTable(empty);
        // A name of 15 characters and the largest long must both reach the client unshortened.
        server.Control.Edit(resident, account => (account.Name, account.Coin) = ("Abdurrahmangazi", long.MaxValue));

        // The first reply is a snapshot, so the room is joined again to see both edits.
        var tables = (await me.Ask("join_room", new { room_id = 1 }))["tables"]!.AsArray();
        Assert.Empty(tables.Single(table => (int)table!["id"]! == empty)!["seats"]!.AsObject());
        // Single also proves that the resident sits in exactly one seat across the whole room.
        var seated = tables.SelectMany(table => table!["seats"]!.AsObject().Select(seat => seat.Value!)).Single(player => (string)player["id"]! == resident);
        Assert.Equal((long.MaxValue, "Abdurrahmangazi"), ((long)seated["coin"]!, (string)seated["profile_info"]!["username"]!));
        Assert.Equal(resident, (string)(await me.Ask("get_top_100"))[0]!["user_info"]!["id"]!);
    }
}
