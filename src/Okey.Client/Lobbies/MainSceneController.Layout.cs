/*
 * Builds the home screen's tree of nodes, which the constructor adds before it places the menu and
 * marks the buttons. Build evaluates its children from top to bottom, and later ones lie in front,
 * so their order is both a layer order and a call order. The logo must be assigned before
 * MiniGames() hands it to the New Year, and DailyBonusCard() must make the missions' pop-up before
 * DailyBonusPopups() uses it. PictureFrame ties groups of fixed boxes to an edge or corner.
 */
using Okey.Client.Lobbies.Header;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

public sealed partial class MainSceneController
{
    /// <summary>
    /// These get-only panels are made by initializers, which run before the constructor's body, so
    /// Build only has to give them a frame.
    /// </summary>
    public LevelPanel LevelPanel { get; } = new LevelPanel().Box(32, 10, LevelPanel.PanelWidth, LevelPanel.PanelHeight);
    /// <summary>
    /// The 76-high counters start at 22 and end at 98, which centres them in the header's 120.
    /// </summary>
    public TZGoldPanel GoldPanel { get; } = new TZGoldPanel().Box(648, 22, TZGoldPanel.DefaultWidth, 76);
    public TZGemPanel GemPanel { get; } = new TZGemPanel().Box(972, 22, TZGemPanel.DefaultWidth, 76);
    public TZPotPanel PotPanel { get; } = new TZPotPanel().Box(1232, 22, TZPotPanel.DefaultWidth, 76);
    public TzCrusePanel CrusePanel { get; } = new TzCrusePanel().Box(1464, 22, TzCrusePanel.DefaultWidth, 76);
    public HintsPanel PotPanelHint { get; } = new HintsPanel().Pin(Anchor.TopLeft, 1240, 112);
    /// <summary>
    /// Starts 8 under the missions' card, which ends at 160 + 220 = 380, and lies over the last
    /// breaker's card at 404 because its frame comes later in Build.
    /// </summary>
    public HintsPanel DailybonusHint { get; } = new HintsPanel().Pin(Anchor.TopLeft, 1472, 388);
    public HintsPanel CommunityHint { get; } = new HintsPanel().Pin(Anchor.BottomLeft, 758, 200);
    public RoundButton MenuButton { get; private set; } = null!;
    /// <summary>
    /// Null until Build runs. PlaceMenu then reads its Y as the open position and adds MenuRise for
    /// the closed one: 124 open, 164 closed.
    /// </summary>
    public HomeMenu MenuPanel { get; private set; } = null!;
    /// <summary>
    /// The captions given to its buttons also serve as keys: SeasonalButtons compares three of them
    /// by text, and the shop's bounce asks for the slot "MARKET", so a renamed button needs the
    /// same change there.
    /// </summary>
    public Dock Dock { get; private set; } = null!;

    /// <summary>Between the places of the missions' card and the advertisement's.</summary>
    public LastJugBroker lastJugBroker { get; } = new LastJugBroker().Box(1472, 404, LastJugBroker.CardWidth, LastJugBroker.CardHeight);

    // Drawn for 1920 x 1080: on a wider screen the hostess and the level keep to the left, the cards and the menu to the right,
    // and the logo, the play buttons and the counters stay in the middle; on a taller one the hostess still stands on the dock.
    Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Solid(SkyArt.Ground).AlongBottom(140),
        new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        PictureFrame.Against(Anchor.BottomLeft, new Image(ArtFiles.Art("people", "hostess")).Box(40, 196, 520, 760)),
        PictureFrame.Against(Anchor.Top,
            new Image(ArtFiles.Svg("table/lantern")).Box(500, 24, 105, 280),
            new Image(ArtFiles.Svg("table/lantern")).Box(1315, 24, 105, 280),
            (logo = new Image(ArtFiles.Svg("table/logo"))).Box(620, 136, 680, 340),
            new GameButton("HEMEN OYNA", Hue.Green, QuickPlay, ArtFiles.Glyph("play")) { Radius = 40, LabelSize = 80 }.Box(600, 500, 720, 168),
            PictureButton("ODA SEÇ", Hue.Gold, SelectRoom, many: true).Box(600, 692, 348, 176),
            PictureButton("MASA AÇ", Hue.Teal, ShowCreateTable, many: false).Box(972, 692, 348, 176)),
        PictureFrame.Against(Anchor.TopRight, lastJugBroker, InHouseAdCard(), DailyBonusCard()),
        MiniGames(),
        (Dock = new Dock(
        [
            new DockButton("MARKET", "shop", ShowShop),
            new DockButton("ARKADAŞLAR", "friends", ShowFriends),
            new DockButton("TOPLULUK", "community", ShowCommunity),
            new DockButton("LİG", "leaderboard", GotoLeaderboard),
            new DockButton("ETKİNLİKLER", "events", ShowEventCenter),
            NewsButton(),
        ]).AlongBottom(Dock.DockHeight)),
        new Image(Surfaces.Header).AlongTop(120),
        PictureFrame.Against(Anchor.TopLeft, LevelPanel),
        PictureFrame.Against(Anchor.Top, GoldPanel, GemPanel, PotPanel, CrusePanel, PotPanelHint),
        PictureFrame.Against(Anchor.TopRight,
            (MenuButton = new RoundButton(ArtFiles.Glyph("menu"), Hue.Plum, ShowOrHideMenuPanel)).Box(1800, 14, 88, 88),
            (MenuPanel = new HomeMenu(FromMenu(ShowSettings), FromMenu(ShowChats), chatButtonScript)).Box(1560, 124, HomeMenu.MenuWidth, HomeMenu.MenuHeight).Hidden(),
            DailybonusHint),
        PictureFrame.Against(Anchor.Bottom, CommunityHint),
        DailyBonusPopups(),
        SDayPopup,
    }.Fill();

    // Tables above the label: a row of them for the rooms, one with a plus for a table of one's own.
    static GameButton PictureButton(string text, Hue hue, Action onClick, bool many)
    {
        var button = new GameButton("", hue, onClick);
        // The two faded tables go in first, so that the middle one covers their inner edges. They
        // leave 44 free on either side of the 348 width.
        if (many)
            button.With(Table().Box(44, 26, 150, 80).Faded(0.7), Table().Box(154, 26, 150, 80).Faded(0.7));
        button.Add(Table().Box(89, 14, 170, 90));
        // The disc spans 224 to 272 across and 62 to 110 down, so it overlaps the table's lower
        // right corner, which is at 259, 104.
        if (!many)
            button.Add(new Image(Surfaces.Disc(Hue.Teal)) { new Image(ArtFiles.Glyph("plus")).Sized(34).Centred() }.Box(224, 62, 48, 48));
        button.Add(new Label(text, Fonts.Rounded(52).In(Color.White).Outlined(hue.Dark)).Box(8, 100, 332, 60));
        return button;
    }

    /// <summary>
    /// A new image on each call, since one button places and fades up to three of them separately.
    /// </summary>
    static Image Table() => new(ArtFiles.Svg("table/card-table"));
}
