/*
 * Drives the recorded player's client through requests, so that the tap set in Record hears the
 * server's answers and events. Record calls Visit first, while the player is at a table, then the
 * general asks, then AskAtTheTable with the id that Visit returned, and the general asks again
 * from home. Client calls go through run.On and are followed by run.Wait, which gives answers time
 * to come; the companion's calls block until their own reply.
 */
using System.Text.Json.Nodes;
using Okey.Client.Server;

namespace Okey.Bench;

// The session that the frames are recorded in: what the recorded player asks for, and what a second player makes the server tell him.
sealed partial class FuzzCorpus
{
    // What the screens ask for, asked once from each place; an answer the game did not wait for is taken as any other.
    static void Ask(TableRun run, string where)
    {
        var room = run.Server.World.Options.Rooms[0].Id;
        Ask(run, where,
        [
            api => api.Lobby(), api => api.GetCruseJugData(), api => api.JoinRoom(room), api => api.LeaveRoom(),
            api => api.GetLeaderboard(), api => api.GetTop100(), api => api.GetFriendsLeaderboard([]),
            api => api.GetFriendsData([]), api => api.GetFriendRequests(), api => api.GetLikeList(0), api => api.GetGifts(),
            api => api.GetTableInviteList(new JsonArray()), api => api.GetInvitedFriends(), api => api.GetChatSessions(),
            api => api.GetDailyBonus(), api => api.Get7DayState(), api => api.Profile(), api => api.GetTableData(),
            api => api.GetGameState(), api => api.GetTableChatMsgs(0), api => api.SendTableChatMsg("iyi oyunlar"),
            api => api.SendEmoji(Client.Foundation.TZConstants.EmojiType.Laugh), api => api.ClaimDailyBonus(),
        ]);
    }

    static void Ask(TableRun run, string where, Action<WSAPI>[] asks)
    {
        foreach (var ask in asks)
        {
            // One ask at a time: after each come 0.2 seconds of waiting, then every pop-up it
            // raised is put away, so that none is left open over the next. The 23 general asks
            // thus take at least 4.6 seconds for each place.
            run.On(() =>
            {
                ask(WSAPI.Instance!);
                return 0;
            });
            run.Wait(0.2);
            while (run.PutAwayAPopUp())
                run.Wait(0.3);
        }
        // Checked once after the whole list, so the message names the place and the last error's
        // first line, not the ask that caused it.
        if (run.Errors > 0)
            throw new InvalidOperationException($"The game logged an error while asked for its screens {where}: " + run.LastError?.Split('\n')[0]);
    }

    /// <summary>What only a seated player is told: standing, sitting again, a broken jug, and being sent away from the table.</summary>
    static void AskAtTheTable(TableRun run, string me, string companion)
    {
        var world = run.Server.World;
        // Read before the asks, because they make the player stand and move; the last two asks and
        // both control calls below need these ids. Both are 0 when he sits at no table.
        var (room, table) = world.Read(() => world.Tables.TableOf(world.Accounts.Get(me)) is { } at ? (at.Room.Id, at.Id) : (0, 0));
        Action<WSAPI>[] asks =
        [
            api => api.GetChatSessionInfo(companion), api => api.GetChatSessionMessages(companion, ""),
            api => api.SelectItem(FuzzCompanion.AGift()), api => api.SetPrivateStatus(false), api => api.Claim7DayBonus(),
            api => api.GoDouble(), api => api.StartGame(), api => api.StandTable(), api => api.SitTable(0), api => api.GoLastSeat(),
            api => api.JoinTable(table), api => api.GoToTable(room, table),
        ];
        Ask(run, "at the table", asks);
        run.Server.Control.BreakJug(room, me);
        run.Wait(0.5);
        run.Server.Control.ClearTable(table);
        run.Wait(1);
    }

    /// <summary>A second player befriends the recorded one, writes, gives, visits the table and invites him to another.</summary>
    /// <returns>The second player's id.</returns>
    static string Visit(TableRun run, string me)
    {
        using var companion = new FuzzCompanion(run.Server);
        Wait(companion.Register());
        Wait(companion.LogIn());
        Wait(companion.Ask("add_friend", new() { ["friend_id"] = me }));
        // The companion logs out before the client runs on, since the client's frames are counted
        // against the newest socket; it logs in again only once the request is accepted.
        Wait(companion.LogOut());
        run.Wait(1);
        run.On(() =>
        {
            WSAPI.Instance!.AcceptFriendRequest(companion.Id);
            return 0;
        });
        run.Wait(1);
        Wait(companion.LogIn());
        Wait(companion.Ask("send_chat_msg", new() { ["participant_id"] = me, ["type"] = "text", ["body"] = "merhaba", ["corr_id"] = "1" }));
        Wait(companion.Ask("send_gift", new() { ["to_id"] = me, ["item_id"] = FuzzCompanion.AGift() }));
        var world = run.Server.World;
        // The first free seat: with 0 and 1 taken it is 2. A full table gives 0, and a refused
        // sit_table still ends the Ask, as any reply does.
        var (room, table, seat) = world.Read(() => world.Tables.TableOf(world.Accounts.Get(me)) is { } at
            ? (at.Room.Id, at.Id, Enumerable.Range(0, LocalServer.Tables.Table.Seats).FirstOrDefault(each => at.At(each) is null, 0))
            : (0, 0, 0));
        Wait(companion.Ask("go_to_table", new() { ["room_id"] = room, ["table_id"] = table }));
        Wait(companion.Ask("sit_table", new() { ["seat"] = seat }));
        Wait(companion.Ask("send_table_chat_msg", new() { ["body"] = "selam" }));
        Wait(companion.Ask("send_emoji", new() { ["type"] = 1 }));
        Wait(companion.Ask("stand_table"));
        Wait(companion.Ask("leave_table"));
        Wait(companion.Ask("quick_play"));
        Wait(companion.Ask("invite_table", new() { ["user_id"] = me }));
        Wait(companion.Ask("leave_table"));
        Wait(companion.LogOut());
        run.Wait(1);
        while (run.PutAwayAPopUp())
            run.Wait(0.3);
        return companion.Id;
    }

    /// <summary>
    /// Blocks the calling thread, and rethrows a failed task's own exception rather than an
    /// AggregateException.
    /// </summary>
    static void Wait(Task task) => task.GetAwaiter().GetResult();
}
