/*
 * Turns the parameters the scene was opened with into a built table or a way back to the lobby.
 * Enter reads the reason and sends the matching request through WSAPI, while the handlers set by
 * SubscribeToEntry wait for the answer. An answer that brings a table goes through Build, which
 * stores it in the scene's parameters and calls InitGameScene; refusals show an alert, lead away
 * or both. InitGameScene consumes those parameters, connects gm's callbacks to the scene and only
 * then starts gm with the table, the last hand and the seat.
 */
using Okey.Client.Server.Account;
using System.Globalization;
using Okey.Client.Model.Account;
using Okey.Client.Server;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// Entering the table by the reason the scene was opened for, and the answers that build it or turn the player away.
public sealed partial class GameSceneController
{
    /// <summary>
    /// Kept after Enter because Refused runs later and must tell a quick play from the other ways
    /// in.
    /// </summary>
    string enteredFor = "";

    void SubscribeToEntry()
    {
        subscribeToNotificationWithSelector(NotificationType.GoLastSeat, n => Build((Table)n.Data!));
        subscribeToNotificationWithSelector(NotificationType.GoLastSeatError, _ =>
        {
            // InitGameScene reads "lastHand" from these same parameters, so a hand left here would
            // be dealt into a later table.
            SceneManager.Instance!.DelParam(GetType(), "lastHand");
            SceneManager.Instance.GotoMainScene();
        });
        subscribeToNotificationWithSelector(NotificationType.QuickPlayResult, QuickPlay);
        subscribeToNotificationWithSelector(NotificationType.QuickPlayError, n => Refused(n.Data as string));
        subscribeToNotificationWithSelector(NotificationType.GoToTable, n => Build((Table)n.Data!));
        subscribeToNotificationWithSelector(NotificationType.GoToTableBanned, n => Alerts.ShowAlertOk("OYUN CEZASI",
            "Oyun kurallarına uymadığınız için " + BanEnd((LoginBanInfo)n.Data!) + " tarihine kadar oyununuz kısıtlanmıştır.",
            () => LeaveToLobby(SceneManager.MainScene)));
        subscribeToNotificationWithSelector(NotificationType.GoToTableBannedPlayer, _ => Alerts.ShowAlertOk("CEZALI OYUNCU",
            "Bu oyuncunun masasına katılamazsın.", () => LeaveToLobby(SceneManager.RoomsScene)));
        subscribeToNotificationWithSelector(NotificationType.GoToTableError, _ => Alerts.ShowAlertOk("OYUNCU YOK",
            "Oyuncu masadan ayrıldı.", () => LeaveToLobby(SceneManager.RoomsScene)));
        subscribeToNotificationWithSelector(NotificationType.GoToTableCoinCap, _ => GotoRooms());
        subscribeToNotificationWithSelector(NotificationType.GetTableDataError, _ => LeaveToLobby(SceneManager.MainScene));
        subscribeToNotificationWithSelector(NotificationType.JoinedTable, n => Build((Table)n.Data!));
        subscribeToNotificationWithSelector(NotificationType.JoinTableError, _ =>
        {
            WSAPI.Instance?.LeaveTable();
            GotoRooms();
        });
    }

    void Enter()
    {
        // Without parameters nothing is asked for and enteredFor keeps its earlier value.
        if (SceneManager.Instance!.GetParams(this) is not { } parameters)
            return;
        var reason = enteredFor = parameters.GetValueOrDefault("reason") as string ?? "";
        // Both ids are read whatever the reason; one that was not given is -1 and matters only to
        // the requests that take it.
        var (roomId, tableId) = (Number(parameters, "room_id"), Number(parameters, "table_id"));
        var socket = WSAPI.Instance;
        switch (reason)
        {
            case "go_last_seat":
                socket?.GoLastSeat();
                break;
            case "quick_play":
                socket?.QuickPlay();
                break;
            case "go_to_table":
                socket?.GoToTable(roomId, tableId);
                break;
            case "join_table":
                socket?.JoinTable(tableId);
                break;
            case "create_table":
                socket?.CreateTable(roomId);
                break;
            // A missing or unknown reason asks the server for nothing and builds from the
            // parameters as they are, with an empty Table if they hold none.
            default:
                InitGameScene();
                break;
        }
    }

    /// <summary>
    /// Only a boxed int counts: a missing key, a null, a long or a string all give -1.
    /// </summary>
    static int Number(IReadOnlyDictionary<string, object> parameters, string key) => parameters.GetValueOrDefault(key) is int number ? number : -1;

    void QuickPlay(Notification notification)
    {
        hideOverylay();
        // The overlay goes in either case, but a result that comes when the table already stands
        // must not build it again.
        if (IsBuilt)
            return;
        var table = (Table)notification.Data!;
        var me = ProfileViewModel.Instance?.MyProfile;
        // The index of the player's own seat, so sitting in the third place gives 2. With no seat
        // of his, or no TableSeats, it is -1, which the rest of the scene reads as watching.
        var seat = Enumerable.Range(0, 4).FirstOrDefault(each => table.TableSeats?[each]?.IsMe(me) == true, -1);
        SceneManager.Instance!.SetParam(GetType(), "seat", seat);
        Build(table);
    }

    /// <summary>A refused entry on the loading background offers nothing to play, so it leads home.</summary>
    /// <remarks>Quick play that found no table waits instead for its alert, whose ways lead on and which leaving would take away.</remarks>
    void Refused(string? error = null)
    {
        hideOverylay();
        // Leaving depends on both halves: "not_found" after "join_table" still leads home, while
        // after "quick_play" it stays. Once the table is built, only the overlay is taken away.
        if (!IsBuilt && !(error == "not_found" && enteredFor == "quick_play"))
            LeaveToLobby(SceneManager.MainScene);
    }

    /// <summary>
    /// The table travels through the parameters because InitGameScene takes its input only from
    /// there, so it must be set before the call.
    /// </summary>
    void Build(Table table)
    {
        SceneManager.Instance!.SetParam(GetType(), "table", table);
        InitGameScene();
    }

    /// <summary>
    /// EndsAt is counted in seconds from the Unix epoch and shifted by timestampDelta, or by 0
    /// without settings. An end of 86400 with no shift reads "02 Ocak 1970".
    /// </summary>
    static string BanEnd(LoginBanInfo ban) =>
        DateTime.UnixEpoch.AddSeconds(ban.EndsAt + (SettingsManager.Instance?.timestampDelta ?? 0)).ToString("dd MMMM yyyy", CultureInfo.GetCultureInfo("tr-TR"));

    /// <summary>Builds the table from the parameters the entry left, then lets the player at it.</summary>
    public void InitGameScene()
    {
        GameInputManager.Instance!.WakeUp(OnCardDropFailed, OnCardDropped, OnCardDraggedFromOrigin, OnCardDoubleTapped, OnCardMoveComplete);
        var parameters = SceneManager.Instance!.GetParams(this);
        var seat = parameters is null ? -1 : Number(parameters, "seat");
        var table = parameters?.GetValueOrDefault("table") as Table ?? new Table();
        var lastHand = parameters?.GetValueOrDefault("lastHand") as List<Card>;
        // All three values must be read before this. A further call finds nothing here unless
        // Build or another entry sets the parameters anew.
        SceneManager.Instance.RemoveParams(this);
        InitJackpots();

        HideNextTableButton();
        CountdownText.Text = "";
        subscribeToNotificationWithSelector(NotificationType.ShowOverlay, _ => showOverlay());
        subscribeToNotificationWithSelector(NotificationType.HideOverlay, _ => hideOverylay());
        Menu.Active = true;
        Stage.Host.KeepsDisplayAwake = true;
        seatMap.Clear();
        Middle.Active = false;
        Deck.Active = false;
        GoDoubleButton.Active = false;
        GameOverPopup.Active = false;
        GameOverPopup.Closed = OnGameEndClosed;

        // Comes before gm.Initialize so that a callback raised while it runs finds its handler.
        BindTable();
        Menu.LeaveTableClicked = ShowLeaveAlert;
        Menu.StandTableClicked = ShowStandAlert;
        gm.Initialize(table, lastHand, seat);
        Deck.Unlock();
        // Last of all, so that the loading background covers the table until it is set up.
        StartBg.Active = false;
    }

    /// <summary>
    /// Each callback is assigned, not added to, so running this again for another table leaves one
    /// handler on each.
    /// </summary>
    void BindTable()
    {
        gm.TableJoined = OnTableJoin;
        gm.TableSat = OnPlayerSeated;
        gm.TableStood = OnPlayerStand;
        gm.IStood = OnMeStand;
        gm.TableSitError = hideOverylay;
        gm.TableSitVIPError = OnTableSitVIPError;
        gm.OnUpdateTableState = OnUpdateTableState;
        gm.OwnerChanged = OnOwnerChanged;
        gm.Kicked = OnKicked;
        gm.TurnChanged = OnTurnChanged;
        gm.TurnTimedOut = OnTurnTimedout;
        gm.IPlayed = OnMePlayed;
        gm.PlayerPlayed = OnPlayerPlayed;
        gm.PlayError = OnPlayError;
        gm.GameStarting = OnGameStarting;
        gm.GameStarted = OnGameStarted;
        gm.GameEnded = OnGameEnded;
        gm.TableReset = OnTableReset;
        gm.GoingDouble = OnPlayerGoDouble;
        BindOverlays();
    }
}
