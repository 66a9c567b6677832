/*
 * Shows how much gold the player still has to hand on, and opens the send screen. OnUpdate has
 * Count add up the manager's receivers every frame and passes the outcome to Show, which the base
 * class provides.
 */
using Okey.Client.Social.Gifts;

namespace Okey.Client.Economy.Events;

/// <summary>The event centre's row of the player's gift batch: the gold still to hand on to friends, and the way to hand it on.</summary>
public sealed class EventCenterGiftRecievers : GiftRow
{
    /// <summary>
    /// No sum of nothing gives -1, so the first Count differs even at zero and fills status, which
    /// would otherwise stay empty.
    /// </summary>
    int _total = -1;
    string status = "";

    public EventCenterGiftRecievers() : base("gift-box-2", "GÖNDER") =>
        ContentText.Text = "hediye gönder, gönderdiğin kadar sende kazan.";

    /// <summary>The last receivers heard, which the button hands on.</summary>
    public GiftReceiversList? list { get; private set; }

    public void OnShowButtonClicked()
    {
        // The list from the last notification goes before the manager's; with neither, the press
        // does nothing.
        if ((list ?? ReceivedGiftsManager.Instance?.RecieversList) is { } receivers)
            Stage.Get<IScreens>().OpenGiftSend(receivers);
    }

    protected override void Pressed() => OnShowButtonClicked();

    public void GiftReceiversReceived(Notification notification)
    {
        list = notification.Data as GiftReceiversList;
        PopUpManager.Instance?.IAmAppeared();
        Count(list);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.GiftReceiversReceived, GiftReceiversReceived);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var gifts = ReceivedGiftsManager.Instance;
        // Until the manager is ready null is counted, which gives 0 and the text for no gifts.
        Count(gifts is { RecieversReady: true } ? gifts.RecieversList : null);
        var waiting = _total != 0;
        Show(waiting, waiting ? "GÖNDERİLECEK HEDİYELERİN VAR." : "ÜZGÜNÜZ, GÖNDERİLECEK HEDİYENİZ YOK.", status);
        ContentText.Active = waiting;
    }

    void Count(GiftReceiversList? receivers)
    {
        var total = 0;
        foreach (var receiver in receivers?.Receivers ?? [])
            total += receiver.Coins;
        // Keeps the number from being formatted again on every frame.
        if (total == _total)
            return;
        _total = total;
        status = total.ToString(Turkish.Format);
    }
}
