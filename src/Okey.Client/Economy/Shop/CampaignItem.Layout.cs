/*
 * Lays out a campaign's card and makes the three backgrounds that mark its discount. The
 * constructor places every part from the card's width and height, so a narrower card keeps the
 * same arrangement. SetData later fills these parts with a campaign and picks the background.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Shop;

public sealed partial class CampaignItem
{
    // Shared with the promotion's card, which picks them by the same discount tiers.
    internal static readonly Sprite cheapSpriteBg = Tier(Color.Hex(0xE6523A), Color.Hex(0x862012));
    /// <summary>
    /// SetData uses this for discounts of 51 to 74; 75 and up take the next one, and 50 or less the
    /// one before.
    /// </summary>
    internal static readonly Sprite expensiveSpriteBg = Tier(Color.Hex(0x3C7BF0), Color.Hex(0x1B2F86));
    internal static readonly Sprite mostExpensiveSpriteBg = Tier(Color.Hex(0x9A52E8), Color.Hex(0x3E1478));

    readonly Image contentImageBg = new Image().Fill();
    readonly ShopPicture campaignImage = new();
    readonly Label discount = new(Fonts.Rounded(34).In(Theme.OnGold));
    readonly Label campaignTitle = new Label(Fonts.Rounded(34).In(Theme.GoldLight).Outlined(Theme.TitleOutline).Left);
    readonly Label descriptionText = new Label(Fonts.Rounded(28).Left.Top.Outlined(Theme.TitleOutline)) { Tagged = true };
    /// <summary>
    /// Tagged because the countdown's format wraps the time in a colour tag.
    /// </summary>
    readonly Label remainingTime = new Label(Fonts.Rounded(24).In(Theme.GoldLight).Left) { Tagged = true };
    readonly PriceButton campaignCost;

    /// <param name="width">Wide alone, narrower when two or three share the row.</param>
    public CampaignItem(double width, double height = 296)
    {
        Size = (width, height);
        // Made here because a field initializer cannot refer to the instance method BuyCampaign.
        campaignCost = new PriceButton(BuyCampaign);
        // The height limit stops a wide card's picture from stretching: at 296 high, a width of
        // 800 gives 320, while 1840 gives 444 instead of 736.
        var picture = Math.Min(width * 0.4, height * 1.5);
        // The picture's left inset of 20 plus a gap of 16.
        var text = picture + 36;
        this.With(
            contentImageBg,
            campaignImage.Box(20, 24, picture, height - 48),
            campaignTitle.Box(text, 22, width - text - 24, 44),
            descriptionText.Box(text, 68, width - text - 24, 92),
            new Image(ArtFiles.Glyph("clock")) { Tint = Theme.GoldLight }.Box(text, 163, 28, 28),
            remainingTime.Box(text + 38, 160, width - text - 62, 34),
            campaignCost.Box(width - 244, height - 80, 220, 68),
            new Image(new StarArt(Theme.Brass, Theme.GoldLight)).Box(-18, -22, 116, 116).With(discount.Centred(0, 2)));
        // SetData makes the picture transparent before loading, so it stays unseen until this
        // fade.
        campaignImage.Arrived = () => campaignImage.FadeTo(1, 0.3);
    }

    static BoxArt Tier(Color top, Color bottom) => new(new Gradient(top, bottom), 28, Theme.Brass, 3, Shadow.Card);
}
