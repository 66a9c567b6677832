/*
 * Lays out the whole table scene as one tree of nodes and keeps its parts in properties for the
 * rest of the controller. The parameterless Build places the table info and the piles' buttons,
 * then calls Scene, which creates the seats and buttons as it puts them into frames. Positions are
 * given in 1920 x 1080 coordinates, and each frame holds its group against one edge or corner. The
 * order of the children in Scene is the stacking order: the felt lies lowest, the lock panel
 * covers the table and the menu but not the chat, and the loading background covers everything.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Chat;
using Okey.Client.Tables.GameEnd;
using Okey.Client.Tables.Rack;
using Okey.Client.Tables.Seats;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

public sealed partial class GameSceneController
{
    /// <summary>
    /// Left and top edges of the four side piles, which form two columns and two rows: NorthWest
    /// stands at (404, 148), SouthEast at (1380, 476).
    /// </summary>
    const double WellLeft = 404, WellRight = 1380, WellTop = 148, WellBottom = 476;

    public TableGamePanel Middle { get; } = new TableGamePanel().Box(TableGamePanel.PanelLeft, TableGamePanel.PanelTop, TableGamePanel.PanelWidth, TableGamePanel.PanelHeight);
    public Deck Deck { get; } = new Deck().Box(200, 714, Deck.RackWidth, Deck.RackHeight);
    public SidePanel NorthWest { get; } = Well(WellLeft, WellTop);
    public SidePanel NorthEast { get; } = Well(WellRight, WellTop);
    public SidePanel SouthWest { get; } = Well(WellLeft, WellBottom);
    public SidePanel SouthEast { get; } = Well(WellRight, WellBottom);
    /// <summary>
    /// The seats and the buttons below marked null! are created in Build and Scene, since they need
    /// this controller's own methods or other parts, which a property initializer cannot reach.
    /// Reading them before Build has run gives null.
    /// </summary>
    public PlayerGamePanel North { get; private set; } = null!;
    public PlayerGamePanel West { get; private set; } = null!;
    public PlayerGamePanel East { get; private set; } = null!;
    public PlayerGamePanel South { get; private set; } = null!;
    public PlayerGamePanel Me { get; private set; } = null!;
    public InGameBurgerMenu Menu { get; } = new();
    public LastPot LastPotBreaker { get; } = new();
    /// <summary>
    /// Starts hidden but is in the tree from the beginning, so that its Parent and SiblingIndex can
    /// serve as the place for balloons, emojis and gifts even while the chat is closed.
    /// </summary>
    public UIChat ChatUI { get; } = new UIChat().AlongRight(UIChat.PanelWidth).Hidden();
    public ChatButtonScript ChatButton { get; private set; } = null!;
    public GameEndPanel GameOverPopup { get; } = new();
    public TableInfoAnimationController TableInfo { get; private set; } = null!;
    public RoundButton ShopButton { get; private set; } = null!;
    public GameButton GoDoubleButton { get; private set; } = null!;
    public GameButton NextTableButton { get; private set; } = null!;
    public GameButton StartGameButton { get; private set; } = null!;
    public Label CountdownText { get; } = new(Fonts.Title(160)) { Name = "CountdownText" };
    public Node StartBg { get; } = new Image(Surfaces.EveningSky) { Stretches = true }.Fill();
    /// <summary>
    /// Shown, it fills the screen and blocks input to all that lies under it; hidden, it lets the
    /// table be played.
    /// </summary>
    public Node LockPanel { get; } = new Node().Fill().Blocking().Hidden();
    public OrderPanel SerialOrderButton { get; private set; } = null!;
    public OrderPanel DoubleOrderButton { get; private set; } = null!;
    Node orderButtons = null!;

    /// <summary>
    /// Not to be confused with Build(Table), which sets up a game: this one only makes the nodes
    /// and returns the root.
    /// </summary>
    Node Build()
    {
        Middle.Add(TableInfo = new TableInfoAnimationController(Middle.TableInfo).Box(20, 398, 640, 64));
        // The buttons that show a pile's thrown tiles stand on the pile's outer side, clear of the rack's turn bar.
        foreach (var (pile, side) in new[] { (NorthWest, -1), (SouthWest, -1), (NorthEast, 1), (SouthEast, 1) })
            pile.ShowCardsButton.Pivoted(Anchor.Centre).At(side < 0 ? Anchor.Left : Anchor.Right, side * 44);
        // Scene is what assigns Me, so the timer hook below can only be set after it. The hook
        // gives the rack's currentTime as a share of totalTime, held between 0 and 1, and gives 0
        // when no timer runs or the total is 0, which also avoids dividing by zero.
        var scene = Scene();
        // The player's own ring runs with the rack's bar.
        Me.OwnTimeLeft = () => Deck.isTimerActive && Deck.totalTime > 0 ? Math.Clamp(Deck.currentTime / Deck.totalTime, 0, 1) : 0;
        return scene;
    }

    // The table is drawn for a 1920 x 1080 screen. On a taller or wider one each group keeps to its own edge or corner, as in
    // the picture, and the felt between them grows: the rack stays at the bottom and the buttons in the corners.
    Node Scene() => new Node
    {
        new Image(new TableFelt()) { Stretches = true }.Fill(),
        new InvalidDropHandler { OnCardDropFailed = OnCardDropFailed }.Fill().Blocking(),
        Frame(Anchor.Centre, Middle, NorthWest, NorthEast, SouthWest, SouthEast),
        Frame(Anchor.Top, (North = Seat(PlayerLocation.North)).Box(712, 16, 640, 160)),
        Frame(Anchor.Left, (West = Seat(PlayerLocation.West)).Box(56, 228, 260, 320)),
        Frame(Anchor.Right, (East = Seat(PlayerLocation.East)).Box(1604, 228, 260, 320)),
        Frame(Anchor.Bottom,
            (South = Seat(PlayerLocation.South)).Box(712, 904, 640, 160),
            LastPotBreaker.Box(750, 720, 420, 96).Hidden(),
            Deck),
        Frame(Anchor.BottomRight, (Me = Seat(PlayerLocation.Me)).Box(1736, 730, 168, 328)),
        Frame(Anchor.BottomLeft, orderButtons = new Node
        {
            (SerialOrderButton = new OrderPanel(OrderType.Serial, Deck)).Box(0, 0, 168, 156),
            (DoubleOrderButton = new OrderPanel(OrderType.Double, Deck)).Box(0, 172, 168, 156),
        }.Box(16, 730, 168, 328)),
        Frame(Anchor.TopLeft, (GoDoubleButton = new GameButton("ÇİFTE GİT", Hue.Gold, OnGoDoubleClicked)).Box(140, 34, 228, 80)),
        Frame(Anchor.TopRight,
            (ShopButton = new RoundButton(ArtFiles.Glyph("cart"), Hue.Green, ShowShop)).Box(1692, 28, 88, 88),
            (ChatButton = new ChatButtonScript(ChatUI)).Box(1800, 28, 88, 88)),
        Frame(Anchor.BottomRight, (NextTableButton = new GameButton("YENİ MASA", Hue.Green, FindAnotherTable)).Box(1600, 940, 280, 100)),
        Frame(Anchor.Bottom, (StartGameButton = new GameButton("OYUNU BAŞLAT", Hue.Green, () => Deck.OnStartClicked())).Box(750, 760, 420, 112).Hidden()),
        // Over the draw pile's place, empty until the deal.
        CountdownText.Centred(-70, 160),
        Menu,
        LockPanel,
        ChatUI,
        GameOverPopup,
        StartBg,
    }.Fill();

    /// <summary>
    /// The nodes keep their full-screen coordinates inside the frame. The Me seat, for example,
    /// ends at 1736 + 168 = 1904, 16 short of the right edge, and keeps that gap on a wider screen
    /// because its frame is held to the bottom right.
    /// </summary>
    static Node Frame(Vec side, params Node[] nodes) => PictureFrame.Against(side, nodes);

    // The player's own seat counts as the south seat wherever the table asks for a seat's screen position.
    PlayerGamePanel Seat(PlayerLocation location) => new(location)
    {
        GiftClicked = () => ShowGiftList(location == PlayerLocation.Me ? (int)PlayerLocation.South : (int)location),
    };

    /// <summary>
    /// Static because the pile properties call it from their initializers, where instance methods
    /// are out of reach.
    /// </summary>
    static SidePanel Well(double left, double top) => new SidePanel().Box(left, top, SidePanel.WellWidth, SidePanel.WellHeight);
}
