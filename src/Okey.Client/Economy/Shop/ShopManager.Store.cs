/*
 * Loads the catalogue, sets up the platform store for its money-priced entries and receives the
 * store's callbacks. LoadIAPProducts fetches the data, InitializeStore registers the ids, and
 * OnInitialized copies store prices and titles into the catalogue entries. A delivered purchase is
 * only marked approved here; CheckForPurchaseComplete sends its receipt to the server.
 */
using Okey.Client.Platform.Store;
using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

// The catalogue's load and the store's set-up for it, and what the store reports.
public sealed partial class ShopManager
{
    IInAppStore? Store => Stage.TryGet<IInAppStore>();

    public void LoadIAPProducts()
    {
        // Clearing both store fields lets InitializeStore pass its IsInitialized guard when the
        // new catalogue arrives; until then BuyItemWithId answers with Failed.
        isDataLoaded = false;
        (m_StoreController, m_StoreExtensionProvider) = (null, null);
        HTTPAPI.Instance?.LoadIAPProducts(Bind<ShopData>(loaded =>
        {
            Log.Info("http: products data received");
            shopData = loaded;
            InitializeStore();
        }), error => Log.Info("Load IAP products fail: " + error));
    }

    void InitializeStore()
    {
        if (IsInitialized() || shopData is null || Store is not { } store)
            return;
        // Entries priced in gold or gems are left out of the first two groups because they are
        // bought on the server. OfType drops null campaign ids.
        List<string> ids =
        [
            .. shopData.Sections.SelectMany(section => section.Products).Where(product => product.Currency == Currency.IAP).Select(product => product.Id!),
            .. shopData.VIPProducts.Where(product => product.Currency == Currency.IAP).Select(product => product.Id!),
            .. shopData.AllCampaignIds.OfType<string>(),
        ];
        try
        {
            // Services come first and the store itself only in their callback. An
            // InvalidOperationException thrown by this call is just logged, leaving the catalogue
            // browsable with no store controller.
            store.InitializeServices("production", Bind(() => store.Initialize(this, ids)));
        }
        catch (InvalidOperationException failure)
        {
            Log.Info(failure.Message);
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        foreach (var product in controller.Products)
            BindStoreData(product);
        isReady = true;
        NotificationCenter.Instance?.PostNotification(this, NotificationType.ShopDataReady);
        isDataLoaded = true;
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
    }

    void BindStoreData(StoreItem product)
    {
        // Only a title ending in a bracket is cut, and at its first opening one: "Gold (Big)
        // (App)" becomes "Gold " with the trailing space kept.
        var title = product.LocalizedTitle.EndsWith(')') ? CleanAppName(product.LocalizedTitle) : product.LocalizedTitle;
        switch (shopData?.ProductMap.GetValueOrDefault(product.Id))
        {
            case Product entry:
                (entry.LocalizedPrize, entry.LocalizedTitle) = (product.LocalizedPriceString, title);
                break;
            case VIPProduct entry:
                (entry.LocalizedPrize, entry.LocalizedTitle) = (product.LocalizedPriceString, title);
                break;
            case Campaign entry:
                (entry.LocalizedPrize, entry.LocalizedTitle) = (product.LocalizedPriceString, title);
                break;
        }
    }

    /// <summary>
    /// Approves the purchase when no product is held or when it matches the held one; a different
    /// product leaves the held purchase untouched.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreItem product)
    {
        if (latestPurchasedProduct is null)
        {
            // Delivered again from an earlier run, or after a refused receipt: it goes to the server at once when it can.
            Approve(product);
            if (Socket?.IsConnected == true)
                CheckForPurchaseComplete(null);
        }
        else if (string.Equals(product.Id, latestPurchasedProduct.Id, StringComparison.Ordinal))
        {
            // Away in the store's sheet the socket is closed; the receipt goes with the profile that follows the return.
            Approve(product);
        }
        // Pending keeps the transaction open until IAPPurchasedSuccessfully confirms it on the
        // server's word; completing it here would close it before the player is credited.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreItem product, PurchaseFailureReason reason)
    {
        if (Failed is null)
            return;
        Failed();
        Analytics?.TrackErrorEvent(reason == PurchaseFailureReason.UserCancelled ? EventName.BuyCancel : EventName.BuyFail,
            new Dictionary<EventKey, string> { [EventKey.ProductId] = product.StoreSpecificId, [EventKey.Error] = reason.ToString() });
    }

    void Approve(StoreItem product)
    {
        (attemptedToPurchase, purchaseSuccessful, latestPurchasedProduct) = (true, true, product);
        // Looked up afresh because a purchase delivered after a restart has no remembered
        // campaign; for a product outside any campaign this also clears an id left by an earlier
        // buy.
        latestPurchasedCampaignId = CampaignOf(product.Id);
    }

    /// <summary>A promotion's campaign is on the shelves without being in the catalogue's map; its receipt names it all the same.</summary>
    string? CampaignOf(string productId) =>
        (shopData?.ProductMap.GetValueOrDefault(productId) as Campaign)?.CampaignId
        ?? shopData?.Campaigns.LastOrDefault(campaign => campaign.ProductId == productId)?.CampaignId;
}
