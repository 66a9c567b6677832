namespace Okey.Client.Foundation.Bus;

/// <summary>An object outside the node tree that listens on the bus, such as a view model; its owner ends it with <see cref="removeObservers"/>.</summary>
public class ZLVBaseObject
{
    readonly Subscriptions notifications;

    public ZLVBaseObject() => notifications = new(this);

    public void subscribeToNotificationWithSelector(NotificationType type, Action<Notification> handler) => notifications.Add(type, handler);

    /// <summary>The destruction step, also for an owner that wants the object silent but kept.</summary>
    public void removeObservers() => notifications.RemoveAll();
}
