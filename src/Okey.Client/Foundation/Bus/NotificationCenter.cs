namespace Okey.Client.Foundation.Bus;

/// <summary>The game's publish-and-subscribe bus. Postings from any thread are delivered on the game's thread, in order, at the next frame.</summary>
public sealed class NotificationCenter : Singleton<NotificationCenter>
{
    readonly Dictionary<NotificationType, ObserverTable> notifications = [];
    readonly Dispatcher dispatcher;

    public NotificationCenter() => dispatcher = Stage.Dispatcher;

    /// <summary>May be called from any thread: it only queues the delivery.</summary>
    public void PostNotification(object? sender, NotificationType type, object? data = null) =>
        PostNotification(new Notification(sender, type, data));

    /// <inheritdoc cref="PostNotification(object?, NotificationType, object?)"/>
    public void PostNotification(Notification notification) => dispatcher.Enqueue(() => Deliver(notification));

    internal void AddObserver(object observer, NotificationType type, Action<Notification> handler)
    {
        if (!notifications.TryGetValue(type, out var table))
            notifications[type] = table = new ObserverTable();
        table.Add(observer, handler);
    }

    internal void RemoveObserver(object observer, NotificationType type)
    {
        if (!notifications.TryGetValue(type, out var table))
            return;
        table.Remove(observer);
        if (table.IsEmpty)
            notifications.Remove(type);
    }

    // The observers are those of the moment of delivery. One that fails, or that changes who listens, costs
    // the others nothing: each that was there when the delivery began and still is when its turn comes hears it,
    // through the handler that it has then.
    void Deliver(Notification notification)
    {
        if (!notifications.TryGetValue(notification.Type, out var table))
            return;
        foreach (var observer in table.Observers())
        {
            if (notifications.GetValueOrDefault(notification.Type)?.HandlerOf(observer) is { } handler)
                Log.Guard(notification, handler);
        }
    }
}
