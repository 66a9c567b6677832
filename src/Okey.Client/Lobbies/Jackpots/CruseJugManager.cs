using Okey.Client.Server;

namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The game's one picture of the two jackpots: polled from the server, patched by room joins and breaks, and told to every screen that shows them.</summary>
public sealed class CruseJugManager : Singleton<CruseJugManager>
{
    double? pollStartedAt;

    /// <summary>The snapshot that every <see cref="NotificationType.CruseJugDataReady"/> carries; none until the server's first answer.</summary>
    public CruseJugData? CruseJugData { get; private set; }

    /// <summary>Whole seconds that must have passed beyond this before the next poll.</summary>
    public int UpdateInterval { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateInterval = 15;
    }

    public void WakeUp() => subscribeToNotificationWithSelector(NotificationType.ProfileReceived, StartFetchingCruseJugValues);

    public void StartFetchingCruseJugValues(Notification notification)
    {
        subscribeToNotificationWithSelector(NotificationType.JoinedRoom, RoomChanged);
        subscribeToNotificationWithSelector(NotificationType.CruseBroken, CruseBroken);
        subscribeToNotificationWithSelector(NotificationType.JugBroken, JugBroken);
        subscribeToNotificationWithSelector(NotificationType.CruseJugDataRecieved, CruseJugDataReceived);
        pollStartedAt = Stage.Seconds;
    }

    public void GetCruseJugData() => WSAPI.Instance?.GetCruseJugData();

    public CruseJugData? GetData() => CruseJugData;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Counted in whole seconds of the game's clock, so a request goes out on the first frame after 16 of them.
        if (pollStartedAt is not { } started || Math.Floor(Stage.Seconds - started) <= UpdateInterval)
            return;
        pollStartedAt = Stage.Seconds;
        GetCruseJugData();
    }

    public void CruseJugDataReceived(Notification notification)
    {
        CruseJugData = notification.Data as CruseJugData;
        Post();
    }

    /// <summary>The joined room's jugs replace the snapshot's, also when the room has none.</summary>
    public void RoomChanged(Notification notification)
    {
        if (CruseJugData is not { } snapshot || notification.Data is not Room room)
            return;
        (snapshot.Jug, snapshot.LastJug) = (room.Jug, room.LastJug);
        Post();
    }

    public void CruseBroken(Notification notification)
    {
        if (CruseJugData is not { } snapshot || notification.Data is not CruseData cruse)
            return;
        snapshot.Cruse = cruse;
        Post();
        Announce(cruse.Profile, " küpü kırdı.");
    }

    public void JugBroken(Notification notification)
    {
        if (CruseJugData is not { } snapshot || notification.Data is not Jug jug)
            return;
        snapshot.Jug = jug;
        Post();
        Announce(jug.Profile, " çömleği kırdı.");
    }

    void Post() => NotificationCenter.Instance?.PostNotification(this, NotificationType.CruseJugDataReady, CruseJugData);

    // Anyone's break is told at the table; the name stands as the server sent it.
    static void Announce(Profile? breaker, string what)
    {
        if (SceneManager.Instance?.currentScene == SceneManager.GameScene)
            InfoMessageManager.Instance?.DisplayInfoMessage(breaker?.Name + what, InfoMessageType.JugCruseBroken);
    }
}
