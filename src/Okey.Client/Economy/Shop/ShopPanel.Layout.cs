/*
 * Builds the shop's whole node tree and keeps the nodes that the other code changes later. The
 * constructor calls Build, so the fields are set before OnStart reads the counters' colours and
 * slides Body in. All three lists are made at once and stand in the same place; TabSelected shows
 * one by switching Active. The member's and the non-member's pictures overlap likewise, and
 * ApplyVipLook chooses between them.
 */
using Okey.Client.Look;
using Okey.Client.Server.Launch;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Shop;

public sealed partial class ShopPanel
{
    /// <summary>How wide the blocks of a tab are, from the tabs' left edge to their right.</summary>
    const double ContentWidth = 1392;

    /// <summary>
    /// Moves as one piece when the shop slides in or out, since everything visible in the layout
    /// hangs under it.
    /// </summary>
    Node Body = null!;
    Image girlImage = null!, girlVIPImage = null!, VIPTimerPanel = null!, welcome = null!;
    Label VIPEndsAt = null!, coinText = null!, gemText = null!;
    Counter coinCounter = null!, gemCounter = null!;
    TabBar tabs = null!;
    ScrollView productsScrollRect = null!, itemsScrollRect = null!, vipScrollRect = null!;
    Column content = null!, itemsContent = null!;
    ShopVIPContainer vipContainer = null!;

    /// <summary>
    /// The lists start at 472 and their padding of 24 brings the blocks to 496, the left edge of
    /// the tab bar. With ContentWidth both end at 1888, 32 short of the 1920 drawn for.
    /// </summary>
    void Build()
    {
        var girls = AssetBundleManager.Instance;
        // The number of labels becomes tabCount, by which ChooseTab turns down tab 2 when there is
        // no VIP label. The VIP list is built even then, because TabSelected sets Active on all
        // three.
        string[] labels = ConfigManager.Instance?.ShowVIPTab == false ? ["ÜRÜNLER", "EŞYALAR"] : ["ÜRÜNLER", "EŞYALAR", "VIP"];
        // Drawn for 1920 x 1080: on another shape the hostess keeps to the lower left, the counters to the right, and the tabs and
        // their lists to the middle, the lists running down to the foot.
        Add(Body = new Node
        {
            new Image(Surfaces.Backdrop) { Stretches = true }.Fill(),
            PictureFrame.Against(Anchor.Top, new Image(new GlowArt(Theme.Violet.WithAlpha(0.5))) { Stretches = true }.Box(260, 40, 1500, 1200)),
            PictureFrame.Against(Anchor.BottomLeft,
                (girlImage = new Image(girls?.GetGirlSprite("shopgirl"))).Box(20, 412, 458, 670),
                (girlVIPImage = new Image(girls?.GetGirlSprite("vipshop_girl"))).Box(20, 412, 458, 670).Hidden()),
            PictureFrame.Against(Anchor.TopLeft,
                welcome = Welcome(),
                (VIPTimerPanel = new Image(Surfaces.Plate(28)).Box(32, 200, 432, 132)).With(
                    new Image(ArtFiles.Art("objects", "crown-1")).Box(20, 22, 88, 88),
                    new Label("VIP BİTİŞ TARİHİ", Fonts.Rounded(28).In(Theme.GoldLight).Left).Box(124, 24, 290, 40),
                    VIPEndsAt = new Label(Fonts.Counter.Left).Box(124, 70, 290, 40)).Hidden()),
            PictureFrame.Middle(
                (productsScrollRect = List(content = Blocks())).Fill(472, 244, 0, 0),
                (itemsScrollRect = List(itemsContent = Blocks())).Fill(472, 244, 0, 0).Hidden(),
                (vipScrollRect = List(vipContainer = new ShopVIPContainer())).Fill(472, 244, 0, 0).Hidden()),
            new Image(Surfaces.Header) { Stretches = true }.AlongTop(120),
            PictureFrame.Against(Anchor.TopLeft,
                new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, closeShop).Spot(76, 60),
                new Label("MARKET", Fonts.Title(56).Left).Box(144, 20, 600, 80)),
            PictureFrame.Against(Anchor.TopRight,
                (coinCounter = new Counter(ArtFiles.Art("objects", "coin"), "0", 300, () => ShowBlock(2))).Box(1290, 22, 300, 76),
                (gemCounter = new Counter(ArtFiles.Art("objects", "gem"), "0", 260, () => ShowBlock(0))).Box(1620, 22, 260, 76)),
            PictureFrame.Against(Anchor.Top, (tabs = new TabBar(labels, TabSelected)).Box(496, 148, ContentWidth, 84)),
        }.Fill());
        (coinText, gemText, tabCount) = (coinCounter.Value, gemCounter.Value, labels.Length);
    }

    // The hostess greets whoever is not a member; a member sees when the membership ends in its place.
    static Balloon Welcome()
    {
        // The height is known only once the balloon is made, so its top is worked out from a fixed
        // foot at 384: a height of 150 puts the top at 234. That leaves 28 above the hostess, who
        // starts at 412.
        var balloon = new Balloon("Hoş geldin!", "Bugüne özel fırsatlar var.", 400, TailSide.Bottom, 0.4);
        return balloon.Box(44, 384 - balloon.Height, 400, balloon.Height);
    }

    static Column Blocks() => new(gap: 20) { Padding = (24, 14), Align = Anchor.TopLeft };

    static ScrollView List(Node blocks) => new(blocks) { Movement = Movement.Elastic };
}
