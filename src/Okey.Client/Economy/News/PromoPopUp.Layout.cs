/*
 * Builds the promotion pop-up's widgets and places its cards. Build runs once from the constructor
 * and makes the video, offerwall and campaign cards, with the texts that depend on the promotion
 * left blank. SetData then fills them, switches cards on or off, and calls Arrange with the body
 * width to use.
 */
using Okey.Client.Economy.Shop;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

public sealed partial class PromoPopUp
{
    /// <summary>
    /// The wide body holds three cards, 3 * 545 + 2 * 30 = 1695, with 50 left at each side; the
    /// narrow one holds two, 1120, with 35 at each side.
    /// </summary>
    public const double WideWidth = 1795, NarrowWidth = 1190;
    const double BodyHeight = 680, CardWidth = 545, CardHeight = 500, CardGap = 30, CardsTop = 136;

    static readonly Sprite cheapSpriteBg = CampaignItem.cheapSpriteBg, expensiveSpriteBg = CampaignItem.expensiveSpriteBg,
        mostExpensiveSpriteBg = CampaignItem.mostExpensiveSpriteBg;

    /// <summary>
    /// Build sets these fields from the constructor, so the other methods can use them without null
    /// checks.
    /// </summary>
    Solid Backdrop = null!;
    Panel Container = null!;
    Node Video = null!, OfferwallButton = null!, Campaign = null!;
    Label VideoRewardCoin = null!, CampaignSale = null!, descriptionText = null!, RewardText = null!, CampaignTitle = null!;
    Image CampaignImageBg = null!;
    ShopPicture CampaignImage = null!;
    PriceButton CampaignCost = null!;
    GameButton WatchButton = null!;

    void Build()
    {
        this.Fill();
        Add(Backdrop = new Solid(Theme.Shade).Fill().Blocking().Faded(0));
        Add(Container = new Panel("SANA ÖZEL", (NarrowWidth, BodyHeight), Close, headerHeight: 104).Centred());
        // The campaign's title stands 40 right of the card's middle to clear the discount star,
        // whose right edge is at -22 + 124 = 102. RewardText starts transparent and is faded in
        // when a video's claim is answered.
        Container.With(
            Video = Card("VİDEO İZLE", "video",
                VideoRewardCoin = new Label(Fonts.Title(64)) { Tagged = true }.Spot(CardWidth / 2, 300),
                new Label("KAZAN", Fonts.Heading.In(Theme.Lilac)).Spot(CardWidth / 2, 360),
                WatchButton = new GameButton("İZLE", Hue.Green, WatchPromo, ArtFiles.Glyph("play")).Box(92, 396, 360, 88)),
            OfferwallButton = Card("GÖREVLER", "offers",
                new Label("Görevleri tamamla,\naltın kazan.", Fonts.Body.In(Theme.Ivory).Wrapped) { MaxWidth = 460 }.Spot(CardWidth / 2, 320),
                new GameButton("GÖREVLERE BAK", Hue.Teal, OnOfferwallClick).Box(92, 396, 360, 88)),
            Campaign = new Node
            {
                (CampaignImageBg = new Image(cheapSpriteBg) { Stretches = true }).Fill(),
                (CampaignTitle = new Label(Fonts.Rounded(36).In(Theme.GoldLight).Outlined(Theme.TitleOutline)) { MaxWidth = 380 }).Spot(CardWidth / 2 + 40, 44),
                (CampaignImage = new ShopPicture()).Box(132, 76, 280, 200),
                (descriptionText = new Label(Fonts.Rounded(30).Outlined(Theme.TitleOutline).Wrapped) { Tagged = true, MaxWidth = 480, MaxHeight = 120 }).Spot(CardWidth / 2, 338),
                (CampaignCost = new PriceButton(BuyCampaign)).Box(142, 404, 260, 80),
                new Image(new StarArt(Theme.Brass, Theme.GoldLight)).Box(-22, -26, 124, 124).With((CampaignSale = new Label(Fonts.Rounded(32).In(Theme.OnGold))).Centred(0, 2)),
            }.Sized(CardWidth, CardHeight),
            RewardText = new Label(Fonts.Title(96)).Centred(0, -20).Faded(0));
        // SetData makes the picture transparent before it loads a new one, so without this handler
        // it would stay unseen.
        CampaignImage.Arrived = () => CampaignImage.FadeTo(1, 0.3);
    }

    /// <summary>
    /// The background, title and picture shared by the video and offerwall cards go in first, then
    /// the card's own content.
    /// </summary>
    static Node Card(string title, string picture, params Node[] content) => new Node
    {
        new Image(Surfaces.Card()) { Stretches = true }.Fill(),
        new Label(title, Fonts.Heading.In(Theme.GoldLight)).Spot(CardWidth / 2, 44),
        new Image(ArtFiles.Art("objects", picture)).Box((CardWidth - 180) / 2, 76, 180, 180),
    }.With(content).Sized(CardWidth, CardHeight);

    /// <summary>The sections that show, side by side from the left, in a body as wide as they need.</summary>
    void Arrange(double width)
    {
        Container.Size = (width, BodyHeight);
        // Reads the Active flags, so SetData must set them before it calls Arrange.
        var shown = new[] { Video, OfferwallButton, Campaign }.Where(section => section.Active).ToList();
        // Half of what the cards and the gaps between them leave free. Three cards in 1795 start
        // at 50, 625 and 1200; two in 1190 start at 35 and 610.
        var left = (width - shown.Count * CardWidth - (shown.Count - 1) * CardGap) / 2;
        foreach (var section in shown)
        {
            section.Box(left, CardsTop, CardWidth, CardHeight);
            left += CardWidth + CardGap;
        }
    }
}
