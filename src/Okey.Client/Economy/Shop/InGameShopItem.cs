/*
 * Lays out one product cell for the table's shop and fills it with the picture, amount and price.
 * SetData must come before a tap can name a product, as BuyItem passes on the stored product's id.
 */
namespace Okey.Client.Economy.Shop;

/// <summary>A cell of the table's small shop: a pack of gold or gems, with the smaller picture of the in-table folder.</summary>
public sealed class InGameShopItem : ShopCell
{
    Product? product;

    public InGameShopItem()
    {
        Size = (200, 320);
        itemImage.Box(30, 20, 140, 140);
        localizedTitle.Box(6, 168, 188, 48);
        localizedTitle.Style = Look.Fonts.Rounded(28).Outlined(Look.Theme.TitleOutline);
        localizedPrize.Box(14, 226, 172, 72);
    }

    public string? Header { get; private set; }

    public void SetData(Product product, string? header, Action<string, bool> action)
    {
        (this.product, Header, Buy) = (product, header, action);
        LoadPicture(product.Id, inTable: true);
        localizedTitle.Text = product.Amount.FormatTR() + " " + header;
        if (product.Currency == Currency.IAP)
        {
            // Money prices come ready written and skip the affordability test, so this branch must
            // leave before the gem picture is set.
            ShowMoneyPrice(product.LocalizedPrize);
            return;
        }
        TestAffordability(product.Currency, product.Cost, knowsGold: false);
        localizedPrize.Currency = GemIcon;
        localizedPrize.Text = product.Cost.FormatTR();
    }

    /// <summary>
    /// The id is null until SetData has run.
    /// </summary>
    public override void BuyItem() => Tapped(product?.Id);
}
