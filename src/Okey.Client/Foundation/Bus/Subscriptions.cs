namespace Okey.Client.Foundation.Bus;

/// <summary>The kinds of notification that one object listens to, so that all of them end together when it goes.</summary>
public sealed class Subscriptions(object owner)
{
    readonly List<NotificationType> notifications = [];

    /// <summary>The first handler given for a kind stays until that kind is ended.</summary>
    public void Add(NotificationType type, Action<Notification> handler)
    {
        if (notifications.Contains(type) || NotificationCenter.Instance is not { } bus)
            return;
        bus.AddObserver(owner, type, handler);
        notifications.Add(type);
    }

    public void Remove(NotificationType type)
    {
        if (notifications.Remove(type))
            NotificationCenter.Instance?.RemoveObserver(owner, type);
    }

    /// <summary>Ends every subscription, leaving the record of them as it is, so that a later subscription to one of those kinds changes nothing.</summary>
    public void RemoveAll()
    {
        if (NotificationCenter.Instance is not { } bus)
            return;
        foreach (var type in notifications)
            bus.RemoveObserver(owner, type);
    }
}
