namespace Okey.Client.Platform.Push;

/// <summary>A change of the subscription, with the state it came from and, when the service knows it, the state now.</summary>
public sealed record PushSubscriptionChange(PushSubscriptionState? Previous, PushSubscriptionState? Current);
