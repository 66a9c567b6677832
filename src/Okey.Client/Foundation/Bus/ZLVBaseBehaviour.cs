namespace Okey.Client.Foundation.Bus;

/// <summary>A node that listens on the bus and stops listening when it is destroyed: screens, widgets, scene controllers and managers.</summary>
public class ZLVBaseBehaviour : Node
{
    readonly Subscriptions notifications;

    public ZLVBaseBehaviour() => notifications = new(this);

    public void subscribeToNotificationWithSelector(NotificationType type, Action<Notification> handler) => notifications.Add(type, handler);

    public void unSubscribe(NotificationType type) => notifications.Remove(type);

    public void removeObservers() => notifications.RemoveAll();

    /// <summary>Opens the extra pot that a bought campaign brings, when it brings one.</summary>
    /// <remarks>Needs no screen: it often runs once the VIP greeting before it has closed, when the screen that bought may have gone.</remarks>
    public static void ShowPurchaseReward(PurchaseData? purchase)
    {
        if (purchase?.Campaign is not { ExtraPot: >= 0 } campaign)
            return;
        Stage.Current.Get<IScreens>().OpenPot(campaign.ExtraPot, string.IsNullOrEmpty(campaign.ExtraPotHeader) ? null : campaign.ExtraPotHeader);
    }

    /// <summary>Also drops every tutorial balloon still waiting, so that none outlives the screen that queued it.</summary>
    protected override void OnDestroy()
    {
        removeObservers();
        HintsManager.CleanQueueOf(Stage);
        base.OnDestroy();
    }
}
