using Okey.Client.Look;

namespace Okey.Client.Tables.Seats;

/// <summary>The spot in front of a seat where the item its player shows stands, or, while there is none, the button that offers one.</summary>
public sealed class IngameGiftPanel : Node
{
    public const double Diameter = 64;

    // The table's items are drawn to fill a square a little larger than the empty spot.
    const double ItemSide = 84;

    public IngameGiftPanel(Action? onSendGift = null)
    {
        Size = (Diameter, Diameter);
        SendGiftButton = Add(new Button(onSendGift) { new Image(ArtFiles.Art("table", "gift-spot")).Fill() }.Fill());
        GiftImage = Add(new Image().Sized(ItemSide).Centred());
        GiftImage.Scale = Vec.Zero;
    }

    public Button SendGiftButton { get; }

    public Image GiftImage { get; }

    public Item? currentItem { get; private set; }

    /// <summary>The id of the item last shown; -1 while the spot is empty.</summary>
    public int previousItemId { get; private set; } = -1;

    /// <summary>Whether an item stands on the spot.</summary>
    public bool IsShowingItem => GiftImage.Scale.X > 0;

    /// <param name="fadeOut">Kept for its callers; the item appears at once either way.</param>
    public void SetItem(Item? item, bool fadeOut = false)
    {
        currentItem = item;
        if (item is null)
        {
            Reset();
            return;
        }
        if (item.IsPresentable)
            SetSprite(AssetBundleManager.Instance?.GetSprite("item_table_" + item.Id.ToString(Turkish.Format)), fadeOut);
    }

    public void SetSprite(Sprite? sprite, bool fadeOut = false)
    {
        if (IsDestroyed)
            return;
        previousItemId = currentItem?.Id ?? -1;
        GiftImage.Sprite = sprite;
        SetGiftNativeSize();
        GiftImage.Scale = Vec.One;
        SendGiftButton.Active = false;
    }

    public void Reset()
    {
        GiftImage.Scale = Vec.Zero;
        SendGiftButton.Active = true;
        previousItemId = -1;
    }

    /// <summary>The picture keeps its own proportions within the item's square.</summary>
    public void SetGiftNativeSize()
    {
        var own = GiftImage.Sprite?.Size ?? Vec.Zero;
        var scale = own.X > 0 && own.Y > 0 ? ItemSide / Math.Max(own.X, own.Y) : 1;
        GiftImage.Sized(own.X > 0 ? own.X * scale : ItemSide, own.Y > 0 ? own.Y * scale : ItemSide).Centred();
    }
}
