using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Chat;
using Okey.Client.Tables.GameEnd;
using Okey.Client.Tables.Rack;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

public sealed partial class GameSceneController
{
    const double WellLeft = 404, WellRight = 1380, WellTop = 148, WellBottom = 476;

    public TableGamePanel Middle { get; } = new TableGamePanel().Box(TableGamePanel.PanelLeft, TableGamePanel.PanelTop, TableGamePanel.PanelWidth, TableGamePanel.PanelHeight);
    public Deck Deck { get; } = new Deck().Box(200, 714, Deck.RackWidth, Deck.RackHeight);
    public SidePanel NorthWest { get; } = Well(WellLeft, WellTop);
    public SidePanel NorthEast { get; } = Well(WellRight, WellTop);
    public SidePanel SouthWest { get; } = Well(WellLeft, WellBottom);
    public SidePanel SouthEast { get; } = Well(WellRight, WellBottom);
    public TableSeat North { get; private set; } = null!;
    public TableSeat West { get; private set; } = null!;
    public TableSeat East { get; private set; } = null!;
    public TableSeat South { get; private set; } = null!;
    public TableSeat Me { get; private set; } = null!;
    public InGameBurgerMenu Menu { get; } = new();
    public GameButton GoDoubleButton { get; private set; } = null!;
    public GameButton NextTableButton { get; private set; } = null!;
    public GameButton StartGameButton { get; private set; } = null!;
    public Label CountdownText { get; } = new(Fonts.Title(160)) { Name = "CountdownText" };
    public Node StartBg { get; } = new Image(Surfaces.EveningSky) { Stretches = true }.Fill();
    public Node LockPanel { get; } = new Node().Fill().Blocking().Hidden();
    public GameEndPanel GameOverPopup { get; } = new();
    public GameButton SerialOrderButton { get; private set; } = null!;
    public GameButton DoubleOrderButton { get; private set; } = null!;
    public ChatButtonScript ChatButton { get; private set; } = null!;
    Node orderButtons = null!;
    readonly Node balloonLayer = new Node().Fill();
    readonly Node chatLayer = new Node().Fill();

    Node Build() => new Node
    {
        new Image(new TableFelt()) { Stretches = true }.Fill(),
        new InvalidDropHandler { OnCardDropFailed = OnCardDropFailed }.Fill().Blocking(),
        Middle,
        NorthWest, NorthEast, SouthWest, SouthEast,
        (North = new TableSeat(plateBelow: false, () => OnSitClick(0))).Box(804, 16, 384, 160),
        (West = new TableSeat(plateBelow: true, () => OnSitClick(1))).Box(56, 228, 208, 240),
        (East = new TableSeat(plateBelow: true, () => OnSitClick(3))).Box(1656, 228, 208, 240),
        (South = new TableSeat(plateBelow: false, () => OnSitClick(2))).Box(804, 900, 384, 160),
        (Me = new TableSeat(plateBelow: true)).Box(1716, 738, 208, 240),
        Deck,
        (orderButtons = new Node
        {
            (SerialOrderButton = OrderButton("SERİ DİZ", Hue.Teal, "sort-runs", () => Deck.OrderSerial(Middle.sign))).Box(0, 0, 168, 156),
            (DoubleOrderButton = OrderButton("ÇİFT DİZ", Hue.Plum, "sort-pairs", () => Deck.OrderDouble(Middle.sign))).Box(0, 172, 168, 156),
        }.Box(16, 730, 168, 328)),
        (GoDoubleButton = new GameButton("ÇİFTE GİT", Hue.Gold, OnGoDoubleClicked)).Box(140, 34, 228, 80),
        (NextTableButton = new GameButton("YENİ MASA", Hue.Green, FindAnotherTable)).Box(1600, 940, 280, 100),
        (StartGameButton = new GameButton("OYUNU BAŞLAT", Hue.Green, () => Deck.OnStartClicked())).Box(750, 760, 420, 112).Hidden(),
        // Over the draw pile's place, empty until the deal.
        CountdownText.Centred(-70, 160),
        Menu,
        (ChatButton = new ChatButtonScript(OpenChat)).Box(1800, 28, ChatButtonScript.Diameter, ChatButtonScript.Diameter),
        balloonLayer,
        chatLayer,
        LockPanel,
        GameOverPopup,
        StartBg,
    }.Fill();

    // The tiles of the order above its name, as the rack's two order buttons are drawn.
    static GameButton OrderButton(string text, Hue hue, string glyph, Action order) => new GameButton("", hue, order)
    {
        new Image(ArtFiles.Glyph(glyph)).Box(34, 14, 100, 80),
        new Label(text, Fonts.Rounded(30).In(Theme.Ivory)).Box(4, 98, 160, 44),
    };

    static SidePanel Well(double left, double top) => new SidePanel().Box(left, top, SidePanel.WellWidth, SidePanel.WellHeight);
}
