using System.Globalization;
using Okey.Client.Server.Account;

namespace Okey.Client.Server.Launch;

/// <summary>Boots the game: wakes the managers in order, finds the server, has the parameters loaded, checks the version, hands over to the login, and routes the first profile to the first screen.</summary>
public sealed partial class LaunchManager : Singleton<LaunchManager>, ILaunch
{
    const int FrameRate = 30;

    static readonly NotificationType[] EndedByFirstProfile =
        [NotificationType.ReachibilityChanged, NotificationType.ProfileChanged, NotificationType.AssetBundleLoaded];

    /// <summary>The server's port from "config"; empty before every discovery.</summary>
    public string Port { get; private set; } = "";

    /// <summary>The server's host from "config"; empty before every discovery.</summary>
    public string Host { get; private set; } = "";

    /// <summary>Whether both channels are secure: as the server's answer says, and before it as the build's address does.</summary>
    public bool SSLEnabled
    {
        get => sslEnabled ?? Settings.ApiAddress.Scheme == Uri.UriSchemeHttps;
        private set => sslEnabled = value;
    }

    bool? sslEnabled;

    // How many times the start-up subscriptions were made, so that an ending meant for an earlier start leaves a later one alone.
    int startsSubscribed;

    /// <summary>Set the first time the game goes to the background, and never cleared in a run.</summary>
    public bool DidEnterBackground { get; private set; }

    public bool isBundleLoaded { get; private set; }

    public DateTimeOffset lastLogOutTime { get; private set; }

    static LaunchSettings Settings => Stage.Current.Get<LaunchSettings>();

    static SceneManager Scenes => SceneManager.Instance!;

    static NotificationCenter? Bus => NotificationCenter.Instance;

    /// <summary>Whether the start-up sequence has run: a game sent to the background before its first scene had started has not.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>The start-up sequence, once a run.</summary>
    public void WakeUp()
    {
        IsAwake = true;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.AppOpen);
        SettingsManager.Instance?.WakeUp();
        AudioManager.Instance?.WakeUp();
        RegisterLoginManager.Instance?.WakeUp();
        HintsManager.Instance?.WakeUp();
        SubscribeToNotificationsForStarting();
        ReachabilityManager.Instance?.WakeUp();
        InfoMessageManager.Instance?.WakeUp();
        Stage.TryGet<IStartupManagers>()?.WakeAtStart();
        DataManager.Instance?.WakeUp();
        Stage.Get<IAttribution>().Start(Settings.AttributionAppToken);
        Stage.FrameRate = FrameRate;
    }

    public void SubscribeToNotificationsForStarting()
    {
        startsSubscribed++;
        subscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, ReachabilityChanged);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
        subscribeToNotificationWithSelector(NotificationType.ConfigError, ConfigError);
        subscribeToNotificationWithSelector(NotificationType.AssetBundleLoaded, AssetBundleLoaded);
        subscribeToNotificationWithSelector(NotificationType.AssetBundleLoadError, ConfigError);
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, SocketDisconnected);
    }

    /// <summary>"http" or "https", the host, the port and a closing "/". The build's address gives the port where it names none: 443 for https.</summary>
    public string GetHTTPURL() => (SSLEnabled ? "https" : "http") + "://" + Authority + "/";

    public Uri GetWSURL() => new((SSLEnabled ? "wss" : "ws") + "://" + Authority + "/endpoint");

    public void ShowMaintenanceAlert() => Stage.Get<IAlerts>().ShowCustomAlertWithOneButton("BAKIM UYARISI",
        "Size daha iyi bir hizmet verebilmek için, sunucularımızda kısa süreli bir bakım yapılacaktır. En kısa sürede tekrar bekleriz.",
        "KAPAT", Stage.Quit);

    /// <summary>An empty host or port of the server's answer leaves the build's own in its place.</summary>
    string Authority
    {
        get
        {
            var builtIn = Settings.ApiAddress;
            return (Host.Length > 0 ? Host : builtIn.Host) + ":" + (Port.Length > 0 ? Port : builtIn.Port.ToString(CultureInfo.InvariantCulture));
        }
    }

    void ConfigError(Notification notification) => ConfigManager.Instance?.GetConfig();

    void AssetBundleLoaded(Notification notification)
    {
        isBundleLoaded = true;
        BeginLoginProcess(routeUpdate: url => Bus?.PostNotification(this, NotificationType.UpdateRequired, url));
    }
}
