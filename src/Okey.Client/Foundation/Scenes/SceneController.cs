namespace Okey.Client.Foundation.Scenes;

/// <summary>The base of the five scene controllers: the scene's overlays, its no-connection indicator and the screens it is asked to show.</summary>
public abstract partial class SceneController : ZLVBaseBehaviour
{
    static readonly NotificationType[] DisplayRequests =
    [
        NotificationType.DisplayFriends, NotificationType.DisplayOfferwall, NotificationType.DisplayGame, NotificationType.DisplayLeaderboard,
        NotificationType.DisplayProfile, NotificationType.DisplayRoom, NotificationType.DisplayShop,
    ];

    /// <summary>The kind of the last display request.</summary>
    public NotificationType lastReceivedRemoteNotification { get; private set; }

    /// <summary>The profile id of the last display request that gave one; a later request without one uses it again.</summary>
    public string? willBePassedRemoteNotificationData { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        InfoMessageManager.Instance?.SetAsActive();
        Stage.Host.KeepsDisplayAwake = false;
        subscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, ReachabilityChanged);
        foreach (var request in DisplayRequests)
            subscribeToNotificationWithSelector(request, HandleDisplayNotification);
    }

    public void ReachabilityChanged(Notification notification)
    {
        if ((bool)notification.Data!)
            hideConnectionAlert();
        else
            showConnectionAlert();
    }

    public void showConnectionAlert() => Stage.Canvas.Add(new ConnectionAlertIndicator());

    public void hideConnectionAlert() => Stage.Canvas.Find<ConnectionAlertIndicator>()?.Destroy();

    public void HandleDisplayNotification(Notification notification)
    {
        if (notification.Type == NotificationType.DisplayProfile && notification.Data is not null)
            willBePassedRemoteNotificationData = (string)notification.Data;
        lastReceivedRemoteNotification = notification.Type;
        DidClickedRemoteNotification();
    }

    public void DidClickedRemoteNotification()
    {
        switch (lastReceivedRemoteNotification)
        {
            case NotificationType.DisplayProfile:
                DisplayProfile(willBePassedRemoteNotificationData);
                break;
            case NotificationType.DisplayShop:
                DisplayShop();
                break;
            case NotificationType.DisplayFriends:
                DisplayFriends();
                break;
            case NotificationType.DisplayOfferwall:
                Stage.Get<IScreens>().OpenOfferwall();
                break;
            case NotificationType.DisplayLeaderboard:
                DisplayLeaderboard();
                break;
        }
    }

    /// <summary>The panel that invites social-network friends; without such an account the player is told how to get one.</summary>
    public void DisplayFriends()
    {
        if (Stage.Get<IPlayerState>().MyProfile?.FBId == "undefined")
            Stage.Get<IAlerts>().ShowAlertOk("ARKADASLARIM",
                "Facebook ile bağlanarak arkadaşlarınla oyunlar oynayabillir hem de çip kazanabilirsin.");
        else
            Stage.Get<IScreens>().OpenInvitePanel(toTable: false);
    }

    public void DisplayProfile(string? profileId = null) => Stage.Get<IScreens>().OpenProfile(profileId);

    public void DisplayShop() => Stage.Get<IScreens>().OpenShop();

    /// <summary>Only a scene that has a way to the leaderboard opens it.</summary>
    public virtual void DisplayLeaderboard()
    {
    }
}
