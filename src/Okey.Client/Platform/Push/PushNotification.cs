namespace Okey.Client.Platform.Push;

/// <summary>One notification as the service delivered it, with the game's own data.</summary>
public sealed record PushNotification(string? Title, string? Body, IReadOnlyDictionary<string, object?>? AdditionalData, int BadgeNumber);
