namespace Okey.Client.Platform.Push;

/// <summary>The device's push subscription: the token the game's server sends to, and whether the player takes notifications.</summary>
public sealed record PushSubscriptionState(string? Token, bool OptedIn);
