/*
 * Shows one rack, tile or set product with a gem price. SetData fills the cell and decides its
 * level lock; later profile changes only test affordability again, so a newly reached level shows
 * after the next SetData. A store purchase notification can swap the price button for the owned
 * mark.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Shop;

/// <summary>A cell of the items tab: a rack skin, a tile skin or a set of both, with its owned and locked looks.</summary>
public sealed class ShopItemsItem : ShopCell
{
    readonly Image LevelLimitedBackground = new Image(new BoxArt(Theme.Shade.WithAlpha(0.45), 28)).Fill().Hidden();
    readonly Image lockedIcon = new Image(ArtFiles.Glyph("lock")) { Tint = Theme.GoldLight }.Box(180, 24, 56, 56).Hidden();
    readonly Node ownedIcon = new Image(Surfaces.Disc(Hue.Green)).Box(90, 294, 80, 68)
        .With(new Image(ArtFiles.Glyph("check")).Sized(40).Centred()).Hidden();

    ItemProduct? product;

    public ShopItemsItem()
    {
        this.With(LevelLimitedBackground, lockedIcon, ownedIcon);
        // Puts the shade straight after Background in the child order, ahead of the picture, title
        // and button that the base constructor added.
        LevelLimitedBackground.SiblingIndex = 1;
    }

    public void SetData(ItemProduct product, string? header, Action<string, bool> action)
    {
        (this.product, Buy) = (product, action);
        LoadPicture(product.Id);
        localizedTitle.Text = product.Title ?? "";
        localizedPrize.Currency = GemIcon;
        localizedPrize.Text = product.Cost.FormatTR();
        TestAffordability(product.Currency, product.Cost, knowsGold: false);
        ShowOwned(product.IsOwned);
        // Without a profile the level counts as 0, so any limit of 1 or more locks; a level equal
        // to the limit is open.
        var locked = (Me?.Level ?? 0) < product.LevelLimit;
        localizedPrize.Locked = LevelLimitedBackground.Active = lockedIcon.Active = locked;
        itemImage.Alpha = locked ? 0.6 : 1;
    }

    public override void BuyItem() => Tapped(product?.Id);

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ =>
        {
            if (product is not null)
                TestAffordability(product.Currency, product.Cost, knowsGold: false);
        });
        subscribeToNotificationWithSelector(NotificationType.StorePurchase, heard =>
        {
            // One shared content id is enough: buying a set also marks the cell of a single skin
            // in it. Null Contents match nothing.
            if (heard.Data is PurchaseData { Type: SectionType.Item } bought && !ownedIcon.Active
                && (bought.Contents ?? []).Any(id => product?.Contents.Contains(id) == true))
                ShowOwned(true);
        });
    }

    void ShowOwned(bool owned) => (ownedIcon.Active, localizedPrize.Active) = (owned, !owned);
}
