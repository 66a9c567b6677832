/*
 * Checks that standing tables play real rounds only while someone watches. Joining a table wakes
 * it, passing time lets its residents sit, deal and throw, and leaving puts it back to sleep
 * without a round. The tests compare what the watcher receives over the socket with the table
 * state read inside the server's world.
 */
using Okey.LocalServer.Tables;

namespace Okey.Tests.LocalServer.Lobby;

public sealed class StandingTableTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AResidentsTableIsDealtForRealWhileWatchedAndRestsOnceLeft()
    {
        var me = await server.Join();
        var listed = (await me.Ask("join_room", new { room_id = 1 }))["tables"]!.AsArray();
        var id = (int)listed[0]!["id"]!;
        Assert.All(Standing(), table => Assert.True(table.IsAsleep && table.Round is null));

        var watched = await me.Ask("join_table", new { table_id = id });
        Assert.Equal("not_started", (string)watched["status"]!);
        server.Pass(30, step: 0.5);
        var frames = await me.Drain();
        var start = frames.First(frame => frame.Name == "start_game").Data!;
        Assert.Equal(4, start["seats"]!.AsObject().Count);
        // The room's other tables may send news of their own, so throws are counted for the
        // watched table alone.
        var throws = frames.Where(frame => frame.Name == "next_turn" && (int)frame.Data!["table_id"]! == id).ToList();
        Assert.True(throws.Count >= 3, $"{throws.Count} throws");
        // More than one distinct card shows that the throws come from dealt hands and are not one
        // repeated tile.
        Assert.True(throws.Select(frame => frame.Data!["card"]!.ToJsonString()).Distinct().Count() > 1);
        Assert.Contains(frames, frame => frame.Name == "room_table_game_started" && (int)frame.Data!["id"]! == id);
        // Watching wakes this one table and leaves the other standing tables asleep.
        Assert.Single(Standing(), table => !table.IsAsleep);

        await me.Ask("leave_table");
        var rested = server.World.Read(() => server.World.Tables.Find(id)!);
        // The round is dropped on leaving, but all the seats stay filled.
        Assert.True(server.World.Read(() => rested.IsAsleep && rested.Round is null && rested.Seated == Table.Seats));
        server.Pass(300, step: 1);
        // The player is still in the room and may hear room events, so only the names of table
        // play are ruled out.
        Assert.DoesNotContain(await me.Drain(), frame => frame.Name is "next_turn" or "next_move" or "start_game");
        Assert.All(Standing(), table => Assert.True(table.IsAsleep && table.Round is null));
    }

    [Fact]
    public async Task AWatcherCanTakeAFreeSeatBeforeTheResidentsDo()
    {
        var me = await server.Join();
        var room = await me.Ask("join_room", new { room_id = 1 });
        var table = room["tables"]!.AsArray().First(table => table!["seats"]!.AsObject().Count < Table.Seats)!;
        // Seats are keyed by their number as text and a free seat has no key, so a missing entry
        // marks the seat to take.
        var free = Enumerable.Range(0, Table.Seats).First(seat => table["seats"]![$"{seat}"] is null);

        await me.Ask("join_table", new { table_id = (int)table["id"]! });
        // Two seconds must not be enough for a resident to take the free seat; ten more then
        // suffice for the game to start.
        server.Pass(2);
        Assert.Equal(free, (int)(await me.Ask("sit_table", new { seat = free }))["seat"]!);
        server.Pass(10);
        var start = await me.Event("start_game");
        Assert.Equal(me.Id, (string)start["seats"]![$"{free}"]!["id"]!);
        // The seat that opens the game holds 15 tiles and throws without drawing; the others hold
        // 14.
        Assert.Equal((int)start["turn"]! == free ? 15 : 14, start["seats"]![$"{free}"]!["hand"]!.AsArray().Count);
    }

    /// <summary>
    /// ToList runs inside Read, so the table list is walked there and not later by the caller.
    /// </summary>
    List<Table> Standing() => server.World.Read(() => server.World.Tables.All.Where(table => table.IsStanding).ToList());
}
