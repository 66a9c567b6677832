/*
 * Builds the fixed parts of a table card in the panel's constructor: background, table picture,
 * stakes plate, and a profile, a sit button and an empty disc for each of four seats. Seats are
 * numbered 0 north, 1 west, 2 south and 3 east, and the same numbers index the arrays through
 * which SetData fills the card. Build only creates and places nodes; SetData later decides which
 * of them show, and the buttons call SitTable and JoinTable.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Rooms;

public sealed partial class TablePanel
{
    public const double CardWidth = 950, CardHeight = 620;

    static readonly Sprite NormalCard = new CardArt(Featured: true, Radius: 40);
    static readonly Sprite VipCard = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 40, Theme.Brass, 4, Shadow.Card);
    static readonly Sprite NormalTableImage = ArtFiles.Art("table", "card-table");
    static readonly Sprite VipTableImage = ArtFiles.Art("table", "card-table-vip");
    static readonly Sprite StakesPlate = new BoxArt(Theme.Night.WithAlpha(0.8), 24, Theme.GoldLight.WithAlpha(0.25), 2);
    static readonly Sprite EmptySeat = new BoxArt(Theme.Night.WithAlpha(0.45), BoxArt.Round, Theme.Edge.WithAlpha(0.45), 3);

    public Image Background { get; private set; } = null!;

    public Label TitleText { get; private set; } = null!;

    public Image TableImage { get; private set; } = null!;

    public Node Decorations { get; private set; } = null!;

    public Label BetText { get; private set; } = null!;

    public Label PotText { get; private set; } = null!;

    public PlayerProfile North { get; private set; } = null!;

    public PlayerProfile West { get; private set; } = null!;

    public PlayerProfile South { get; private set; } = null!;

    public PlayerProfile East { get; private set; } = null!;

    public GameButton NorthSitButton { get; private set; } = null!;

    public GameButton WestSitButton { get; private set; } = null!;

    public GameButton SouthSitButton { get; private set; } = null!;

    public GameButton EastSitButton { get; private set; } = null!;

    public GameButton JoinTableButton { get; private set; } = null!;

    Image[] EmptySeats { get; set; } = [];

    void Build()
    {
        Size = (CardWidth, CardHeight);
        Background = Add(new Image(NormalCard) { Stretches = true }.Fill());
        TitleText = Add(new Label(Fonts.Heading.In(Theme.GoldLight).Left).Box(40, 24, 400, 52));
        TableImage = Add(new Image(NormalTableImage) { Stretches = true }.Box(155, 146, 640, 340));
        // Holds the VIP crown and tag under one node, so SetData shows or hides both with a single
        // flag; hidden until a VIP table is set.
        Decorations = Add(new Node
        {
            new Image(ArtFiles.Art("objects", "crown-2")).Box(CardWidth - 120, 20, 80, 64),
            new Tag("VIP", Hue.Gold).Spot(CardWidth - 210, 52),
        }.Fill().Hidden());
        // Both texts are children of the plate, so their boxes count from its corner: 276 wide
        // with 12 to spare on each side of 300. They are assigned while being passed to With, and
        // are Tagged because SetData wraps the amounts in colour tags.
        Add(new Image(StakesPlate) { Stretches = true }.Box(325, 246, 300, 116).With(
            BetText = new Label(Fonts.Rounded(36)) { Tagged = true }.Box(12, 10, 276, 48),
            PotText = new Label(Fonts.Rounded(36)) { Tagged = true }.Box(12, 58, 276, 48)));
        // The order must stay north, west, south, east, since SetData picks a disc by seat number.
        // Each side disc is centred on its profile's width: west is 32 + (180 - 124) / 2 = 60.
        EmptySeats =
        [
            Add(new Image(EmptySeat).Box(316, 46, 124, 124)),
            Add(new Image(EmptySeat).Box(60, 194, 124, 124)),
            Add(new Image(EmptySeat).Box(316, 454, 124, 124)),
            Add(new Image(EmptySeat).Box(766, 194, 124, 124)),
        ];
        North = Add(new PlayerProfile(plateBelow: false).Box(316, 46, 318, 124));
        South = Add(new PlayerProfile(plateBelow: false).Box(316, 454, 318, 124));
        West = Add(new PlayerProfile(plateBelow: true).Box(32, 194, 180, 238));
        East = Add(new PlayerProfile(plateBelow: true).Box(738, 194, 180, 238));
        // Made in the order north, south, west, east, so the seat number handed to SitTable does
        // not follow the order of these lines; it must match the button's place in SitButtons.
        NorthSitButton = Add(new GameButton("OTUR", Hue.Green, () => SitTable(0)).Box(375, 96, 200, 88));
        SouthSitButton = Add(new GameButton("OTUR", Hue.Green, () => SitTable(2)).Box(375, 448, 200, 88));
        WestSitButton = Add(new GameButton("OTUR", Hue.Green, () => SitTable(1)).Box(32, 266, 180, 80));
        EastSitButton = Add(new GameButton("OTUR", Hue.Green, () => SitTable(3)).Box(738, 266, 180, 80));
        JoinTableButton = Add(new GameButton("İZLE", Hue.Teal, JoinTable, ArtFiles.Glyph("eye")).Box(730, 512, 188, 76));
    }
}
