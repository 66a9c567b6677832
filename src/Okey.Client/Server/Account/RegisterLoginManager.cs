namespace Okey.Client.Server.Account;

/// <summary>The player's account on this device: logs in after every connect, registers, links a guest to an account, and answers login refusals and bans.</summary>
public sealed partial class RegisterLoginManager : Singleton<RegisterLoginManager>
{
    /// <summary>From the accepted login until the socket closes.</summary>
    public bool isLoggedIn { get; private set; }

    /// <summary>Set while the social network's login is redone for a fresh token, so that the start-up ignores the return from its dialog once.</summary>
    public bool isRefreshingAccessToken { get; set; }

    const double SocketPoll = 0.05;

    Job? loginOnceClosed;

    /// <summary>From asking the social network for a fresh token until it answers.</summary>
    public bool IsRefreshUnderWay { get; private set; }

    static UserManager Users => UserManager.Instance!;

    static WSAPI Socket => WSAPI.Instance!;

    static GameAnalyticsManager? Analytics => GameAnalyticsManager.Instance;

    public void WakeUp()
    {
        UserManager.Instance?.WakeUp();
        isLoggedIn = false;
        subscribeToNotificationWithSelector(NotificationType.SocketConnected, _ => Socket.Login(Users.Credentials));
        subscribeToNotificationWithSelector(NotificationType.LoggedIn, LoggedIn);
        subscribeToNotificationWithSelector(NotificationType.LoginError, LoginError);
        subscribeToNotificationWithSelector(NotificationType.LoginBanned, LoginBanned);
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => isLoggedIn = false);
        subscribeToNotificationWithSelector(NotificationType.GuestCanTransformOk, GuestCanTransformOk);
        subscribeToNotificationWithSelector(NotificationType.GuestCanTransformError, GuestCanTransformError);
        subscribeToNotificationWithSelector(NotificationType.GuestTransformFbOk, GuestTransformFbOk);
        subscribeToNotificationWithSelector(NotificationType.GuestTransformFbError, _ => guestToFBEnded?.Invoke());
    }

    /// <summary>Answers on the game's thread.</summary>
    public void IsRegistered(Action<bool> answer) => Users.IsRegistered(answer);

    /// <summary>May be called from any thread; the work is done on the game's.</summary>
    public void StartLoginProcess() => Stage.Dispatcher.Enqueue(Bind(BeginLogin));

    void BeginLogin()
    {
        if (Users.Credentials?.LoginType != LoginType.Facebook)
        {
            SendLogin();
            return;
        }
        var social = Stage.Get<ISocialLogin>();
        if (social.IsInitialized)
            RefreshTokenIfNeeded(social);
        else
            social.Init(Bind(() => RefreshTokenIfNeeded(social)));
    }

    // The login goes on sending the stored token; the renewed one only brings the device's session with the social network back.
    void RefreshTokenIfNeeded(ISocialLogin social)
    {
        if (social.CurrentAccessToken is { } token && social.IsLoggedIn && token.ExpirationTime >= Time.Clock.GetUtcNow())
        {
            SendLogin();
            return;
        }
        isRefreshingAccessToken = IsRefreshUnderWay = true;
        social.LogoutFacebook();
        social.LoginFacebookAndGetProfile(Bind<string>(_ =>
        {
            IsRefreshUnderWay = false;
            SendLogin();
        }), Bind<string>(_ =>
        {
            IsRefreshUnderWay = false;
            TokenNotRenewed();
        }));
    }

    // Without a fresh token the server cannot be logged into; the register scene lets the player come in again.
    void TokenNotRenewed()
    {
        Log.Info("The social network's token could not be renewed.");
        SceneManager.Instance?.GotoRegisterScene();
    }

    void SendLogin()
    {
        if (Socket.IsClosing)
        {
            if (loginOnceClosed is not { IsRunning: true })
                loginOnceClosed = Run(LoginOnceClosed());
            return;
        }
        if (Socket.IsConnected)
            Socket.Login(Users.Credentials);
        else
            Socket.ConnectToSocket();
    }

    // Back from the background, or switching accounts, before the old socket has closed: a login sent down it would be lost with it,
    // and its close, which was asked for, reconnects nothing.
    IEnumerable<double> LoginOnceClosed()
    {
        while (Socket.IsClosing)
            yield return SocketPoll;
        SendLogin();
    }

    void LoggedIn(Notification notification)
    {
        isLoggedIn = true;
        var login = (LoginInfo)notification.Data!;
        if (Users.Credentials is { } stored)
        {
            Users.Credentials = new Credentials
            {
                LoginType = stored.LoginType,
                Credential1 = stored.Credential1,
                Credential2 = stored.Credential2,
                UserId = login.Id,
            };
        }
        if (ShouldTransformAfterLogin)
        {
            ShouldTransformAfterLogin = false;
            Socket.GuestCanTransform(cr1 ?? "", transformTo);
        }
    }

    void LoginError(Notification notification)
    {
        Users.Credentials = null;
        SceneManager.Instance?.GotoRegisterScene();
        Analytics?.TrackErrorEvent(EventName.GuestLoginFail, notification.Data as string ?? "");
    }

    void LoginBanned(Notification notification)
    {
        Stage.TryGet<ISocialLogin>()?.LogoutFacebook();
        Stage.Get<IKeyValueStore>().DeleteAll();
        Socket.DisconnectFromSocket();
        Users.Credentials = null;
        if (SceneManager.Instance is { } scenes && scenes.currentScene != SceneManager.LaunchScene)
            scenes.GotoLaunchScene();
        NotificationCenter.Instance?.PostNotification(this, NotificationType.ShowBannedAlert, notification.Data);
        Analytics?.TrackErrorEvent(EventName.GuestLoginFail, "banned");
    }
}
