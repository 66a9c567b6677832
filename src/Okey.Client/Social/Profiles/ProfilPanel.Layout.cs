/*
 * Builds the profile screen's tree of nodes once and keeps the nodes that later change in fields.
 * The constructor sets IsVipLook and then calls Build, which picks the plain or VIP sprites and
 * has one method make each card. Texts, icons and visibility are filled in later by SetData,
 * ProfileSuccess and InventoryUpdated, which write straight to these fields, so Build must have
 * run before them. After that, the work left here is making separators for the inventory row and
 * keeping the pot hint beside its cell at each layout.
 */
using Okey.Client.Economy.Inventory;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

using Okey.Client.Social.Chat;
using Okey.Client.Social.Reports;

namespace Okey.Client.Social.Profiles;

public partial class ProfilPanel
{
    /// <summary>
    /// Shared by the avatar and its placeholder, which stand on the same spot and must match in
    /// size. The online badge's offset is worked out from it too.
    /// </summary>
    const double AvatarSide = 240;
    const string SeparatorName = "dpdseperator";

    /// <summary>
    /// The sprites are static, so panels share them and only the nodes are made anew. IsVipLook
    /// chooses between the plain and VIP ones while building.
    /// </summary>
    static readonly Sprite VipBackdrop = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 0);
    static readonly Sprite Separator = new BoxArt(Theme.Edge.WithAlpha(0.45), BoxArt.Round);
    static readonly Sprite VipSeparator = new BoxArt(new Gradient(Theme.GoldLight, Theme.BrassDark), BoxArt.Round);
    static readonly Sprite CountPlate = new BoxArt(Theme.Night.WithAlpha(0.6), 24, Theme.Edge.WithAlpha(0.5), 2);
    static readonly Sprite Cover = new BoxArt(Theme.Night.WithAlpha(0.55), 24);
    static readonly Sprite VipCard = new BoxArt(new Gradient(Color.Hex(0x3E3348), Color.Hex(0x1E1826)), 28, Theme.Brass, 3, Shadow.Card);
    static readonly Sprite WornBox = new BoxArt(Theme.Night.WithAlpha(0.5), 20, Theme.Edge.WithAlpha(0.4), 2);

    /// <summary>
    /// Null only until Build has run inside the constructor. A new field of this kind must be
    /// assigned in Build or in a card method it calls.
    /// </summary>
    protected Node Body = null!;
    protected Image image = null!;
    protected Node AvatarObj = null!;
    protected Image AvatarDumpPlace = null!;
    protected Label nameText = null!;
    /// <summary>
    /// The statistics labels are assigned through the Keep delegates in StatisticsCard. ShowCounts
    /// puts PotCount in okeyText, and wins plus losses in totalGameText.
    /// </summary>
    Label levelText = null!, wonText = null!, totalGameText = null!, okeyText = null!, percentText = null!, doubleText = null!;
    Label friendText = null!, likeText = null!, goldTextOther = null!, BlockButtonText = null!, giftHeaderText = null!;
    ProgressBar levelImage = null!;
    Image indicator = null!, onlineImage = null!, likeIcon = null!, friendIcon = null!, GotoTableDisableImage = null!;
    Counter gemPanel = null!, goldPanel = null!, goldPanelOther = null!;
    RoundButton settingsButton = null!, menuButton = null!, ChatButton = null!;
    Node reportMenu = null!;
    Row inventory = null!;
    Node wornItems = null!;
    Image cueImage = null!, cardImage = null!, usingItemImage = null!;
    Node usingButton = null!;
    /// <summary>
    /// Set by PointHint and not cleared when the row is rebuilt. ClearCells may have destroyed the
    /// cell by then, so check IsDestroyed before using it.
    /// </summary>
    InventoryItem? hintedCell;

    public ZLVAvatarLoader AvatarLoader { get; private set; } = null!;

    public Dropdown GiftsDropdown { get; private set; } = null!;

    public GameButton SendGiftPanel { get; private set; } = null!;

    public GameButton GotoTablePanel { get; private set; } = null!;

    public Button likeButton { get; private set; } = null!;

    public Button friendButton { get; private set; } = null!;

    /// <summary>
    /// Made by an initialiser, as are PrivateChatPanel and reportPopup, so it exists before the
    /// constructor body calls Build, which adds it.
    /// </summary>
    public HintsPanel PotHint { get; } = new();

    /// <summary>The texts on show, for those who check what a player sees.</summary>
    public IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        ["name"] = nameText.Text,
        ["level"] = levelText.Text,
        ["won"] = wonText.Text,
        ["games"] = totalGameText.Text,
        ["okey"] = okeyText.Text,
        ["percent"] = percentText.Text,
        ["double"] = doubleText.Text,
        ["friends"] = friendText.Text,
        ["likes"] = likeText.Text,
        ["gold"] = goldTextOther.Text,
        ["block"] = BlockButtonText.Text,
        ["filter"] = giftHeaderText.Text,
    };

    /// <summary>
    /// Read from the icon itself, so on another player's profile it tells the state ShowOther last
    /// set: Dislike once liked, Like otherwise.
    /// </summary>
    public Sprite? LikeSprite => likeIcon.Sprite;

    public Sprite? FriendSprite => friendIcon.Sprite;

    /// <summary>Whether the own profile's parts show: the wallet and the settings, rather than the menu, the gift, the table and the chat.</summary>
    public (bool Wallet, bool Settings, bool Menu, bool Gift, bool Table, bool Chat) Parts =>
        (goldPanel.Active, settingsButton.Active, menuButton.Active, SendGiftPanel.Active, GotoTablePanel.Active, ChatButton.Active);

    /// <summary>
    /// Only Body slides in and out. The backdrop, the hint, the chat and the report pop-up are
    /// added to the panel itself, so they don't move with it.
    /// </summary>
    void Build()
    {
        Add(image = new Image(IsVipLook ? VipBackdrop : Surfaces.Backdrop) { Stretches = true }.Fill().Blocking());
        Add(Body = new Node().Fill());
        // Two places in the header are shared: goldPanel with goldPanelOther at 140 from the
        // right, settingsButton with menuButton at 32. SetData shows one of each pair, depending
        // on whose profile it is, so they must not both be active.
        Body.Add(new Image(Surfaces.Header) { Stretches = true }.AlongTop(120)).With(
            new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, closeProfile).Pin(Anchor.Left, 32),
            new Label("PROFİL", Fonts.Title(56).Left).Pin(Anchor.Left, 144),
            gemPanel = new Counter(SpriteCatalogue.Gem, "", 236).Pin(Anchor.Right, 468),
            goldPanel = new Counter(SpriteCatalogue.Coin, "", 300).Pin(Anchor.Right, 140),
            goldPanelOther = new Counter(SpriteCatalogue.Coin, "", 300).Pin(Anchor.Right, 140),
            settingsButton = new RoundButton(ArtFiles.Glyph("settings"), Hue.Plum, ShowSettings).Pin(Anchor.Right, 32),
            menuButton = new RoundButton(ArtFiles.Glyph("menu"), Hue.Plum, ToggleMenu).Pin(Anchor.Right, 32));
        // The label inside the counter, not a separate one: ShowOther writes the other player's
        // coins through it.
        goldTextOther = goldPanelOther.Value;
        // Drawn for 1920 x 1080: on a wider window the cards keep to the middle, on a taller one they run down to the foot.
        var middle = Body.Add(PictureFrame.Middle());
        middle.Add(PlayerCard());
        middle.Add(StatisticsCard());
        middle.Add(InventoryCard());
        Body.Add(reportMenu = Menu().Pin(Anchor.TopRight, 24, 120).Hidden());
        // Turns from the start until ProfileSuccess switches it off. A failed fetch closes the
        // whole screen instead.
        Body.Add(indicator = new Spinner().Sized(96).Centred());
        Add(PotHint);
        Add(PrivateChatPanel);
        Add(reportPopup);
    }

    /// <summary>The private chat with the player on show, waiting off the right edge until the chat button.</summary>
    public UIPrivateChat PrivateChatPanel { get; } = UIPrivateChat.Embedded();

    public ReportPopup reportPopup { get; } = new();

    /// <summary>
    /// On a 1920 x 1080 frame the card is 1920 - 40 - 1300 = 580 wide, which is why 290 is its
    /// middle and the foot is 580 wide. Changing the margins means changing those too.
    /// </summary>
    Node PlayerCard()
    {
        var card = new Image(IsVipLook ? VipCard : Surfaces.Card(featured: true)) { Stretches = true }.Fill(40, 150, 1300, 30);
        card.Add(AvatarObj = new Node().Sized(AvatarSide).Spot(290, 160));
        AvatarObj.Add(AvatarLoader = new ZLVAvatarLoader(withFullImage: true) { OpensProfile = false }.Fill());
        card.Add(AvatarDumpPlace = new Image(new RoundCrop(ArtFiles.Svg("people/avatar-empty"))).Sized(AvatarSide).Spot(290, 160).Hidden());
        // The badge's centre is 84 right of and 84 above the avatar's, about 119 away, which puts
        // it on the rim of a circle of radius 120.
        card.Add(onlineImage = new Image(SpriteCatalogue.Offline).Sized(44).Spot(290 + 84, 160 - 84));
        card.Add(ChatButton = new RoundButton(ArtFiles.Glyph("chat"), Hue.Teal, ShowChat).Pin(Anchor.TopRight, 24, 24));
        card.Add(nameText = new Label(Fonts.Rounded(48).Cut).Box(24, 300, 532, 64));
        card.Add(new Image(new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight)).Sized(72).Spot(84, 412));
        card.Add(levelText = new Label(Fonts.Rounded(30).Outlined(Theme.Cobalt.Mix(Color.Black, 0.4))).Sized(64, 40).Spot(84, 412));
        card.Add(levelImage = new ProgressBar().Box(136, 396, 400, 32));
        card.Add(likeButton = CountButton(LikeProfile, out likeIcon, out likeText, SpriteCatalogue.Like).Box(40, 470, 240, 96));
        card.Add(friendButton = CountButton(SendFriendRequest, out friendIcon, out friendText, SpriteCatalogue.Add).Box(300, 470, 240, 96));
        card.Add(new Label("BEĞENİ", Fonts.Note.In(Theme.Lilac)).Box(40, 574, 240, 32));
        card.Add(new Label("ARKADAŞ", Fonts.Note.In(Theme.Lilac)).Box(300, 574, 240, 32));
        // The buttons and the worn items keep to the card's foot, however tall it grows.
        var foot = card.Add(new Node().Sized(580, 260).Pin(Anchor.Bottom));
        foot.Add(SendGiftPanel = new GameButton("HEDİYE GÖNDER", Hue.Gold, ShowGiftList, ArtFiles.Glyph("gift")).Box(40, 10, 500, 100));
        foot.Add(GotoTablePanel = new GameButton("MASAYA GİT", Hue.Teal, GotoTable, ArtFiles.Glyph("table")).Box(40, 132, 500, 100));
        // Shown until ShowOther finds the player at a table with both room and table ids above
        // zero. PassesHits lets a press through to the button, so the cover dims it without
        // disabling it.
        GotoTablePanel.Add(GotoTableDisableImage = new Image(Cover) { Stretches = true, PassesHits = true }.Fill(0, 0, 0, 6));
        // Takes the same room as the two buttons above. SetData hides those on the own profile,
        // and ProfileSuccess shows this only there, so the two sets don't overlap on screen.
        foot.Add(wornItems = new Node().Box(40, 0, 500, 240).Hidden());
        wornItems.Add(new Label("KULLANILANLAR", Fonts.Note.In(Theme.Lilac)).Box(0, 0, 500, 32));
        cueImage = WornPlate(wornItems, 0);
        cardImage = WornPlate(wornItems, 1);
        usingItemImage = WornPlate(wornItems, 2);
        // WornPlate returns the inner picture, so its parent is the plate, which
        // setSelectedItemImage switches on along with the picture.
        usingButton = usingItemImage.Parent!;
        return card;
    }

    Node StatisticsCard()
    {
        var card = new Image(IsVipLook ? VipCard : Surfaces.Card()) { Stretches = true }.Box(660, 150, 1220, 300);
        card.Add(new Label("İSTATİSTİKLER", Fonts.Heading.In(Theme.GoldLight).Left).Box(36, 20, 600, 52));
        (string Caption, Func<Label, Label> Keep)[] tiles =
        [
            ("KAZANILAN", label => wonText = label), ("TOPLAM OYUN", label => totalGameText = label), ("OKEY", label => okeyText = label),
            ("KAZANMA", label => percentText = label), ("ÇİFTE", label => doubleText = label),
        ];
        // Tiles are 212 wide with a gap of 20, hence the step of 232. The fifth starts at 36 + 4 *
        // 232 = 964 and ends at 1176, inside the card's 1220; a sixth would not fit.
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = card.Add(new Image(CountPlate) { Stretches = true }.Box(36 + i * 232, 92, 212, 176));
            // Keep stores the label in its field and hands the same label back, so one expression
            // both records and places it.
            tile.Add(tiles[i].Keep(new Label(Fonts.Heavy(48).In(Theme.Lime))).Box(8, 28, 196, 72));
            tile.Add(new Label(tiles[i].Caption, Fonts.Note.In(Theme.Lilac)).Box(8, 112, 196, 40));
        }
        return card;
    }

    /// <summary>
    /// At 1920 x 1080 the card is 1220 x 570. The room below the heading is then 1180 x 450,
    /// exactly the size of the scroll view.
    /// </summary>
    Node InventoryCard()
    {
        var card = new Image(IsVipLook ? VipCard : Surfaces.Card()) { Stretches = true }.Fill(660, 480, 40, 30);
        card.Add(new Label("ENVANTER", Fonts.Heading.In(Theme.GoldLight).Left).Box(36, 22, 260, 52));
        // Must name the filter at index 0, because Filter returns early when the index is
        // unchanged and would not correct the text.
        card.Add(giftHeaderText = new Label("TÜMÜ", Fonts.Heading.In(Theme.Ivory).Left).Box(300, 22, 400, 52));
        // The cells have a height of their own: on a taller card the list stands in the middle of the room below the heading.
        var room = card.Add(new Node().Fill(20, 96, 20, 24));
        var scroll = room.Add(new ScrollView(inventory = new Row(10) { Padding = (6, 0) }, Axis.Horizontal) { Movement = Movement.Elastic }.Sized(1180, 450).Centred());
        scroll.Name = "Inventory";
        // Its entries and handler are set later by SetUpFilter, when the screen starts.
        card.Add(GiftsDropdown = new Dropdown(() => new DropDownItemProfil()).Box(1220 - 36 - 340, 16, 340, 64));
        return card;
    }

    Node Menu() => new Image(new BoxArt(new Gradient(Theme.Panel, Theme.Plum), 24, Theme.Edge, 2, Shadow.Card)) { Stretches = true }
        .Sized(380, 208)
        .Blocking()
        .With(
            MenuEntry("ŞİKAYET ET", "report", ReportUser, out _).Box(14, 14, 352, 84),
            MenuEntry("ENGELLE", "block", BlockUser, out BlockButtonText).Box(14, 110, 352, 84));

    /// <summary>
    /// GameButton makes its own label, so the first one among its descendants is handed out. The
    /// block entry keeps it to change the wording later; the report entry discards it.
    /// </summary>
    static GameButton MenuEntry(string text, string glyph, Action onClick, out Label label)
    {
        var button = new GameButton(text, Hue.Plum, onClick, ArtFiles.Glyph(glyph)) { LabelSize = 32 };
        label = button.Descendants().OfType<Label>().First();
        return button;
    }

    /// <summary>
    /// Plates are 148 wide and 176 apart, so place 2 ends at 352 + 148 = 500, the full width of the
    /// row. The picture stays hidden until its setter receives a sprite.
    /// </summary>
    static Image WornPlate(Node row, int place)
    {
        var plate = row.Add(new Image(WornBox) { Stretches = true }.Box(place * 176, 48, 148, 148));
        return plate.Add(new Image().Fill(16).Hidden());
    }

    /// <summary>
    /// Icon and count are handed out because the caller changes them once the profile is loaded;
    /// until then the count reads 0.
    /// </summary>
    static Button CountButton(Action onClick, out Image icon, out Label count, Sprite sprite)
    {
        var button = new Button(onClick);
        button.Add(new Image(CountPlate) { Stretches = true }.Fill());
        button.Add(icon = new Image(sprite).Sized(56).Pin(Anchor.Left, 24));
        button.Add(count = new Label("0", Fonts.Counter.Left).Fill(96, 0, 16, 0));
        return button;
    }

    /// <summary>
    /// Each call makes a new node, since ClearCells destroys the old ones at every rebuild; only
    /// the sprite is shared.
    /// </summary>
    Node NewSeparator() => new Image(IsVipLook ? VipSeparator : Separator) { Stretches = true, Name = SeparatorName }.Sized(4, 340);

    /// <summary>
    /// Only records the cell and the pivot; OnLayout does the placing. A pot at positions 0 to 3
    /// gives a pivot of 0.15, and one at position 4 gives 0.85, so there most of the hint's width
    /// lies to the left of the cell.
    /// </summary>
    void PointHint(InventoryItem cell, HintLocation location)
    {
        hintedCell = cell;
        PotHint.Pivot = location == HintLocation.BottomLeft ? (0.15, 0) : (0.85, 0);
    }

    // The hint follows its cell, which the row places only when the frame is laid out, and scrolls with it.
    protected override void OnLayout()
    {
        base.OnLayout();
        // Skipped before a hint is given and after a rebuild has destroyed the cell; the hint then
        // keeps its last position.
        if (hintedCell is { IsDestroyed: false } cell)
            PotHint.ScreenPosition = (cell.ScreenRect.Centre.X, cell.ScreenRect.Top + 8);
    }
}
