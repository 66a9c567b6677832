/*
 * Drives a GameManager and its view model for a table in play, without a server. Seated builds the
 * table, Started hands it to a new manager, and Post sends a notification through the
 * NotificationCenter and runs one frame, after which the tests look at the manager's callbacks and
 * state. The identity of the player comes from Me, which the constructor provides on the stage
 * before a manager is created.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Model;
using Okey.Client.Model.Chat;
using Okey.Client.Model.Game;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Client.Tables.Game;
using Okey.Tests.Foundation;
using Okey.Tests.Server.Account;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables;

public sealed class GameManagerTests : IDisposable
{
    /// <summary>
    /// A notification has to carry both numbers to be applied; the tests change one at a time to
    /// see it ignored.
    /// </summary>
    const int TableId = 101, RoomId = 2;

    readonly Game game = new();
    readonly Me me = new();

    public GameManagerTests() => game.Stage.Provide<IPlayerState>(me);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected seats are written north, west, south, east. The player's own seat lies south,
    /// and the following seats go to east, north and west, wrapping after 3: from seat 3 these are
    /// 0, 1 and 2. A watcher, with seat -1, sees the table as seat 2 does.
    /// </summary>
    [Theory]
    [InlineData(3, "1 2 3 0")]
    [InlineData(0, "2 3 0 1")]
    [InlineData(-1, "0 1 2 3")]
    public void TheTableTurnsSoThatThePlayerSitsAtTheBottom(int mySeat, string northWestSouthEast)
    {
        var gvm = ViewOf(Seated(mySeat, 0, 1, 2, 3));
        Assert.Equal(northWestSouthEast, string.Join(' ', new[] { gvm.NorthPlayer, gvm.WestPlayer, gvm.SouthPlayer, gvm.EastPlayer }.Select(player => player!.Seat)));
        Assert.Equal((mySeat, mySeat == -1 ? PlayerTableStatus.Watching : PlayerTableStatus.Seated), (gvm.MySeat, gvm.PlayerState));
    }

    [Fact]
    public void ASeatDrawsFromThePileOfTheSeatBeforeItAmongThoseFilled()
    {
        var gvm = ViewOf(Seated(-1, 0, 2, 3));
        // With seat 1 empty, seat 2 looks back to seat 0, and seat 0 wraps round to 3. The empty
        // seat itself gets -1.
        Assert.Equal([3, -1, 0, 2], Enumerable.Range(0, 4).Select(gvm.FindPreviousSeat));

        gvm.Table.TableSides!.Side0.Push(new Card(CardType.Red, 7));
        // Seat 2 takes the tile on its left, which must come from the pile of seat 0 because seat
        // 1 is empty.
        gvm.PlayMove(Move(seat: 2, "get_card_left"));
        Assert.Empty(gvm.Sides![0]);
    }

    [Fact]
    public void OnlyTheTablesOwnTurnsAreAppliedAndTheyPassTheTurnToThePlayer()
    {
        var manager = Started(Seated(2, 0, 1, 2, 3));
        List<int> turns = [];
        manager.TurnChanged = (_, nt) => turns.Add(nt.Turn);

        // The first turn names another table and the second another room, so neither may reach
        // TurnChanged or alter the starting turn, 3.
        Post(NotificationType.NextTurn, new NextTurnData(Turn(seat: 0, turn: 1, tableId: TableId + 1, roomId: RoomId)));
        Post(NotificationType.NextTurn, new NextTurnData(Turn(seat: 0, turn: 1, tableId: TableId, roomId: RoomId + 1)));
        Assert.Empty(turns);
        Assert.Equal((3, TurnState.None), (manager.Turn, manager.TurnState));

        // Seat 1 throws and the turn passes to seat 2, the player's. The thrown tile, of value 5,
        // lands on the pile of the seat that threw it.
        Post(NotificationType.NextTurn, new NextTurnData(Turn(seat: 1, turn: 2, tableId: TableId, roomId: RoomId)));
        Assert.Equal([2], turns);
        Assert.Equal((2, TurnState.CardDraw), (manager.Turn, manager.TurnState));
        Assert.Equal(5, manager.gvm.Sides![1].Peek().CardValue);

        // Once the player has drawn from the deck, the same turn goes on with a throw.
        Post(NotificationType.NextMove, Move(seat: 2, "get_card_deck"));
        Assert.Equal(TurnState.CardThrow, manager.TurnState);
    }

    [Fact]
    public void TheSocketComingBackIsToldOnceAndTheCountdownInWholeSeconds()
    {
        var manager = Started(Seated(0, 0, 1));
        List<bool> links = [];
        var (profiles, seconds) = (0, -1);
        (manager.SocketStateChanged, manager.ChangedProfile, manager.GameStarting) = ((up, _) => links.Add(up), () => profiles++, s => seconds = s);

        // The first profile change after the break stands for the socket being back; the second
        // reports only the profile, as the link is already up. The count of 4999 is cut down to 4
        // whole seconds, not rounded to 5.
        Post(NotificationType.SocketDisconnected, null);
        Post(NotificationType.ProfileChanged, me.MyProfile);
        Post(NotificationType.ProfileChanged, me.MyProfile);
        Post(NotificationType.CountDownForStart, new StartCountDownData(JsonToken.Parse($$"""{"room_id": {{RoomId}}, "table_id": {{TableId}}, "count_down": 4999}""")));
        Assert.Equal([false, true], links);
        Assert.Equal((2, 4), (profiles, seconds));
    }

    [Fact]
    public void AnOwnerWhoStandsLeavesTheTableWithoutOne()
    {
        var gvm = ViewOf(Seated(0, 0, 1));
        // Seated names the player on seat 1 "p1", so the owner is the one who stands up.
        gvm.Table.Owner = "p1";
        gvm.StandPlayer(gvm.GetPlayer(1)!);
        Assert.Equal(("", 1), (gvm.Table.Owner, gvm.GetPlayerCount()));
    }

    [Fact]
    public void AnEmojiIsToldWithItsSendersSeatAndAWatchersWithNone()
    {
        var manager = Started(Seated(2, 0, 1, 2));
        List<int> seats = [];
        manager.EmojiSent = (seat, _, _) => seats.Add(seat);
        foreach (var sender in new[] { "p1", "me", "watcher" })
            Post(NotificationType.EmojiReceived, new Emoji { SenderId = sender, TableId = TableId, RoomId = RoomId });
        // Sent by a seated player but in another room, so it must add no seat to the list.
        Post(NotificationType.EmojiReceived, new Emoji { SenderId = "p1", TableId = TableId, RoomId = RoomId + 1 });
        Assert.Equal([1, 2, -1], seats);
    }

    [Fact]
    public void OnlyTheAnswerToThePlayersOwnSitCountsTheSitting()
    {
        var analytics = new AccountStandIns();
        // Provided before the manager starts, so that it is there when a sitting is reported.
        game.Stage.Provide<IAnalytics>(analytics);
        var manager = Started(Seated(-1, 0, 1));
        var sat = 0;
        manager.TableSat = _ => sat++;

        // Three sittings reach TableSat: another player's, the player's own as told to the table,
        // and the answer to the player's request. Only the last may log "table_seat", or one
        // sitting would be counted twice.
        Post(NotificationType.PlayerSit, SatDown("p3", 3));
        Post(NotificationType.PlayerSit, SatDown("me", 2));
        Post(NotificationType.SitTable, new Player { Id = "me", Seat = 2 });

        Assert.Equal((3, 2), (sat, manager.gvm.MySeat));
        Assert.Equal(["table_seat"], analytics.Events.Where(name => name.StartsWith("table_", StringComparison.Ordinal)));
    }

    GameManager Started(Table table)
    {
        var manager = new GameManager();
        manager.Initialize(table, null, -1);
        return manager;
    }

    GameViewModel ViewOf(Table table) => Started(table).gvm;

    /// <summary>A table in play with those seats filled, the player on <paramref name="mine"/> (-1 to watch), seat 3 to move.</summary>
    Table Seated(int mine, params int[] seats)
    {
        // The player's seat carries the id from Me and fourteen empty hand slots; the others are
        // "p" and their seat number, with no hand. When mine is -1, no seat matches and the player
        // is left watching.
        var table = new Table { Id = TableId, RoomId = RoomId, Status = GameStatus.Inplay, Turn = 3, TableSeats = new(), TableSides = new() };
        foreach (var seat in seats)
            table.TableSeats[seat] = new Player { Id = seat == mine ? me.MyProfile.Id : $"p{seat}", Seat = seat, Hand = seat == mine ? new Card[14] : null };
        return table;
    }

    /// <summary>
    /// The frame run after posting comes before the caller's checks, so a test can assert straight
    /// after Post.
    /// </summary>
    void Post(NotificationType type, object? data)
    {
        NotificationCenter.Instance!.PostNotification(this, type, data);
        game.Step();
    }

    /// <summary>
    /// Three dollar signs are needed because the JSON itself closes two objects in a row, and with
    /// two signs that "}}" would be read as the end of a value.
    /// </summary>
    static RoomPlayerSitData SatDown(string id, int seat) => new(JsonToken.Parse($$$"""
        {"player_data": {"id": "{{{id}}}", "seat": {{{seat}}}, "profile_info": {"id": "{{{id}}}"}}, "table_id": {{{TableId}}}, "room_id": {{{RoomId}}}}
        """));

    static NextMoveData Move(int seat, string type) =>
        new(JsonToken.Parse($$"""{"seat": {{seat}}, "type": "{{type}}", "deck": [], "deck_card_count": 40, "table_id": {{TableId}}, "room_id": {{RoomId}}}"""));

    /// <summary>
    /// The seat is the one that throws the tile and the turn is the seat to move next.
    /// </summary>
    static JsonToken Turn(int seat, int turn, int tableId, int roomId) => JsonToken.Parse($$"""
        {"seat": {{seat}}, "type": "throw_card", "turn": {{turn}}, "card": {"type": 2, "value": 5}, "deck": [], "deck_card_count": 40,
         "table_id": {{tableId}}, "room_id": {{roomId}}, "updated_at": 1000}
        """);

    sealed class Me : IPlayerState
    {
        /// <summary>
        /// Declared as not null for the tests, while the interface's nullable property is answered
        /// by the line below with the same object.
        /// </summary>
        public Profile MyProfile { get; } = new() { Id = "me" };
        Profile? IPlayerState.MyProfile => MyProfile;
        public bool HasWonLastGame => false;
    }
}
