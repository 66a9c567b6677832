namespace Okey.Client.Foundation.Bus;

/// <summary>One message on the bus; every observer of its kind is handed the same object.</summary>
public sealed class Notification(object? sender, NotificationType type, object? data = null)
{
    /// <summary>Who posted it; no observer relies on it.</summary>
    public object? Sender { get; } = sender;

    public NotificationType Type { get; } = type;

    /// <summary>A record, a boxed flag or number, a text, a list, or nothing, as the poster of each kind decides.</summary>
    public object? Data { get; } = data;

    public override string ToString() => $"{Type}: {Data}";
}
