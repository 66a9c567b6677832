using System.Globalization;
using Okey.Client.Platform.Push;

namespace Okey.Client.Server.Launch;

// The tapped notification waits here for the home screen, which may not have opened yet.
public sealed partial class LaunchManager : Singleton<LaunchManager>
{
    /// <summary>A copy of the data of the notification the player tapped last, until the home screen has acted on it.</summary>
    public Dictionary<string, object?>? clickedNotificationData { get; set; }

    public void HandleClickedNotification(PushClick click)
    {
        if (click.Notification is not { } notification)
            return;
        Log.Info("Notification title: " + notification.Title);
        Log.Info("Notification body: " + notification.Body);
        foreach (var (key, value) in notification.AdditionalData ?? new Dictionary<string, object?>())
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Key = {0}, Value = {1}", key, value));
        Log.Info("Notification badge: " + notification.BadgeNumber.ToString(CultureInfo.InvariantCulture));
        clickedNotificationData = notification.AdditionalData is { } data ? new Dictionary<string, object?>(data) : null;
        Push.PushNotificationManager.Instance?.ClearAllNotifications();
    }
}
