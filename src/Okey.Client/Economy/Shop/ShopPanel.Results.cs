using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

// What a purchase's result shows: the VIP greeting, the bought skins, the pot, a campaign's pot; and the shelves without the bought campaign.
public sealed partial class ShopPanel
{
    public PurchaseData? LastPurchaseData { get; private set; }

    static IScreens Screens => Stage.Current.Get<IScreens>();

    void StorePurchaseComplete(Notification notification)
    {
        var purchase = (PurchaseData)notification.Data!;
        AudioManager.Instance?.PlaySound(AudioType.IAPSuccess);
        HideIndicator();
        LastPurchaseData = purchase;
        switch (purchase.Type)
        {
            case SectionType.Vip:
                ShowVIPEnabledAnimation(lastTappedProductId);
                break;
            case SectionType.Item:
                ShowBoughtItems(purchase);
                break;
            case SectionType.Pot:
                Screens.OpenPot(purchase.PotType);
                break;
            case SectionType.Campaign:
                CampaignBought(purchase);
                ShowCampaignReward(purchase);
                break;
        }
        lastTappedProductId = null;
    }

    void HandleIAPurchase(Notification notification)
    {
        var purchase = (PurchaseData)notification.Data!;
        HideIndicator();
        LastPurchaseData = purchase;
        lastTappedProductId = purchase.ProductId;
        if (purchase.Type == SectionType.Vip)
        {
            ShowVIPEnabledAnimation(lastTappedProductId);
            return;
        }
        lastTappedProductId = null;
        if (purchase.Type == SectionType.Campaign)
            CampaignBought(purchase);
    }

    /// <summary>Greets the membership with its badge once that has come; without the badge there is no greeting.</summary>
    void ShowVIPEnabledAnimation(string? productId)
    {
        if (Shop?.findProductWithId(productId) is not VIPProduct vip)
            return;
        HTTPAPI.Instance?.LoadImage(Shop.GetURLPrefixForVIPIcons() + vip.Id + ".png", Bind<Picture>(icon =>
        {
            var coins = vip.Bonuses.FirstOrDefault(bonus => bonus.BonusRewardType == PotRewardType.Coin)?.Amount ?? 0;
            Screens.ShowVIPBought(coins, vip.Title ?? "", icon, () => ShowPurchaseReward(LastPurchaseData));
            lastTappedProductId = null;
        }), Bind<string>(error => Log.Info("Download VIP Icon Error: " + error)));
    }

    /// <summary>A bought campaign leaves the shelves.</summary>
    void CampaignBought(PurchaseData purchase)
    {
        Shop?.RemoveCampaign(purchase.Campaign?.CampaignId);
        RedrawCampaigns();
    }

    /// <summary>The pot of a campaign paid in gold or gems; the home screen beneath shows it itself, with its VIP greeting first.</summary>
    /// <remarks>Opened twice, the second pot would break another one of the player's on the server.</remarks>
    public static void ShowCampaignReward(PurchaseData purchase)
    {
        if (SceneManager.Instance?.currentScene != SceneManager.MainScene)
            ShowPurchaseReward(purchase);
    }

    // The id's last digit tells a rack skin (0), a tile skin (1) and a set of both; buying one part of a set owns its like.
    void ShowBoughtItems(PurchaseData purchase)
    {
        if (Shop?.findProductWithId(lastTappedProductId) is not ItemProduct product || product.Id is not { Length: > 0 } id || purchase.Contents is not { Count: > 0 } contents)
            return;
        var stem = id[..^1];
        switch (id[^1])
        {
            case '0' or '1':
                var category = id[^1] == '0' ? ItemCategory.Cue : ItemCategory.Card;
                Screens.ShowBoughtItem(new Item { Id = contents[0], Category = category, Title = product.Title });
                MarkOwned(id, stem + "2");
                break;
            default:
                if (contents.Count > 1)
                    Screens.ShowBoughtSet(contents[0], contents[1], product.Title ?? "");
                MarkOwned(id, stem + "0", stem + "1");
                break;
        }
    }

    void MarkOwned(params string[] ids)
    {
        foreach (var id in ids)
        {
            if (Shop?.findProductWithId(id) is ItemProduct owned)
                owned.IsOwned = true;
        }
    }
}
