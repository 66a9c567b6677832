namespace Okey.Client.Platform.Push;

/// <summary>A tap on a notification; nothing when the service could not say which.</summary>
public sealed record PushClick(PushNotification? Notification);
