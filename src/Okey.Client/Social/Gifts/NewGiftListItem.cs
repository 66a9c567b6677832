/*
 * Shows one catalogue gift and hands a tap on it to the callback that came with the data.
 * NewGiftPanel makes the items of the chosen category, calls SetData on them and HideSeperator on
 * the last. The VIP mark is just a picture here; the panel's callback decides whether the gift may
 * be sent.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Social.Gifts;

/// <summary>One gift of the picker: its picture, its price in gold or gems, and the VIP mark of a gift that only VIPs may send.</summary>
public sealed class NewGiftListItem : Node
{
    public const double ItemWidth = 196, ItemHeight = 300;

    readonly Image giftImage, vipIcon, coinIcon, gemIcon;
    readonly Label prizeText;
    readonly Solid seperator;
    readonly Row price;

    public NewGiftListItem()
    {
        Size = (ItemWidth, ItemHeight);
        Add(new Button(OnClick).Fill());
        giftImage = Add(new Image().Box(28, 30, 140, 140));
        vipIcon = Add(new Image(ArtFiles.Art("objects", "vip")).Sized(64).Pin(Anchor.TopRight, 10, 8));
        price = Add(new Row(8).Box(10, 196, 176, 48));
        coinIcon = price.Add(new Image(SpriteCatalogue.Coin).Sized(40));
        gemIcon = price.Add(new Image(SpriteCatalogue.Gem).Sized(40));
        prizeText = price.Add(new Label(Fonts.Counter.In(Theme.GoldLight)) { MaxWidth = 128 });
        seperator = Add(new Solid(Theme.Edge.WithAlpha(0.4)).AlongRight(2, margin: 30));
    }

    public Item? item { get; private set; }

    public Action<Item>? OnItemClicked { get; private set; }

    public string Price => prizeText.Text;

    public void SetData(Item item, Action<Item> onItemClicked)
    {
        // Cleared first so that nothing of an earlier gift stays; the cost type then turns on one
        // currency icon, or neither if it is some other type.
        giftImage.Active = vipIcon.Active = coinIcon.Active = gemIcon.Active = seperator.Active = false;
        prizeText.Text = "";
        (this.item, OnItemClicked) = (item, onItemClicked);
        vipIcon.Active = item.IsVip;
        seperator.Active = true;
        prizeText.Text = item.Cost.FormatTR();
        gemIcon.Active = item.CostType == Currency.Gem;
        coinIcon.Active = item.CostType == Currency.Coin;
        // Id 12 asks for item_12; the invariant culture keeps the key independent of the player's
        // regional settings.
        giftImage.Sprite = AssetBundleManager.Instance?.GetSprite("item_" + item.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        giftImage.Active = true;
        Active = true;
    }

    /// <summary>
    /// Call it after SetData, which turns the line on again.
    /// </summary>
    public void HideSeperator() => seperator.Active = false;

    public void OnClick()
    {
        // Until SetData has run there is no item, and a tap does nothing.
        if (item is not null)
            OnItemClicked?.Invoke(item);
    }
}
