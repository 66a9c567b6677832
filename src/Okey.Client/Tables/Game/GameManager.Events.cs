/*
 * Turns notifications into changes of the table's view model and then into calls on the scene's
 * delegates. SubscribeToEvents registers the table's handlers, mostly through On, which checks the
 * payload's type and, where a filter is given, whether it concerns this table or player. TableId,
 * RoomId and gvm must be set beforehand, so Initialize calls JoinedTable before subscribing. The
 * socket and profile handlers are subscribed in the constructor instead and work before a table is
 * entered.
 */
using N = Okey.Client.Foundation.TZConstants.NotificationType;

namespace Okey.Client.Tables.Game;

public sealed partial class GameManager
{
    /// <summary>The table's notifications. Those marked as the table's own are dropped unless they carry this table and room.</summary>
    public void SubscribeToEvents()
    {
        // The division is between whole numbers, so a countdown of 4500 reaches the scene as 4.
        On<StartCountDownData>(N.CountDownForStart, data => Here(data.TableId, data.RoomId), data => GameStarting?.Invoke(data.Countdown / 1000));
        On<Table>(N.StartGame, null, GameStartedReceived);
        On<Player>(N.SitTable, null, player => Seated(player, answered: true));
        On<string>(N.SitTableError, null, _ => TableSitError?.Invoke());
        On<string>(N.SitTableErrorNotVIP, null, _ => TableSitVIPError?.Invoke());
        On<RoomPlayerSitData>(N.PlayerSit, null, data => Seated(data.Player, answered: false));
        On<RoomPlayerStandData>(N.PlayerStand, data => Here(data.TableId, data.RoomId), PlayerStood);
        On<Profile>(N.PlayerJoined, null, Joined);
        On<string>(N.PlayerLeft, null, Left);
        subscribeToNotificationWithSelector(N.StandTable, _ => MeStood());
        On<KickData>(N.KickedFromTable, data => Here(data.TableId, data.RoomId), KickedOut);
        On<NextMoveData>(N.NextMove, data => Here(data.TableId, data.RoomId), Moved);
        On<NextTurnData>(N.NextTurn, data => Here(data.TableId, data.RoomId), TurnPassed);
        // Goes round On, which would drop a payload that is no Player; here it becomes null, which
        // WentDouble takes as the player's own doubling.
        subscribeToNotificationWithSelector(N.GoDouble, heard => WentDouble(heard.Data as Player));
        On<GoingDoubleData>(N.PlayerGoingDouble, data => Here(data.TableId, data.RoomId), data => WentDouble(data.Player));
        On<NextTurnData>(N.TimeoutTurn, data => Here(data.TableId, data.RoomId), TimedOut);
        On<GameOverData>(N.GameOver, data => Here(data.TableId, data.RoomId), Over);
        On<string>(N.PlayError, null, error => PlayError?.Invoke(error));
        On<Table>(N.ResetTable, table => Here(table.Id, table.RoomId), Reset);
        On<OwnerChangedData>(N.OwnerChanged, data => Here(data.TableId, data.RoomId), NewOwner);
        On<Emoji>(N.EmojiReceived, data => Here(data.TableId, data.RoomId), EmojiReceived);
        On<ChatMsg>(N.TableChatMsgReceived, msg => Here(msg.TableId, msg.RoomId), msg => ReceivedTableChatMsg?.Invoke(msg));
        On<ChatMsg>(N.TableChatMsgSended, msg => Here(msg.TableId, msg.RoomId), msg => SendedTableChatMsg?.Invoke(msg));
        On<ReceivedGiftData>(N.ReceivedGift, null, Gift);
        On<ItemChangedData>(N.ItemChanged, null, ItemChanged);
        On<Item>(N.ItemSelected, null, ItemSelected);
        On<Jug>(N.JugBroken, jug => IsMine(jug.Profile), jug => OnJugBroken?.Invoke(jug));
        On<CruseData>(N.CruseBroken, cruse => IsMine(cruse.Profile), cruse => OnCruseBroken?.Invoke(cruse.Value));
        On<Table>(N.GetTableDataReceived, null, TableDataReceived);
    }

    void On<T>(N type, Func<T, bool>? isHere, Action<T> apply) => subscribeToNotificationWithSelector(type, heard =>
    {
        // Without a filter the call gives null, and null != false is true, so the data passes;
        // null data fails the type test and is dropped.
        if (heard.Data is T data && isHere?.Invoke(data) != false)
            apply(data);
    });

    bool Here(int tableId, int roomId) => tableId == TableId && roomId == RoomId;

    bool IsMine(Profile? breaker) => breaker is not null && MyProfile is { } me && breaker.Id == me.Id;

    void SocketDisconnected(Notification heard)
    {
        isSocketDisconnected = true;
        SocketStateChanged?.Invoke(false, null);
    }

    void ProfileChanged(Notification heard)
    {
        // Only the first profile after a loss reports the socket as back; ChangedProfile follows
        // either way.
        if (isSocketDisconnected)
        {
            isSocketDisconnected = false;
            SocketStateChanged?.Invoke(true, heard.Data as Profile);
        }
        ChangedProfile?.Invoke();
    }

    void GameStartedReceived(Table table)
    {
        gvm.Initialize(table);
        // With the game in play this also takes Turn and TurnState from the new table: a hand of
        // 15 tiles means CardThrow.
        TakeSeat(fromHand: true);
        GameStarted?.Invoke(gvm);
    }

    // Only the answer to the player's own request counts the sitting: a server may also tell the sitter of the seat taken.
    void Seated(Player player, bool answered)
    {
        gvm.SeatPlayer(player);
        // With fromHand false only Me is refreshed; Turn and TurnState stay as they were.
        TakeSeat(fromHand: false);
        if (answered && player.IsMe(MyProfile))
            GameAnalyticsManager.Instance?.TrackDesignEvent(AnalyticsConstants.EventName.TableSeat);
        TableSat?.Invoke(gvm);
    }

    void PlayerStood(RoomPlayerStandData data)
    {
        gvm.StandPlayer(data.Player);
        // The seat number comes from the message, since StandPlayer has already emptied the seat
        // in the table.
        TableStood?.Invoke(gvm, data.Player.Seat);
    }

    void Joined(Profile profile)
    {
        gvm.Table.Users.Add(profile);
        OnPlayerJoinedTable?.Invoke(profile);
    }

    void Left(string userId)
    {
        // Looked up before the user is removed from the list that this searches; an unknown id
        // gives null.
        var profile = gvm.GetProfileById(userId);
        gvm.Table.RemoveUser(userId);
        OnPlayerLeftTable?.Invoke(profile);
    }

    void MeStood()
    {
        gvm.StandMe();
        Me = null;
        IStood?.Invoke(gvm);
    }

    void KickedOut(KickData data)
    {
        // For this reason the player leaves the seat first, so IStood reaches the scene before
        // Kicked.
        if (data.Reason == "not_enough_money")
            MeStood();
        Kicked?.Invoke(data.Reason);
    }
}
