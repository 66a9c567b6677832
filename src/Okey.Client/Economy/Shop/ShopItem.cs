using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

/// <summary>A cell of the products tab: a pack of gold, gems or pots, with the badge of the most popular and the best value.</summary>
public sealed class ShopItem : ShopCell
{
    const string Inspect = "İNCELE";

    readonly Image promoteImage = new Image { Stretches = true }.Box(40, -58, 180, 116).Hidden();

    // Its small line is written at 22: grown a little, nothing of it is under the smallest size of the game.
    readonly Label promoteText = new Label(Fonts.Rounded(24).In(Color.White).Outlined(Theme.TitleOutline)) { Tagged = true, Scale = (1.1, 1.1) }.Centred(0, -2);

    Product? product;

    public ShopItem()
    {
        Add(promoteImage.With(promoteText));
    }

    public string? header { get; private set; }

    public void SetData(Product product, string? header, Action<string, bool> action)
    {
        (this.product, this.header, Buy) = (product, header, action);
        LoadPicture(product.Id);
        var promoted = false;
        if (product.Currency == Currency.IAP)
        {
            localizedTitle.Text = product.LocalizedTitle.ToUpperTR();
            ShowMoneyPrice(product.LocalizedPrize);
            if (ShopManager.Instance is { } shop && shop.AmIPromoted(product.Id))
            {
                promoted = true;
                promoteImage.Sprite = shop.GetPromotionImage(product.Id);
                promoteText.Text = shop.GetPromotionText(product.Id);
            }
        }
        else
        {
            localizedTitle.Text = product.SectionType == SectionType.Pot ? product.Title ?? "" : product.Amount.FormatTR() + " " + header;
            ShowPrice();
        }
        promoteImage.Active = promoted;
        Background.Sprite = Surfaces.Card(featured: promoted);
    }

    public override void BuyItem()
    {
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.ShopBuy, EventKey.ProductId, product?.Id ?? "");
        Tapped(product?.Id);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ =>
        {
            if (product is { Currency: not Currency.IAP })
                ShowPrice();
        });
    }

    // A pot's price is on its detail card; the cell invites a look whatever the wallet holds.
    void ShowPrice()
    {
        TestAffordability(product!.Currency, product.Cost, knowsGold: false);
        localizedPrize.Currency = GemIcon;
        localizedPrize.Text = product.Cost.FormatTR();
        if (product.SectionType != SectionType.Pot)
            return;
        (localizedPrize.Text, localizedPrize.Currency, localizedPrize.Affordable) = (Inspect, null, true);
    }
}
