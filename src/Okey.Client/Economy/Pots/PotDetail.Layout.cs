/*
 * Builds the pot card's widgets once, from the constructor, with the pot's picture, counts and
 * price left blank. SetData fills them from the product and the pot's configured contents, and
 * Refresh colours the price by what the player can pay.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Pots;

public sealed partial class PotDetail
{
    Solid Backdrop = null!;
    Panel Container = null!;
    Image PotImage = null!, CostImage = null!;
    Node GiftRow = null!, CoinRow = null!;
    Label GiftCount = null!, CoinCount = null!, PrizeText = null!;

    Label Header => Container.Title;

    /// <summary>
    /// The buy button has no text of its own: the gem and the price sit in a row inside it. GiftRow
    /// and CoinRow have fixed places, so when SetData hides one the other does not move.
    /// </summary>
    void Build() => this.Fill().With(
        Backdrop = new Solid(Theme.Shade).Fill().Blocking(),
        Container = new Panel("", (720, 800), ClosePanel, headerHeight: 104).Centred().With(
            new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.55))).Sized(400).At(Anchor.Top, 0, -265),
            PotImage = new Image().Sized(260).At(Anchor.Top, 0, -265),
            new Label("İÇİNDEN ÇIKABİLECEKLER", Fonts.Heading.In(Theme.Lilac)).At(Anchor.Top, 0, -450),
            GiftRow = ContentRow("gift", "HEDİYE", out GiftCount).Box(60, 490, 600, 72),
            CoinRow = ContentRow("coin", "ALTIN", out CoinCount).Box(60, 574, 600, 72),
            new GameButton("", Hue.Green, BuyItem).Box(170, 672, 380, 104).With(
                new Row(14) { (CostImage = new Image(ArtFiles.Art("objects", "gem")).Sized(56)), (PrizeText = new Label(Fonts.Rounded(48))) }
                    .Centred(0, 3))));

    /// <summary>
    /// Returns the row, which SetData hides if the pot has no such content, and hands out its count
    /// label to be filled with the range.
    /// </summary>
    static Image ContentRow(string picture, string title, out Label count)
    {
        var row = new Image(Surfaces.Row()).With(
            new Image(picture == "gift" ? new Tinted(ArtFiles.Glyph("gift"), Theme.GoldLight) : ArtFiles.Art("objects", picture)).Sized(48).Pin(Anchor.Left, 20),
            new Label(title, Fonts.Name.In(Theme.Ivory)).Pin(Anchor.Left, 88));
        row.Add(count = new Label(Fonts.Counter.In(Theme.GoldLight)).Pin(Anchor.Right, 24));
        return row;
    }
}
