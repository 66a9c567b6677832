/*
 * Checks the two jackpots: the jug, which belongs to a room, and the cruse, which is shared by the
 * whole server. Each test seats a player with quick_play, has Hand deal a rigged hand and Finish
 * end it, then compares the broadcast events and wallets. A rig also decides whether the finish
 * breaks a jackpot, so nothing hangs on chance. Between two hands at a table, Table.ResetDelay
 * must pass before Hand is called again.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Lobby;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;

namespace Okey.Tests.LocalServer.Lobby;

public sealed class JackpotTests : IDisposable
{
    /// <summary>
    /// Fourteen tiles in groups of 4, 3, 4 and 3; the fifteenth, which ends the hand, is passed to
    /// Finish separately.
    /// </summary>
    const string Melds = "R1 R2 R3 R4 | B5 B6 B7 | K9 B9 R9 Y9 | Y11 Y12 Y13";

    // Without the residents' own tables, nothing but the hands of a test fills or breaks a jackpot.
    readonly TestServer server = new(new ServerOptions { Seed = 1, Rooms = [.. Room.All.Select(room => room with { StandingTables = 0 })] });

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task BetsFillTheJugAndOnlyItsTileBreaksItOnceFullTellingTheWholeRoom()
    {
        var me = await server.Join();
        var neighbour = await server.Join("Ekin");
        var room = await neighbour.Ask("join_room", new { room_id = 2 });
        var before = (int)room["jug"]!["value"]!;

        await me.Ask("quick_play");
        var table = await Hand(me, RiggedDeal.Win);
        Assert.Equal(2, (int)table["room_id"]!);
        var bet = (int)table["bet"]!;
        var jug = (await me.Ask("get_cruse_jug_data"))["jug"]!;
        // A tenth of the four players' bets goes into the jug when the hand starts: a bet of 100
        // would add 40.
        Assert.Equal(before + 4 * bet / 10, (int)jug["value"]!);
        // The same winning tile without BreaksJug must leave the jug whole.
        await Finish(me, "K13");
        Assert.DoesNotContain(await neighbour.Drain(), frame => frame.Name == "jug_broken");

        server.Pass(Table.ResetDelay);
        await Hand(me, RiggedDeal.Win with { BreaksJug = true });
        // Read after the start, when the bet has already left the wallet, so the win adds all four
        // bets plus the jug.
        var coin = me.Account.Coin;
        await Finish(me, "K13");
        var broken = await neighbour.Event("jug_broken");
        // The player in the room but not at the table must get the very same message as the
        // winner.
        Assert.Equal(broken.ToJsonString(), (await me.Event("jug_broken")).ToJsonString());
        var won = (int)broken["value"]!;
        Assert.True(won >= Room.All[1].JugMinimum);
        Assert.Equal((me.Id, "ACEMİ", Wire("K13")), ((string)broken["profile"]!["id"]!, (string)broken["room_name"]!, broken["card"]!.ToJsonString()));
        Assert.Equal(coin + 4 * bet + won, me.Account.Coin);

        var after = await neighbour.Ask("get_cruse_jug_data");
        // Breaking empties the jug to 0 and records who broke it; joining the room later shows the
        // same breaker.
        Assert.Equal((0, me.Id), ((int)after["jug"]!["value"]!, (string)after["last_jug"]!["profile"]!["id"]!));
        Assert.Equal(me.Id, (string)(await neighbour.Ask("join_room", new { room_id = 2 }))["last_jug"]!["profile"]!["id"]!);
    }

    [Fact]
    public async Task AFinishWithTheOkeyHasItsChanceAtTheCruseWhichEveryoneHearsOf()
    {
        var me = await server.Join();
        var elsewhere = await server.Join("Ekin");
        var cruse = (await elsewhere.Ask("get_cruse_jug_data"))["cruse"]!;
        Assert.Equal((0, 0, Jackpots.CruseMinimum), ((int)cruse["broken_pot_count"]!, (int)cruse["last_pot_count"]!, (int)cruse["min_value"]!));
        Assert.Null(cruse["profile"]);
        // The jug is that of the player's room, so there is none for someone who hasn't entered
        // one, while the cruse is always sent.
        Assert.Null((await elsewhere.Ask("get_cruse_jug_data"))["jug"]);

        await me.Ask("quick_play");
        // The cruse is filled to its minimum so that this finish leaves it whole for want of luck,
        // not of gold.
        server.Control.SetCruse(Jackpots.CruseMinimum);
        await Hand(me, RiggedDeal.WinWithOkey);
        var kept = await Finish(me, "K5");
        Assert.True((int)kept["cruse_value"]! >= Jackpots.CruseMinimum);
        Assert.DoesNotContain(await elsewhere.Drain(), frame => frame.Name == "cruse_broken");

        server.Pass(Table.ResetDelay);
        await Hand(me, RiggedDeal.WinWithOkey with { BreaksCruse = true });
        var coin = me.Account.Coin;
        var over = await Finish(me, "K5");
        var broken = await elsewhere.Event("cruse_broken");
        var won = (int)broken["value"]!;
        // One break is counted, while last_pot_count is 2 after two finishes with the okey.
        Assert.Equal((me.Id, 1, 2, won), ((string)broken["profile"]!["id"]!, (int)broken["broken_pot_count"]!, (int)broken["last_pot_count"]!, (int)broken["last_pot_value"]!));
        Assert.Equal(0, (int)over["cruse_value"]!);
        // The wallet grows by the vault, the pot and the cruse together.
        Assert.Equal(coin + 4 * (int)over["vault"]! / 4 + (int)over["pot"]!["value"]! + won, me.Account.Coin);
        Assert.Equal(0, (int)(await elsewhere.Ask("get_cruse_jug_data"))["cruse"]!["value"]!);
    }

    [Fact]
    public async Task JackpotsNeverGrowBeyondWhatTheWireCanCarry()
    {
        var me = await server.Join();
        await me.Ask("quick_play");
        // One below the int limit, so the bets of the next hand would overflow both jackpots if
        // they weren't capped.
        server.Control.SetJug(2, int.MaxValue - 1);
        server.Control.SetCruse(int.MaxValue - 1);
        server.Control.Edit(me.Id, account => account.Coin = long.MaxValue - 10);
        await Hand(me, RiggedDeal.WinWithOkey with { BreaksJug = true, BreaksCruse = true });

        var data = await me.Ask("get_cruse_jug_data");
        Assert.Equal((int.MaxValue, int.MaxValue), ((int)data["jug"]!["value"]!, (int)data["cruse"]!["value"]!));
        await Finish(me, "K5");
        // Two jackpots of about 2.1 billion each far exceed the room left in the wallet, which
        // must stop at the long limit and not wrap to a negative number.
        Assert.Equal(long.MaxValue, me.Account.Coin);
        Assert.Equal(int.MaxValue, (int)(await me.Event("jug_broken"))["value"]!);
    }

    [Fact]
    public async Task TheControlBreaksAJackpotForAnyoneSoThatThereIsABreakerToShow()
    {
        var me = await server.Join();
        await me.Ask("join_room", new { room_id = 1 });
        var resident = server.World.Read(() => server.World.Accounts.Residents[0]);
        server.Control.SetJug(1, 1_234);
        // The resident breaks the jug without playing a hand, and the event carries exactly the
        // 1,234 just set.
        server.Control.BreakJug(1, resident.Id);
        server.Control.BreakCruse(me.Id);

        var jug = await me.Event("jug_broken");
        Assert.Equal((resident.Id, 1_234), ((string)jug["profile"]!["id"]!, (int)jug["value"]!));
        Assert.Equal((me.Id, 1), ((string)(await me.Event("cruse_broken"))["profile"]!["id"]!, (int)(await me.Ask("get_cruse_jug_data"))["cruse"]!["broken_pot_count"]!));
        Assert.Equal(resident.Id, (string)(await me.Ask("get_cruse_jug_data"))["last_jug"]!["profile"]!["id"]!);
    }

    /// <summary>
    /// Deals the player the rigged hand and returns the start_game data. The player must already be
    /// at a table, and the rig has to be set before the countdown ends, since the deal uses it.
    /// CountDown is in milliseconds and Pass takes seconds, hence the division by 1000.0.
    /// </summary>
    async Task<JsonNode> Hand(RawClient me, RiggedDeal rig)
    {
        server.World.Run(() => server.World.Tables.Rig(me.Id, rig));
        server.Pass(1.5 + Table.CountDown / 1000.0);
        return await me.Event("start_game");
    }

    /// <summary>
    /// Ends the hand with the given tile and the groups of Melds, and returns the result. It uses
    /// Call and checks the frame's name because a winning play is answered by game_over; a refused
    /// finish therefore fails here.
    /// </summary>
    static async Task<JsonNode> Finish(RawClient me, string tile)
    {
        var groups = new JsonArray([.. Melds.Split('|').Select(group => (JsonNode)Table.TilesOf(Tile.ParseAll(group)))]);
        var over = await me.Call("play", new { cmd = new { name = "finish", data = new { card = Table.TileOf(Tile.Parse(tile)), paired_hand = groups } } });
        Assert.Equal("game_over", over.Name);
        return over.Data!;
    }

    /// <summary>
    /// Gives a tile's JSON text, because JsonNode compares by reference and not by content.
    /// </summary>
    static string Wire(string tile) => Table.TileOf(Tile.Parse(tile)).ToJsonString();
}
