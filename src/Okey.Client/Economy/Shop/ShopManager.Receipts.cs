using Okey.Client.Platform.Social;
using Okey.Client.Platform.Store;
using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

// The receipt road: an approved purchase goes to the server with every profile until the server has credited it, and only then is
// it confirmed to the store. A purchase is confirmed only on the server's word about that very purchase, and counted as revenue once.
public sealed partial class ShopManager
{
    /// <summary>The orders already reported as revenue and not yet confirmed, which a restart must not report again.</summary>
    const string ReportedKey = "ReportedPurchases";

    bool IsApproved => attemptedToPurchase && purchaseSuccessful && latestPurchasedProduct is not null;

    void CheckForPurchaseComplete(Notification? notification)
    {
        if (IsApproved)
        {
            SendReceipt(latestPurchasedProduct!);
            return;
        }
        if (!needsToReload)
            return;
        needsToReload = false;
        // Asked once the player's state has taken this profile, whose id names the catalogue's owner, whichever of the two heard it first.
        Stage.Dispatcher.Enqueue(Bind(LoadIAPProducts));
    }

    void SendReceipt(StoreItem product)
    {
        if (OrderOf(product) is not var (order, store, receipt))
            return;
        Socket?.IAPurchase(order, store, product.Id, receipt, latestPurchasedCampaignId);
        if (!Report(order))
            return;
        if (store != StoreType.Facebook)
            Analytics?.TrackPurchaseEvent(new StoreProduct(product.Id, product.LocalizedPrice, product.IsoCurrencyCode, product.Receipt), order);
        if (Stage.TryGet<ISocialNetwork>() is { IsInitialized: true } network)
        {
            network.LogPurchase((float)product.LocalizedPrice, product.IsoCurrencyCode is { Length: > 0 } code ? code : "TRY",
                new Dictionary<string, object> { ["productId"] = product.Id is { Length: > 0 } id ? id : "empty" });
        }
    }

    /// <summary>The order id, store and receipt as the server takes them; nothing for a receipt that cannot be read.</summary>
    (string Order, StoreType Store, string Receipt)? OrderOf(StoreItem product)
    {
        switch (Stage.TryGet<IDeviceIdentity>()?.Platform)
        {
            case "android":
                try
                {
                    var payload = JsonToken.Parse(JsonToken.Parse(product.Receipt)["Payload"].Text() ?? "");
                    var purchase = JsonToken.Parse(payload["json"].Text() ?? "");
                    return (purchase["orderId"].Text() ?? "", StoreType.Android, purchase["purchaseToken"].Text() ?? "");
                }
                catch (ReadingException failure)
                {
                    Log.Warning("The store's receipt cannot be read: " + failure.Message);
                    return null;
                }
            case "ios":
                return (product.TransactionId, StoreType.IOs, m_StoreExtensionProvider?.AppReceipt ?? "");
            default:
                return (product.TransactionId, StoreType.Facebook, product.Receipt);
        }
    }

    void IAPPurchasedSuccessfully(Notification notification)
    {
        var purchase = (PurchaseData)notification.Data!;
        if (latestPurchasedProduct is { } held && IsAbout(purchase, held))
        {
            m_StoreController?.ConfirmPendingPurchase(held);
            if (OrderOf(held) is var (order, _, _))
                Forget(order);
            (attemptedToPurchase, purchaseSuccessful, latestPurchasedProduct) = (false, false, null);
        }
        Analytics?.TrackDesignEvent(EventName.BuySuccess, EventKey.Campaign, purchase.ProductId ?? "");
    }

    void IAPPurchaseFailed(Notification notification)
    {
        if (Failed is null)
            return;
        Failed();
        Analytics?.TrackErrorEvent(EventName.BuyFailServer, notification.Data as string ?? "");
    }

    /// <summary>The result names the held product and, where it names an order, the held order.</summary>
    bool IsAbout(PurchaseData purchase, StoreItem held) =>
        string.Equals(purchase.ProductId, held.Id, StringComparison.Ordinal)
        && (string.IsNullOrEmpty(purchase.CorrelationId) || OrderOf(held) is not var (order, _, _) || purchase.CorrelationId == order);

    /// <summary>Whether the order is reported now for the first time.</summary>
    bool Report(string order)
    {
        var reported = Reported();
        if (reported.Contains(order))
            return false;
        Keep([.. reported, order]);
        return true;
    }

    void Forget(string order)
    {
        var reported = Reported();
        if (reported.Remove(order))
            Keep(reported);
    }

    List<string> Reported() =>
        Stage.TryGet<IKeyValueStore>()?.GetString(ReportedKey) is { Length: > 0 } kept ? [.. kept.Split('\n')] : [];

    void Keep(List<string> orders)
    {
        if (Stage.TryGet<IKeyValueStore>() is not { } store)
            return;
        store.SetString(ReportedKey, string.Join('\n', orders));
        store.Save();
    }
}
