using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

/// <summary>What every cell of the shop shares: a card with the product's picture, its title and its price button, and the owner's buy action.</summary>
public abstract partial class ShopCell : ZLVBaseBehaviour
{
    public const double Width260 = 260, Height380 = 380;

    /// <summary>The owner's action, given the product's id and whether the player can pay for it.</summary>
    public Action<string, bool>? Buy { get; set; }

    public bool canBuy { get; protected set; }

    protected static Profile? Me => Stage.Current.TryGet<IPlayerState>()?.MyProfile;

    protected static Sprite GemIcon => Look.Sprites.BuiltInSprites.Get("gem_icon");

    protected static Sprite CoinIcon => Look.Sprites.BuiltInSprites.Get("coin");

    /// <summary>Affordable when the wallet holds at least the price; a gold price is tested only where the cell knows gold.</summary>
    protected void TestAffordability(Currency currency, long cost, bool knowsGold)
    {
        canBuy = currency switch
        {
            Currency.Gem => (Me?.Gem ?? 0) >= cost,
            Currency.Coin when knowsGold => (Me?.Coin ?? 0) >= cost,
            Currency.Coin => true,
            _ => false,
        };
        localizedPrize.Affordable = canBuy;
    }

    protected void ShowMoneyPrice(string? storePrice)
    {
        (canBuy, localizedPrize.Affordable) = (true, true);
        localizedPrize.Text = storePrice ?? "";
        localizedPrize.Currency = null;
    }

    protected void LoadPicture(string? productId, bool inTable = false)
    {
        var prefix = ShopManager.Instance?.GetURLPrefix() ?? "";
        if (inTable)
            prefix = prefix.Replace("/iap/", "/igiap/", StringComparison.Ordinal);
        itemImage.Load(prefix + productId + ".png", "Download Shop Item Image Error: ");
    }

    protected void Tapped(string? productId)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (productId is not null)
            Buy?.Invoke(productId, canBuy);
    }
}
