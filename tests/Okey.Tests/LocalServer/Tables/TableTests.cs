/*
 * Plays hands of okey against a local server on a fake clock and checks the frames, refusals and
 * balances that come back. Most tests begin with Started, which seats a guest by quick play,
 * optionally rigs the deal, and passes the clock until the hand is dealt. From there a test sends
 * commands built by Move, Tile and Groups, and moves time on with Pass, since computer players,
 * time-outs and table resets wait for the clock. Balances are read from the client's account, or
 * set through the server's control to force a case.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;

namespace Okey.Tests.LocalServer.Tables;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Fourteen tiles in four groups (4 + 3 + 4 + 3). A finish names the fifteenth tile separately,
    /// as the card it throws.
    /// </summary>
    const string Melds = "R1 R2 R3 R4 | B5 B6 B7 | K9 B9 R9 Y9 | Y11 Y12 Y13";

    readonly TestServer server = new();

    /// <summary>
    /// Runs after each test, since xUnit makes a new instance for each one. Disposing of the server
    /// also asserts that no handler threw, so a test can fail here after its own checks have
    /// passed.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public async Task QuickPlayDealsAHandThatIsPlayedToItsEndAndTheTableGoesOn()
    {
        var me = await server.Join();
        var table = await me.Ask("quick_play");
        Assert.DoesNotContain(await me.Drain(), frame => frame.Name is "user_joined_table" or "player_sit");
        Assert.Equal(me.Id, (string)Player(table, 0)!["id"]!);
        Assert.Equal(4, table["users"]!.AsArray().Count);
        Assert.All([1, 2, 3], seat => Assert.True(Player(table, seat)!["profile_info"]!["username"]!.GetValue<string>().Length > 0));
        // The deal is rigged while the table still waits, because the tiles are dealt once the
        // count down has run out.
        Rig(me, RiggedDeal.WinAfterDraw);

        server.Pass(1.5);
        Assert.Equal(Table.CountDown, (int)(await me.Event("start_count_down"))["count_down"]!);
        // CountDown is in milliseconds and Pass takes seconds, hence the division. TurnTime and
        // ResetDelay are passed as seconds unchanged.
        server.Pass(Table.CountDown / 1000.0);
        var start = await me.Event("start_game");
        // Seat 3 opens this deal, so seat 0 holds 14 tiles and has to draw before it can throw or
        // finish.
        Assert.Equal(("inplay", 3, 14), ((string)start["status"]!, (int)start["turn"]!, Player(start, 0)!["hand"]!.AsArray().Count));
        Assert.All([1, 2, 3], seat => Assert.Null(Player(start, seat)!["hand"]));

        // Long enough for the computer player in seat 3 to make its opening throw, which hands the
        // turn to seat 0.
        server.Pass(4.5);
        var turn = await me.Event("next_turn");
        Assert.Equal((3, 0), ((int)turn["seat"]!, (int)turn["turn"]!));
        // The rigged deal puts a Y13 both in seat 3's throw and on top of the deck, so the two
        // fields show the same tile.
        Assert.Equal([Wire("Y13"), Wire("Y13")], [turn["card"]!.ToJsonString(), turn["deck"]![0]!.ToJsonString()]);

        var taken = await me.Call("play", Move("get_card_left"));
        Assert.Equal(("next_move", Wire("Y13")), (taken.Name, taken.Data!["card"]!.ToJsonString()));
        // A tile just taken from the neighbour may not be thrown straight back, though it is now
        // in the hand.
        Assert.Equal("cannot_throw", (await me.Call("play", Move("throw_card", new { card = Tile("Y13") }))).Error);
        // The same fourteen tiles with R4 moved into the second group, where it breaks the run B5
        // B6 B7. The refusal leaves the hand as it was, so the finish below can still succeed.
        var scrambled = Groups("R1 R2 R3 | R4 B5 B6 B7 | K9 B9 R9 Y9 | Y11 Y12 Y13");
        Assert.Equal("cannot_finish", (await me.Call("play", Move("finish", new { card = Tile("K13"), paired_hand = scrambled }))).Error);

        var over = await me.Call("play", Move("finish", new { card = Tile("K13"), paired_hand = Groups(Melds) }));
        Assert.Equal(("game_over", 0, false), (over.Name, (int)over.Data!["result"]!, (bool)over.Data["pot_taken"]!));
        Assert.Equal(4, over.Data["paired_hand"]!.AsArray().Count);
        var (bet, coin) = ((int)table["bet"]!, me.Account.Coin);
        // The winner ends three bets above the 50,000 a new player starts with, one for each
        // opponent. With a bet of 500 that would be 51,500.
        Assert.Equal(50_000 + 3 * bet, coin);
        Assert.Equal(coin, (long)over.Data["player"]!["coin"]!);
        Assert.Equal((1, 0), (me.Account.TotalWon, me.Account.TotalLost));

        server.Pass(Table.ResetDelay);
        var reset = await me.Event("reset_table");
        Assert.Equal(("not_started", 4), ((string)reset["status"]!, reset["seats"]!.AsObject().Count));
        server.Pass(1.5);
        await me.Event("start_count_down");
    }

    [Theory]
    [InlineData("Win", "K13", Melds, false)]
    [InlineData("WinWithOkey", "K5", Melds, true)]
    [InlineData("WinWithPairs", "K13", "R1 R1 | R7 R7 | B3 B3 | B10 B10 | Y5 Y5 | Y12 Y12 | K8 K8", false)]
    public async Task FinishingWithTheOkeyBreaksThePotAndPairsCountDouble(string deal, string tile, string groups, bool breaks)
    {
        // Attribute arguments must be constants, so the deal is passed as the name of a static
        // property and looked up here. A misspelt name fails on the null.
        var rig = (RiggedDeal)typeof(RiggedDeal).GetProperty(deal)!.GetValue(null)!;
        var (me, table) = await Started(rig);
        var pot = (int)table["pot"]!["value"]!;

        var over = await me.Call("play", Move("finish", new { card = Tile(tile), paired_hand = Groups(groups) }));
        Assert.Equal(breaks, (bool)over.Data!["pot_taken"]!);
        Assert.Equal(pot, (int)over.Data["pot"]!["value"]!);
        // The gain is three bets in each case, pairs included, and the pot comes on top only when
        // it is broken. A finish in pairs shows in DoubleFinishes, not in the coins.
        Assert.Equal(50_000 + 3 * (int)table["bet"]! + (breaks ? pot : 0), me.Account.Coin);
        Assert.Equal((breaks ? 1 : 0, deal == "WinWithPairs" ? 1 : 0), (me.Account.PotCount, me.Account.DoubleFinishes));
        Assert.Equal(breaks ? 1 : 0, me.Account.CountOf(Okey.LocalServer.Economy.Items.PotsByType[(int)table["pot"]!["type"]!]));

        server.Pass(Table.ResetDelay);
        var reset = await me.Event("reset_table");
        // The reset table names the last player to break the pot. The null-conditional steps let a
        // table without one compare equal to null.
        Assert.Equal(breaks ? me.Id : null, (string?)reset["last_pot"]?["profile"]?["id"]);
    }

    [Fact]
    public async Task PlayersWhoCannotPayTheNextBetAreSentAway()
    {
        var (me, table) = await Started(RiggedDeal.Win);
        await me.Call("play", Move("finish", new { card = Tile("K13"), paired_hand = Groups(Melds) }));
        // One coin short of the bet, set after the hand has been paid out, so that only the reset
        // finds the player unable to go on.
        server.Control.Edit(me.Id, account => account.Coin = (int)table["bet"]! - 1);

        server.Pass(Table.ResetDelay);
        Assert.Equal("not_enough_money", (string)(await me.Event("kicked_from_table"))["reason"]!);
        Assert.Equal("not_found", await me.ErrorOf("get_table_data"));
        // Once its only human player is gone the table must be gone too, leaving just the standing
        // ones. ToList fills the list inside Read, so nothing is enumerated after it returns.
        Assert.Empty(server.World.Read(() => server.World.Tables.All.Where(table => !table.IsStanding).ToList()));
    }

    [Fact]
    public async Task MovesOutOfTurnOrOutOfRuleAreRefused()
    {
        var (me, table) = await Started(RiggedDeal.Hopeless);
        var stranger = await server.Join("Ekin");
        // Refused as not_found because the stranger is at no table yet. After join_table the same
        // move gives not_playing, as the list below shows.
        Assert.Equal("not_found", await stranger.ErrorOf("play", Move("get_card_deck")));
        Assert.Equal("not_found", await stranger.ErrorOf("join_table", new { table_id = 9999 }));
        await stranger.Ask("join_table", new { table_id = (int)table["id"]! });

        // These run before seat 0 throws: it opens the Hopeless deal with 15 tiles, which is why
        // drawing is refused as cannot_draw and not as out of turn.
        var refusals = new (RawClient Who, string Command, object Data, string Error)[]
        {
            (me, "play", Move("get_card_deck"), "cannot_draw"),
            (me, "play", Move("throw_card", new { card = Tile("Y13") }), "card_not_found"),
            (me, "play", Move("throw_card", new { card = new { type = 7, value = 3 } }), "bad_request"),
            (me, "play", Move("fly"), "bad_request"),
            (me, "sit_table", new { seat = 1 }, "already_seated"),
            (me, "start_game", new { }, "game_in_progress"),
            (stranger, "sit_table", new { seat = 1 }, "game_in_progress"),
            (stranger, "play", Move("get_card_deck"), "not_playing"),
            (stranger, "start_game", new { }, "not_owner"),
            (stranger, "stand_table", new { }, "not_seated"),
        };
        // The command stands on both sides only so that a failure message tells which row went
        // wrong.
        foreach (var (who, command, data, error) in refusals)
            Assert.Equal((command, error), (command, await who.ErrorOf(command, data)));

        await me.Ask("go_double");
        Assert.Equal("cannot_go_double", await me.ErrorOf("go_double"));
        // This throw passes the turn on. No time passes before the next request, so the draw is
        // refused as not_your_turn.
        Assert.Equal("next_turn", (await me.Call("play", Move("throw_card", new { card = Tile("K1") }))).Name);
        Assert.Equal("not_your_turn", await me.ErrorOf("play", Move("get_card_deck")));

        server.Control.Edit(stranger.Id, account => account.ChatBanEndsAt = server.World.Now + 60);
        Assert.Equal("chat_banned", await stranger.ErrorOf("send_table_chat_msg", new { body = "selam" }));
        server.Control.Edit(stranger.Id, account => account.Coin = 10);
        Assert.Equal("insufficient_coin", await stranger.ErrorOf("quick_play"));
        Assert.Equal("not_vip", await me.ErrorOf("create_private_table", new { room_id = 5 }));
        Assert.Equal("insufficient_coin", await me.ErrorOf("create_private_table", new { room_id = 4 }));
    }

    [Fact]
    public async Task EntriesAreRefusedByTheRoomsLimitsAndByBans()
    {
        var owner = await server.Join("Ada");
        var table = await owner.Ask("create_private_table", new { room_id = 1 });
        var (roomId, tableId) = ((int)table["room_id"]!, (int)table["id"]!);
        var friend = await server.Join("Ekin");

        // The table exists but in another room, and a mismatched pair of ids is treated like an
        // unknown table.
        Assert.Equal("not_found", await friend.ErrorOf("go_to_table", new { room_id = roomId + 1, table_id = tableId }));
        server.Control.Edit(friend.Id, account => account.Coin = 5_000_000);
        Assert.Equal("coin_cap_reached", await friend.ErrorOf("go_to_table", new { room_id = roomId, table_id = tableId }));
        Assert.Equal("coin_cap_reached", await friend.ErrorOf("create_private_table", new { room_id = roomId }));

        var bannedUntil = server.World.Now + 3600;
        // The coins go back to 50,000 together with the ban, since the room's coin cap could
        // otherwise be the reason for the refusal.
        server.Control.Edit(friend.Id, account => (account.Coin, account.PlayBanEndsAt) = (50_000, bannedUntil));
        var refused = await friend.Call("go_to_table", new { room_id = roomId, table_id = tableId });
        Assert.Equal(("banned", bannedUntil), (refused.Error, (long)refused.Data!["ends_at"]!));
        Assert.Equal("banned", await friend.ErrorOf("quick_play"));
        Assert.Equal("not_found", await friend.ErrorOf("go_last_seat"));
    }

    [Fact]
    public async Task OnlyTheLateHearOfTheirTimeOutAndThreeSendThemAway()
    {
        var (me, table) = await Started(RiggedDeal.Hopeless);
        var watcher = await server.Join("Ekin");
        await watcher.Ask("join_table", new { table_id = (int)table["id"]! });

        // Three rounds of the table: each gives seat 0 its full TurnTime to run out and 15 seconds
        // for the three computer players to move.
        server.Pass(3 * (Table.TurnTime + 15));
        var mine = await me.Drain();
        var seen = await watcher.Drain();
        Assert.Equal(3, mine.Count(frame => frame.Name == "timeout_turn"));
        Assert.Equal("timeout", (string)mine.Single(frame => frame.Name == "kicked_from_table").Data!["reason"]!);
        Assert.DoesNotContain(seen, frame => frame.Name is "timeout_turn" or "kicked_from_table");

        // Cut where the player stands up, because a computer player then takes seat 0 and its
        // moves carry the same seat number.
        var whileSeated = seen[..seen.FindIndex(frame => frame.Name == "player_stand")];
        var myThrows = whileSeated.Where(frame => frame.Name == "next_turn" && (int)frame.Data!["seat"]! == 0).ToList();
        var myDraws = whileSeated.Where(frame => frame.Name == "next_move" && (int)frame.Data!["seat"]! == 0).ToList();
        // Three throws but two draws, as the opening turn starts with 15 tiles and needs no draw.
        Assert.Equal((3, 2), (myThrows.Count, myDraws.Count));
        Assert.All(myDraws, draw => Assert.Null(draw.Data!["card"]));
        Assert.Equal(0, (int)seen.Single(frame => frame.Name == "player_stand").Data!["player_data"]!["seat"]!);
        Assert.Contains(seen, frame => frame.Name == "player_sit" && (int)frame.Data!["player_data"]!["seat"]! == 0);
        Assert.Equal(me.Id, (string)seen.Single(frame => frame.Name == "user_left_table").Data!["user_id"]!);
        Assert.Equal("not_found", await me.ErrorOf("get_table_data"));

        var thrownOnSeatZero = seen.Where(frame => frame.Name == "next_turn" && (int)frame.Data!["seat"]! == 0)
            .Select(frame => frame.Data!["card"]!.ToJsonString()).Reverse();
        var pile = (await watcher.Ask("get_table_data"))["sides"]!["0"]!.AsArray().Select(tile => tile!.ToJsonString());
        Assert.Equal(thrownOnSeatZero, pile);
    }

    [Fact]
    public async Task ASeatIsKeptThroughADisconnect()
    {
        var (me, _) = await Started(RiggedDeal.Hopeless);
        await me.Close();
        // Half a turn, so the time has not run out and the hand must still hold all 15 tiles when
        // the player returns.
        server.Pass(Table.TurnTime / 2);

        var back = await server.LogIn(me.Credentials!);
        var lastSeat = (await back.Ask("my_profile"))["profile"]!["last_seat"]!;
        Assert.Equal(0, (int)lastSeat["seat"]!);
        var table = await back.Ask("go_last_seat");
        Assert.Equal(("inplay", 15), ((string)table["status"]!, Player(table, 0)!["hand"]!.AsArray().Count));
        var tile = Player(table, 0)!["hand"]![0]!;
        Assert.Equal("next_turn", (await back.Call("play", Move("throw_card", new { card = tile }))).Name);
    }

    [Fact]
    public async Task PlayersAtATableSeeOnlyTheirOwnTiles()
    {
        var owner = await server.Join("Ada");
        var table = await owner.Ask("create_private_table", new { room_id = 1 });
        var guest = await server.Join("Ekin");
        await guest.Ask("join_table", new { table_id = (int)table["id"]! });
        Assert.Equal(2, (int)(await guest.Ask("sit_table", new { seat = 2 }))["seat"]!);
        Assert.Equal("not_owner", await guest.ErrorOf("start_game"));
        await owner.Ask("start_game");
        server.Pass(Table.CountDown / 1000.0);
        await owner.Event("start_game");

        await guest.Ask("send_table_chat_msg", new { body = "Selam!" });
        await owner.Ask("send_emoji", new { type = 4 });
        Assert.Equal("Selam!", (string)(await owner.Event("received_table_msg"))["body"]!);
        Assert.Equal(owner.Id, (string)(await guest.Event("received_emoji"))["sender"]!);
        Assert.Equal("Selam!", (string)(await owner.Ask("get_table_chat_msgs", new { page = 0 }))[0]!["body"]!);

        var hand = Player(await guest.Event("start_game"), 2)!["hand"]!;
        // The guest in seat 2 opens the hand. The turn then comes straight to the owner in seat 0,
        // so no time has to pass before the owner draws.
        await guest.Call("play", Move("throw_card", new { card = hand[0] }));
        // The player whose turn it is gets the top of the deck with next_turn, before drawing. The
        // guest's next_move shows the draw without its tile.
        var top = (await owner.Event("next_turn"))["deck"]!.AsArray().Single()!;
        var drawn = await owner.Call("play", Move("get_card_deck"));
        Assert.Equal(top.ToJsonString(), drawn.Data!["card"]!.ToJsonString());
        Assert.Null((await guest.Event("next_move"))["card"]);

        await owner.Ask("leave_table");
        Assert.Equal(guest.Id, (string)(await guest.Event("owner_changed"))["player_id"]!);
        var standIn = (await guest.Event("player_sit"))["player_data"]!;
        Assert.Equal((0, 15), ((int)standIn["seat"]!, server.World.Read(() => server.World.Tables.Find((int)table["id"]!)!.Round!.HandOf(0).Count)));

        // Searches the frames still waiting for both clients, at any depth, for a hand that
        // belongs to somebody else.
        foreach (var client in new[] { owner, guest })
        {
            var hands = (await client.Drain()).SelectMany(frame => Hands(frame.Data)).ToList();
            Assert.All(hands, id => Assert.Equal(client.Id, id));
        }
    }

    [Fact]
    public async Task ComputerPlayersGoOnPlayingForAWatcherAndMostHandsHaveAWinner()
    {
        var (me, _) = await Started(rig: null);
        await me.Ask("stand_table");
        // Fifteen minutes in half-second steps, which makes 1,800 advances of the clock instead of
        // the 9,000 of the default step.
        server.Pass(900, step: 0.5);

        var results = (await me.Drain()).Where(frame => frame.Name == "game_over").Select(frame => (int)frame.Data!["result"]!).ToList();
        Assert.InRange(results.Count, 4, 20);
        // At least two thirds of the hands need a winner, a negative result meaning none.
        // Multiplying avoids rounding: of 9 hands 6 are enough (18 >= 18), 5 are not.
        Assert.True(results.Count(result => result >= 0) * 3 >= results.Count * 2, string.Join(' ', results));
    }

    /// <summary>
    /// Returns the table as start_game shows it, with the player's own hand in seat 0. A null rig
    /// leaves the deal to the server's seeded chance.
    /// </summary>
    async Task<(RawClient Me, JsonNode Table)> Started(RiggedDeal? rig)
    {
        var me = await server.Join();
        await me.Ask("quick_play");
        if (rig is not null)
            Rig(me, rig);
        server.Pass(1.5 + Table.CountDown / 1000.0);
        return (me, await me.Event("start_game"));
    }

    /// <summary>
    /// Goes through World.Run, so the change is made under the world's own control and not straight
    /// from the test's thread.
    /// </summary>
    void Rig(RawClient client, RiggedDeal rig) => server.World.Run(() => server.World.Tables.Rig(client.Id, rig));

    static JsonNode? Player(JsonNode table, int seat) => table["seats"]![$"{seat}"];

    /// <summary>
    /// Builds the payload of the play command, with the move nested under cmd. A move without data
    /// sends an empty object, not null.
    /// </summary>
    static object Move(string name, object? data = null) => new { cmd = new { name, data = data ?? new { } } };

    /// <summary>
    /// The method's name hides the Tile type inside this class, which is why the type is written
    /// out in full here and in Groups.
    /// </summary>
    static JsonObject Tile(string text) => Table.TileOf(Okey.LocalServer.Rules.Tile.Parse(text));

    /// <summary>
    /// Tiles are compared as JSON text because JsonNode objects are equal only by reference.
    /// </summary>
    static string Wire(string text) => Tile(text).ToJsonString();

    /// <summary>
    /// Each part between bars becomes an inner array, so "R1 R2 R3 | B5 B6 B7" gives two arrays of
    /// three tiles.
    /// </summary>
    static JsonArray Groups(string text) =>
        [.. text.Split('|').Select(group => (JsonNode)Table.TilesOf(Okey.LocalServer.Rules.Tile.ParseAll(group)))];

    /// <summary>The ids of the players whose tiles a payload shows.</summary>
    static IEnumerable<string> Hands(JsonNode? node) => node switch
    {
        JsonObject { } player when player["hand"] is not null => [(string)player["id"]!, .. player.SelectMany(member => Hands(member.Value))],
        JsonObject { } other => other.SelectMany(member => Hands(member.Value)),
        JsonArray { } array => array.SelectMany(Hands),
        _ => [],
    };
}
