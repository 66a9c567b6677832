using Okey.Client.Platform.Store;
using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

// The one way to buy: by the catalogue entry's kind and price, to the server for gold and gems, through the store for money.
public sealed partial class ShopManager
{
    public void BuyItemWithId(string? id)
    {
        var entry = findProductWithId(id);
        if (entry is null || m_StoreController is null)
        {
            Failed?.Invoke();
            return;
        }
        var bought = entry switch
        {
            Product { Currency: Currency.Gem } => SellOnServer(id!, null),
            Product { Currency: Currency.IAP } => BuyInStore(id!),
            VIPProduct { Currency: Currency.Gem or Currency.Coin } => SellOnServer(id!, null),
            VIPProduct { Currency: Currency.IAP } => BuyInStore(id!),
            ItemProduct => SellOnServer(id!, null),
            Campaign { Currency: Currency.Gem or Currency.Coin } campaign => SellOnServer(id!, latestPurchasedCampaignId = campaign.CampaignId),
            Campaign { Currency: Currency.IAP } campaign => BuyInStore(id!, campaign.CampaignId),
            _ => false,
        };
        // A price that nothing can be paid in starts nothing: whoever waits for the purchase must hear that it will not come.
        if (!bought)
            Failed?.Invoke();
    }

    public void BuyCampaign(string? productId)
    {
        if (findProductWithId(productId) is not Campaign campaign)
            return;
        latestPurchasedCampaignId = campaign.CampaignId;
        if (!string.IsNullOrEmpty(campaign.ProductId))
            BuyItemWithId(campaign.ProductId);
    }

    /// <summary>Buys a campaign that came with a promotion, which the catalogue did not list.</summary>
    public void BuyCampaignForPromo(Campaign campaign)
    {
        if (shopData is null || m_StoreController is not { } store)
            return;
        shopData.Campaigns.Add(campaign);
        if (campaign.ProductId is null || store.WithId(campaign.ProductId) is not { } product)
            return;
        latestPurchasedCampaignId = campaign.CampaignId;
        BuyProduct(product);
    }

    public void BuyProduct(StoreItem product)
    {
        if (m_StoreController is not { } store || m_StoreExtensionProvider is null)
            return;
        if (product.AvailableToPurchase)
        {
            (attemptedToPurchase, purchaseSuccessful, latestPurchasedProduct) = (true, false, product);
            store.InitiatePurchase(product);
            return;
        }
        (latestPurchasedProduct, latestPurchasedCampaignId, attemptedToPurchase) = (null, null, false);
    }

    /// <summary>Asks the store to deliver again what it holds for this player; the answer changes nothing here.</summary>
    public void RestorePurchases()
    {
        if (IsInitialized() && Stage.TryGet<IDeviceIdentity>()?.Platform == "ios")
            m_StoreExtensionProvider!.RestoreTransactions(_ => { });
    }

    static bool SellOnServer(string id, string? campaignId)
    {
        Socket?.StorePurchase(id, campaignId);
        return true;
    }

    bool BuyInStore(string id, string? campaignId = null)
    {
        if (m_StoreController?.WithId(id) is not { } product)
            return false;
        if (campaignId is not null)
            latestPurchasedCampaignId = campaignId;
        latestPurchasedProduct = product;
        BuyProduct(product);
        return product.AvailableToPurchase;
    }
}
