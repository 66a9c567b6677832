namespace Okey.Client.Platform.Push;

/// <summary>The push-notification service: its permission, the device's subscription token and the notifications the player taps.</summary>
/// <remarks>Its events and answers come on the game's thread.</remarks>
public interface IPushService
{
    /// <summary>The subscription as it is now; its token is nothing until the player has allowed notifications.</summary>
    PushSubscriptionState Subscription { get; }

    /// <summary>Raised on every change of the subscription.</summary>
    event Action<PushSubscriptionChange>? SubscriptionChanged;

    /// <summary>Raised when the player taps one of the game's notifications.</summary>
    event Action<PushClick>? Clicked;

    void Initialize(string appId);

    void SetLocationShared(bool shared);

    /// <param name="fallbackToSettings">Whether a player who refused before is sent to the system's settings page instead.</param>
    void RequestPermission(bool fallbackToSettings, Action<bool> answered);

    /// <summary>Takes all of the game's notifications off the device.</summary>
    void ClearAllNotifications();
}
