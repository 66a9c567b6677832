using Okey.Client.Platform.Push;
using Okey.Client.Server.Launch;

namespace Okey.Client.Server.Push;

/// <summary>Links the game to the push service: asks the player's leave once, gives the game server the device's token, and hands taps on to the start-up.</summary>
public sealed class PushNotificationManager : Singleton<PushNotificationManager>
{
    const string InitializedKey = "isPMInitialized";

    /// <summary>Set once the player has refused notifications on this device, which is then not asked again.</summary>
    public const string RejectedKey = "PushPermRejected";

    bool handlersAdded;

    /// <summary>The push service's id of this game, 36 characters: a setting of the build.</summary>
    public string ApplicationId { get; set; } = "";

    /// <summary>Whether a token has ever been given to the game server on this device, until the store is wiped.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>The last token the service gave.</summary>
    public string? deviceToken { get; private set; }

    static IPushService Service => Stage.Current.Get<IPushService>();

    static IKeyValueStore Store => Stage.Current.Get<IKeyValueStore>();

    /// <summary>Starts the service. Every session wakes it again, and its handlers are added only the first time, so that each tap and token is handled once.</summary>
    public void WakeUp()
    {
        var service = Service;
        service.Initialize(ApplicationId);
        service.SetLocationShared(false);
        if (handlersAdded)
            return;
        handlersAdded = true;
        service.SubscriptionChanged += change =>
        {
            if (change.Current is { } current)
                updateDeviceToken(current.Token);
        };
        service.Clicked += click => LaunchManager.Instance?.HandleClickedNotification(click);
    }

    /// <summary>Asks for the player's leave to notify them, unless they have refused it on this device before.</summary>
    public void PromtForNotificationIfRequired()
    {
        if (Store.HasKey(RejectedKey) && Store.GetInt(RejectedKey) == 1)
            return;
        Service.RequestPermission(fallbackToSettings: true, granted =>
        {
            if (!granted)
            {
                Store.SetInt(RejectedKey, 1);
                Store.Save();
                return;
            }
            updateDeviceToken(Service.Subscription.Token);
        });
    }

    /// <summary>Gives a token to the game server now, or after the next login when the socket is down.</summary>
    public void updateDeviceToken(string? pushToken)
    {
        if (string.IsNullOrEmpty(pushToken))
            return;
        deviceToken = pushToken;
        if (WSAPI.Instance?.IsConnected == true)
        {
            RegisterDeviceToken(pushToken);
            return;
        }
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ =>
        {
            unSubscribe(NotificationType.ProfileChanged);
            if (deviceToken is { } kept)
                RegisterDeviceToken(kept);
        });
    }

    public void RegisterDeviceToken(string receivedDeviceToken)
    {
        isInitialized = true;
        Store.SetInt(InitializedKey, 1);
        Store.Save();
        deviceToken = receivedDeviceToken;
        WSAPI.Instance?.RegisterGCM(receivedDeviceToken);
    }

    public void ClearAllNotifications() => Service.ClearAllNotifications();

    protected override void OnStart()
    {
        base.OnStart();
        isInitialized = Store.HasKey(InitializedKey) && Store.GetInt(InitializedKey) != 0;
    }
}
