/*
 * Shows one membership on a larger version of the shop's cell and hands its id to the base cell's
 * Tapped when bought. SetData fills it in one of two ways: a store product shows its money price
 * and any gold bonus, while one paid in gold or gems shows its cost, which is tested against the
 * wallet again at each profile change.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Shop;

/// <summary>A cell of the VIP tab: a membership, with the gold that comes with it.</summary>
public sealed class ShopVIPItem : ShopCell
{
    readonly Image BackgroundImage;
    readonly Image BonusPanel = new Image(Surfaces.Plate()).Box(70, 370, 280, 64).Hidden();
    readonly Label BonusText = new Label(Fonts.Counter.In(Theme.GoldLight)).Box(20, 0, 180, 64);
    readonly Image BonusCostImage = new Image().Box(206, 6, 52, 52).Hidden();

    VIPProduct? vipProduct;

    public ShopVIPItem()
    {
        Size = (420, 560);
        // The same image as the base cell's Background, so the new sprite replaces the usual card.
        BackgroundImage = Background;
        BackgroundImage.Sprite = new CardArt(Featured: true);
        itemImage.Box(90, 40, 240, 240);
        localizedTitle.Box(16, 296, 388, 60);
        localizedTitle.Style = Fonts.Title(40);
        localizedPrize.Box(60, 456, 300, 84);
        Add(BonusPanel.With(BonusText, BonusCostImage));
    }

    public void SetData(VIPProduct product, Action<string, bool> action)
    {
        (vipProduct, Buy) = (product, action);
        itemImage.Load((ShopManager.Instance?.GetURLPrefix() ?? "") + product.Id + ".png", "Download Shop Item Image Error: ");
        if (product.Currency == Currency.IAP)
        {
            localizedTitle.Text = product.LocalizedTitle.ToUpperTR();
            ShowMoneyPrice(product.LocalizedPrize);
            // Only the first bonus is looked at: if it is not gold, or the list is empty, the
            // bonus panel stays hidden.
            if (product.Bonuses is [{ BonusRewardType: PotRewardType.Coin } bonus, ..])
            {
                BonusText.Text = "+ " + bonus.Amount.FormatTR();
                BonusCostImage.Sprite = CoinIcon;
                BonusPanel.Active = BonusCostImage.Active = true;
            }
            return;
        }
        localizedTitle.Text = product.Title.ToUpperTR();
        ShowPrice();
    }

    public override void BuyItem() => Tapped(vipProduct?.Id);

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ =>
        {
            // A money price does not depend on the wallet. The pattern also fails while vipProduct
            // is null, which ShowPrice could not bear.
            if (vipProduct is { Currency: not Currency.IAP })
                ShowPrice();
        });
    }

    /// <summary>
    /// Needs vipProduct to be set; a currency other than Coin gets the gem icon.
    /// </summary>
    void ShowPrice()
    {
        TestAffordability(vipProduct!.Currency, vipProduct.Cost, knowsGold: true);
        localizedPrize.Currency = vipProduct.Currency == Currency.Coin ? CoinIcon : GemIcon;
        localizedPrize.Text = vipProduct.Cost.FormatTR();
    }
}
