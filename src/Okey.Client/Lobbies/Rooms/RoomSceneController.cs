/*
 * Runs the rooms scene: it builds the nodes, subscribes to the notifications and joins a room. The
 * constructor queues Subscribe, and OnStart covers the scene with an overlay and sends the join;
 * the answers come back as notifications, whose handlers fill the state kept here, and the first
 * lobby after the join lifts the overlay. A lost connection is only noted, and the next
 * ProfileChanged joins again. The buttons check the player's gold before they hand over to
 * SceneManager.
 */
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Lobbies.Rooms;

/// <summary>The rooms: a tab for each room of the lobby and a row of live table cards of the joined room, with its jug, quick play and a private table.</summary>
public sealed partial class RoomSceneController : SceneController
{
    public const string SceneName = SceneManager.RoomsScene;

    public RoomSceneController()
    {
        Add(Build());
        // Made through the dispatcher, so they start with its next drain.
        Stage.Dispatcher.Enqueue(Bind(Subscribe));
    }

    public Room? currentRoom { get; private set; }

    public Room? previousRoom { get; private set; }

    public Lobby? lobby { get; private set; }

    public ScrollableTabBar? tabbar { get; private set; }

    /// <summary>
    /// False from a join until the first lobby answer after it, which builds the cards; later
    /// answers leave the row alone.
    /// </summary>
    public bool areTablesCreated { get; private set; }

    /// <summary>
    /// True while a delayed lobby request is waiting, which keeps GetLobby to one at a time.
    /// </summary>
    public bool isLobbyGetterExecuting { get; private set; }

    public bool isSocketDisconnected { get; private set; }

    public TableInvitation? tableInvitation { get; private set; }

    public CruseJugData? lastCruseJugData { get; private set; }

    /// <summary>
    /// The room's starting jug value, from which the badge's fill is measured; -1 until the first
    /// join, and 1000 when there is no configuration to ask.
    /// </summary>
    public int _minJugValue { get; private set; } = -1;

    /// <summary>
    /// Looked up at each use, and null when there is no socket object; the calls through it are
    /// then skipped.
    /// </summary>
    static WSAPI? Socket => WSAPI.Instance;

    IAlerts Alerts => Stage.Get<IAlerts>();

    void Subscribe()
    {
        // Only sets the flag; joining again waits for ProfileChanged.
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => isSocketDisconnected = true);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        subscribeToNotificationWithSelector(NotificationType.LobbyReceived, LobbyReceived);
        subscribeToNotificationWithSelector(NotificationType.JoinedRoom, JoinedRoom);
        subscribeToNotificationWithSelector(NotificationType.JoinRoomBanned, JoinedRoomBanned);
        subscribeToNotificationWithSelector(NotificationType.JoinRoomError, _ => hideOverylay());
        subscribeToNotificationWithSelector(NotificationType.GoToTable, GoToTable);
        subscribeToNotificationWithSelector(NotificationType.RoomPlayerSit, RoomPlayerSit);
        subscribeToNotificationWithSelector(NotificationType.RoomPlayerStand, RoomPlayerStand);
        // Start and end of a game share a handler, since both bring the whole table to put in
        // place of the old one.
        subscribeToNotificationWithSelector(NotificationType.RoomTableGameStarted, RoomTableChanged);
        subscribeToNotificationWithSelector(NotificationType.RoomTableGameEnded, RoomTableChanged);
        subscribeToNotificationWithSelector(NotificationType.InviteTableReceived, InviteReceived);
        subscribeToNotificationWithSelector(NotificationType.ShowOverlay, _ => showSmallOverlay());
        subscribeToNotificationWithSelector(NotificationType.SitTableError, _ => hideOverylay());
        subscribeToNotificationWithSelector(NotificationType.CruseJugDataReady, CruseJugDataReady);
        subscribeToNotificationWithSelector(NotificationType.ShowPromo, ShowPromoPopup);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Tables.Scene.TableFelt.BakeAhead(Stage);
        // Shown before the request is sent, and taken away by a lobby answer or by a refused join.
        showSmallOverlay();
        JoinRoom();
    }

    /// <summary>The room the player was last in, or one that the server picks.</summary>
    void JoinRoom()
    {
        // A missing profile counts as no last room, so the server picks one.
        var roomId = ProfileViewModel.Instance?.RoomId ?? -1;
        if (roomId == -1)
            Socket?.JoinRoom();
        else
            Socket?.JoinRoom(roomId);
    }

    void ProfileChanged(Notification notification)
    {
        // Without this check any profile change would join the room again and so rebuild the row.
        // Clearing the flag makes it one join for each lost connection.
        if (!isSocketDisconnected)
            return;
        isSocketDisconnected = false;
        hideConnectionAlert();
        JoinRoom();
    }

    // Nor while an alert waits for an answer: the key is not one.
    protected override void OnBack()
    {
        base.OnBack();
        if (SceneManager.Instance?.IsSceneActive == true && !Stage.Root.Descendants().OfType<AlertWindow>().Any(alert => alert.Container is not null))
            GoBack();
    }

    public void GoBack()
    {
        Stage.Get<IScreens>().ShowInterstitial("leave_room");
        carousel.ResetCarousel();
        Socket?.LeaveRoom();
        SceneManager.Instance?.GotoMainScene();
    }

    public void QuickPlay()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // Checked before the overlay goes up, because a refusal shows an alert and nothing here
        // would lift the overlay again.
        if (!HasGoldToPlay())
            return;
        showSmallOverlay();
        SceneManager.Instance?.QuickPlay();
    }

    /// <summary>A private table in the room on show.</summary>
    public void CreateTable()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // The gold is checked last, so that its alert does not appear when there is no room or
        // configuration to open a table with.
        if (currentRoom is not { } room || ConfigManager.Instance is null || !HasGoldToPlay())
            return;
        showSmallOverlay();
        SceneManager.Instance?.CreateTable(room.Id);
    }

    public void ShowShop() => DisplayShop();

    bool HasGoldToPlay()
    {
        // An unknown player counts as having no gold, and an unknown least bet as 0. Gold equal to
        // the bet is enough: with a MinBet of 500, 500 passes and 499 brings the alert with its
        // way to the shop.
        var coin = Stage.TryGet<IPlayerState>()?.MyProfile?.Coin ?? 0;
        if (coin >= (ConfigManager.Instance?.MinBet ?? 0))
            return true;
        Alerts.ShowCustomAlertWithOneButtonAndCancel("YETERSİZ ALTIN", "Bu işlem için yeterli altının yok. Satın almak ister misin?", "SATIN AL", ShowShop);
        return false;
    }
}
