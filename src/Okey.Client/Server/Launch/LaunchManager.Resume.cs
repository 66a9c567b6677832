using Okey.Client.Server.Account;

namespace Okey.Client.Server.Launch;

// Away, the socket is closed. Back within two minutes, the game finds the server again and logs in where it stands;
// after longer, or before the start-up had got far, it starts again at the launch scene with the managers kept.
public sealed partial class LaunchManager
{
    const double LongestAway = 120;

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (paused)
            Paused();
        else
            Resumed();
    }

    void Paused()
    {
        if (WSAPI.Instance?.IsFacebookPause == true)
            return;
        WSAPI.Instance?.DisconnectFromSocket();
        lastLogOutTime = Time.Clock.GetUtcNow();
        DidEnterBackground = true;
    }

    void Resumed()
    {
        if (WSAPI.Instance is { IsFacebookPause: true } socket)
        {
            socket.IsFacebookPause = false;
            return;
        }
        if (RegisterLoginManager.Instance is { isRefreshingAccessToken: true } account)
        {
            account.isRefreshingAccessToken = false;
            // Only the return from the renewal's own dialog is its to ignore. A dialog that never took the game away leaves the
            // mark to a later return, whose socket the trip closed: that one must log in again as any other.
            if (account.IsRefreshUnderWay)
                return;
        }
        if (!DidEnterBackground)
            return;
        if (!isBundleLoaded || (Time.Clock.GetUtcNow() - lastLogOutTime).TotalSeconds > LongestAway)
        {
            Scenes.GotoLaunchScene();
            SubscribeToNotificationsForStarting();
            Bus?.PostNotification(this, NotificationType.ReachibilityChanged, ReachabilityManager.Instance?.IsReachable ?? true);
            return;
        }
        if (ReachabilityManager.Instance?.IsReachable != true)
            return;
        RegisterLoginManager.Instance?.IsRegistered(Bind<bool>(registered =>
        {
            if (!registered)
                return;
            ResetServer();
            Http.GetPort(UserManager.Instance?.Credentials?.UserId, Bind<JsonToken>(ResumePortReceived), Bind<string>(PortReceivedError));
        }));
    }

    void ResumePortReceived(JsonToken answer)
    {
        if (answer["maintenance"].Flag())
        {
            Scenes.GotoLaunchScene();
            // Shown once the launch scene has come, which happens at the end of this frame and takes the scene's alerts with the old one.
            After(0, ShowMaintenanceAlert);
            return;
        }
        if (!TakeServer(answer))
        {
            PortReceivedError("The server's address is no address.");
            return;
        }
        BeginLoginProcess(url =>
        {
            Scenes.GotoLaunchScene();
            Bus?.PostNotification(this, NotificationType.UpdateRequired, url);
        }, "GetPort error: ");
    }
}
