/*
 * Takes a tap through to a purchase. A cell calls DidTapToBuyItemWithId, which goes by product
 * type and means to the pot's detail, an alert, a yes/no question or the request itself. The
 * chosen id waits in lastTappedProductId, which BuyItem sends to ShopManager and the result
 * handlers read later to tell what was bought. The indicator stands over the shop from that
 * request until a result handler hides it.
 */
namespace Okey.Client.Economy.Shop;

// A tap on a cell: by what the product is and whether the player can pay, a question, a shortage alert, or the purchase at once.
public sealed partial class ShopPanel
{
    const string NoGems = "Yeteri kadar elmasın yok, almak ister misin?";

    /// <summary>
    /// Must be set before BuyItem runs; a refused question or a completed purchase clears it.
    /// </summary>
    string? lastTappedProductId;
    SceneActivityIndicator? _lastIndicator;
    Action? putPotDetailAway;

    public void DidTapToBuyItemWithId(string productId, bool hasEnoughMoney)
    {
        // The order of the cases matters: a pot opens its detail whether or not it can be paid
        // for, and an item is tested for level, then membership, then gems, so the alert names the
        // first bar met. An id that is not found matches no case and the tap does nothing.
        switch (Shop?.findProductWithId(productId))
        {
            case Product { SectionType: SectionType.Pot } pot:
                putPotDetailAway = Stage.Get<IScreens>().OpenPotDetail(pot, DidTapToBuyPot);
                break;
            case Product or VIPProduct when hasEnoughMoney:
                BuyNowOrAsk(productId);
                break;
            case Product:
                Alerts.ShowAlertYesNo("YETERSİZ ELMAS", NoGems, ScrollToTop);
                break;
            case VIPProduct vip:
                var gold = vip.Currency == Currency.Coin;
                Alerts.ShowAlertYesNo("YETERSİZ " + (gold ? "ALTIN" : "ELMAS"), "Yeteri kadar " + (gold ? "altının" : "elmasın") + " yok, almak ister misin?",
                    () => ShowProductsFromTop(0));
                break;
            // With a LevelLimit of 10, level 9 is refused and level 10 goes on to the next cases;
            // without a profile the level counts as 0.
            case ItemProduct item when item.LevelLimit > (Me?.Level ?? 0):
                Alerts.ShowAlertOk("YETERSİZ SEVİYE", "Bu ürünü alabilmek için " + item.LevelLimit.ToString(Turkish.Format) + ". seviye olman gerekiyor.");
                break;
            case ItemProduct { IsVip: true } when Me?.isVip != true:
                Alerts.ShowAlertYesNo("SADECE VIP",
                    "Bu ürünü sadece VIP üyeler satın alabilir, sende VIP üye olup tüm ayrıcalıklardan yararlanmak ister misin?", () => ShowProductsFromTop(2));
                break;
            case ItemProduct when hasEnoughMoney:
                Confirm(productId);
                break;
            case ItemProduct:
                Alerts.ShowAlertYesNo("YETERSİZ ELMAS", NoGems, () => ShowProductsFromTop(0));
                break;
        }
    }

    /// <summary>The pot detail's buy: with the gems it is bought without a second question.</summary>
    public void DidTapToBuyPot(Product product, bool hasEnoughMoney)
    {
        // Put away on both paths, before the indicator or the alert comes up, and then forgotten
        // so it cannot run twice.
        putPotDetailAway?.Invoke();
        putPotDetailAway = null;
        if (hasEnoughMoney)
        {
            lastTappedProductId = product.Id;
            BuyItem();
            return;
        }
        Alerts.ShowAlertYesNo("YETERSİZ ELMAS", NoGems, ScrollToTop);
    }

    /// <summary>
    /// A campaign's result is read from the notification's own data, so lastTappedProductId is not
    /// needed here.
    /// </summary>
    public void DidTapToBuy(Campaign campaign, bool canBuy)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (canBuy)
        {
            Shop?.BuyCampaign(campaign.ProductId);
            return;
        }
        var (title, text) = ShopManager.Shortage(campaign.Currency);
        Alerts.ShowAlertYesNo(title, text, ScrollToTop);
    }

    /// <summary>The confirmation's yes.</summary>
    public void BuyItem()
    {
        ShowIndicator();
        Shop?.BuyItemWithId(lastTappedProductId);
    }

    public void CancelBuy() => lastTappedProductId = null;

    void BuyNowOrAsk(string productId)
    {
        if (Shop?.IsProductIAP(productId) != true)
        {
            Confirm(productId);
            return;
        }
        lastTappedProductId = productId;
        ShowIndicator();
        Shop.BuyItemWithId(productId);
    }

    void Confirm(string productId)
    {
        // Set before the question, because BuyItem takes no argument and reads the id from here on
        // a yes.
        lastTappedProductId = productId;
        Alerts.ShowAlertYesNo(Shop!.GetAlertHeaderForProductId(productId), Shop.GetAlertDescriptionForProductId(productId), BuyItem, CancelBuy);
    }

    void ShowProductsFromTop(int tab)
    {
        // The tab changes first: ScrollToTop moves the current tab's list, so the other way round
        // it would rewind the list being left.
        ChooseTab(tab);
        ScrollToTop();
    }

    // Over the shop and gone with it: a result that never comes cannot leave the screen below blocked.
    void ShowIndicator()
    {
        HideIndicator();
        _lastIndicator = Add(new SceneActivityIndicator().Fill());
    }

    /// <summary>
    /// Also serves as the shop manager's Failed and Success callback, so it has to bear running
    /// with no indicator up, or more than once for one purchase.
    /// </summary>
    void HideIndicator()
    {
        if (_lastIndicator is { IsDestroyed: false } indicator)
            indicator.Destroy();
        _lastIndicator = null;
    }
}
