using Okey.Engine.Hosting;

namespace Okey.Client.Server;

/// <summary>The one socket to the game server: connecting, reconnecting after a drop, and sending commands.</summary>
/// <remarks>
/// The socket reports on threads of its own. There only the flags change, frames are read into records and
/// postings and alerts are queued for the game's thread; everything else happens on the game's thread.
/// </remarks>
public sealed partial class WSAPI : Singleton<WSAPI>, ISocketLink, SocketSession.IEvents
{
    const int DropsBeforeGivingUp = 5;
    const double AttemptPatience = 3;

    // The swap of the socket and the flag that says it is open change together, so that an attempt that opens just as
    // the game's thread gives up on it is either the connection or abandoned, never both.
    readonly Lock swap = new();
    volatile SocketSession? ws;
    volatile bool isConnected, disconnectManual, multipleConnections, facebookPause, closing;
    bool shouldConnectToSocket = true;
    volatile int requiredGemField;
    NotificationCenter? bus;
    IHost? host;

    /// <summary>From the open of a socket until its close.</summary>
    public bool IsConnected => isConnected;

    /// <summary>
    /// From closing the open socket until the game's thread has heard the close: while it lasts the socket may still count as
    /// connected, yet nothing sent reaches the server, and a connection wanted meanwhile is only asked for once it is over.
    /// </summary>
    public bool IsClosing => closing;

    /// <summary>The close that follows is wanted: it is not reported, and a failed attempt is not tried again.</summary>
    public bool isDisconnectManual
    {
        get => disconnectManual;
        set => disconnectManual = value;
    }

    /// <summary>The server has said that the player connected elsewhere; it travels with the next drop.</summary>
    public bool IsMultipleConnections
    {
        get => multipleConnections;
        set => multipleConnections = value;
    }

    /// <summary>Set while the player is away in the social network's share dialog, so that this pause keeps the socket.</summary>
    public bool IsFacebookPause
    {
        get => facebookPause;
        set => facebookPause = value;
    }

    /// <summary>Drops of an open connection this run, and the seconds waited before each attempt. Never lowered by a reconnect.</summary>
    public int ConnectionRetryCount { get; private set; }

    public Job? ConnectAttempt { get; private set; }

    /// <summary>The frames of the latest connection or attempt: those queued for the server, and those read from it and handed to the game.</summary>
    public (int Queued, int Received)? Traffic => ws?.Counts;

    /// <summary>The gems of the last offer to finish an action with gems.</summary>
    public int requiredGem => requiredGemField;

    public void WakeUp() => Subscribe();

    /// <summary>Allows connecting and connects; when already connected, says so again at once.</summary>
    public void ConnectToSocket()
    {
        shouldConnectToSocket = true;
        isDisconnectManual = false;
        if (!IsConnected)
            StartConnection();
        else
            Post(NotificationType.SocketConnected);
    }

    /// <summary>Stops connecting and closes; an attempt under way is abandoned.</summary>
    public void DisconnectFromSocket()
    {
        shouldConnectToSocket = false;
        ConnectAttempt?.Cancel();
        lock (swap)
        {
            if (IsConnected)
            {
                closing = true;
                ws?.Close();
            }
            else
                ws?.Abort();
        }
    }

    /// <summary>Writes one command while connected; otherwise it is dropped without a word.</summary>
    public void Send(WSCommand command)
    {
        if (IsConnected)
            ws?.Send(command.ToJSON());
    }

    public void StartConnection() => TryConnect();

    protected override void OnCreate()
    {
        base.OnCreate();
        (bus, host) = (NotificationCenter.Instance, Stage.Host);
        Subscribe();
        TakeView();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TakeView();
    }

    protected override void OnDestroy()
    {
        ws?.Dispose();
        base.OnDestroy();
    }

    void Subscribe()
    {
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, Reconnect);
        subscribeToNotificationWithSelector(NotificationType.MultipleConnections, LogoutUser);
        subscribeToNotificationWithSelector(NotificationType.PermantentBan, LoginError);
    }

    void TryConnect()
    {
        ConnectAttempt?.Cancel();
        ConnectAttempt = Run(Connect());
    }

    IEnumerable<double> Connect()
    {
        if (IsConnected || !shouldConnectToSocket)
            yield break;
        host!.Log(LogLevel.Info, "Connect: " + ConnectionRetryCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return ConnectionRetryCount;
        // A disconnect during the wait is the last word.
        if (!shouldConnectToSocket)
            yield break;

        var address = Stage.Get<ILaunch>().GetWSURL();
        var session = new SocketSession(Stage.Get<INetwork>().NewSocket(address), this);
        if (!Replace(session))
        {
            session.Dispose();
            yield break;
        }
        session.Begin(address);
        yield return AttemptPatience;

        if (!IsConnected && !isDisconnectManual)
            TryConnect();
    }

    /// <summary>Puts a new attempt in the place of the last, unless that one opened meanwhile.</summary>
    bool Replace(SocketSession session)
    {
        SocketSession? old;
        lock (swap)
        {
            if (IsConnected)
                return false;
            (old, ws) = (ws, session);
        }
        old?.Dispose();
        return true;
    }

    void Reconnect(Notification notification)
    {
        // The drop of a close that was asked for is heard here, after it reached everyone, so that a login waiting for it connects
        // only once the drop can no longer be taken for one of the new connection.
        closing = false;
        if (!shouldConnectToSocket)
            return;
        if (++ConnectionRetryCount < DropsBeforeGivingUp)
        {
            TryConnect();
            return;
        }
        shouldConnectToSocket = false;
        ConnectionRetryCount = 0;
        ConnectAttempt?.Cancel();
        Alerts.ShowAlertOk("BAĞLANTI SORUNU", "Bağlantınızda bir sorun oluştu, lütfen ayarlarınızı kontrol edip tekrar deneyin.", CloseApp);
    }

    void CloseApp()
    {
        ConnectAttempt?.Cancel();
        Stage.Quit();
    }

    void LogoutUser(Notification notification)
    {
        shouldConnectToSocket = false;
        Alerts.ShowAlertOk("BAĞLANTI SORUNU", "Bu kullanıcı ile başka bir oturum açıldı", OkAction);
    }

    void OkAction() => ConnectToSocket();

    void LoginError(Notification notification)
    {
        isDisconnectManual = true;
        shouldConnectToSocket = false;
        Alerts.ShowAlertOk("ERİŞİM ENGELİ", "Bu cihaz süresiz olarak engellenmiştir", null);
    }

    IAlerts Alerts => Stage.Get<IAlerts>();

    void Post(NotificationType type, object? data = null) => bus?.PostNotification(this, type, data);
}
