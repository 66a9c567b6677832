using Okey.Client.Server;

namespace Okey.Client.Social.Gifts;

/// <summary>The gold that others sent the player, waiting to be collected, and the receivers of the player's own batch to pass on.</summary>
/// <remarks>Made at start-up; it listens for the whole run.</remarks>
public sealed class ReceivedGiftsManager : Singleton<ReceivedGiftsManager>
{
    /// <summary>The gifts waiting; none until the first answer.</summary>
    public List<ReceivedGift>? ReceivedGiftsList { get; private set; }

    /// <summary>The list has come since the last connection loss.</summary>
    public bool GiftsReady { get; private set; }

    /// <summary>The receivers of the player's pending batch; none when there are none.</summary>
    public GiftReceiversList? RecieversList { get; private set; }

    /// <summary>The receivers have come and the batch was not sent yet.</summary>
    public bool RecieversReady { get; private set; }

    public void WakeUp()
    {
    }

    public void ClaimGift(string batchId) => WSAPI.Instance?.ClaimP2PGift(batchId);

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.ProfileExtraReceived, heard =>
        {
            if (((ProfileExtra)heard.Data!).PendingGiftsCount > 0)
                WSAPI.Instance?.GetGifts();
        });
        subscribeToNotificationWithSelector(NotificationType.GiftSendersReceived, heard =>
            (ReceivedGiftsList, GiftsReady) = (((ReceivedGifts)heard.Data!).ReceivedGiftsList, true));
        subscribeToNotificationWithSelector(NotificationType.GiftReceiversReceived, heard =>
            (RecieversList, RecieversReady) = (heard.Data as GiftReceiversList, true));
        subscribeToNotificationWithSelector(NotificationType.GiftsSentAllReceivers, _ => (RecieversList, RecieversReady) = (null, false));
        subscribeToNotificationWithSelector(NotificationType.P2PGiftClaimed, heard => RemoveGiftWithBatchId(((ClaimP2PGiftResult)heard.Data!).BatchId));
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => (GiftsReady, RecieversReady) = (false, false));
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, _ => (ReceivedGiftsList, GiftsReady, RecieversList, RecieversReady) = (null, false, null, false));
    }

    /// <summary>Takes the first gift of that batch off the list; the list is told to reload either way.</summary>
    void RemoveGiftWithBatchId(string? batchId)
    {
        if (ReceivedGiftsList?.FindIndex(gift => gift.BatchId == batchId) is >= 0 and var index)
            ReceivedGiftsList.RemoveAt(index);
        NotificationCenter.Instance?.PostNotification(this, NotificationType.GiftListUpdated);
    }
}
