using Okey.Client.Lobbies.Header;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Rooms;

public sealed partial class RoomSceneController
{
    // The tabs' shadows and the chosen tab's pointer fall below the tabs, inside the bar's clipped view.
    const double TabsTop = 136, TabsHeight = 132;

    /// <summary>The row of the room's tables.</summary>
    public Carousel carousel { get; private set; } = null!;

    /// <summary>Holds the tab bar; the jug badge and the last breaker's banner are drawn just behind it.</summary>
    public Node TabContainer { get; private set; } = null!;

    /// <summary>Where the jug badge stands once it has slid in.</summary>
    public Node JugSpot { get; private set; } = null!;

    public Label NoTablesText { get; private set; } = null!;

    public TZGoldPanel GoldPanel { get; } = new();

    public TZGemPanel GemPanel { get; } = new();

    // Drawn for 1920 x 1080: on another shape the tabs and the table cards keep to the middle, the buttons to the foot, and the
    // back button, the counters and the shop to the header's corners.
    Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 1080 - 740 - 420),
        new Solid(Theme.Night.WithAlpha(0.5)).Fill(),
        (carousel = new Carousel()).Fill(0, 262, 0, 1080 - 926),
        PictureFrame.Against(Anchor.Centre,
            new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, () => carousel.OnLeftClick(), 96).Box(405 - 48, 594 - 48, 96, 96),
            new RoundButton(ArtFiles.Glyph("forward"), Hue.Plum, () => carousel.OnRightClick(), 96).Box(1515 - 48, 594 - 48, 96, 96),
            (NoTablesText = new Label("Bu odada şu an masa yok.\nHEMEN OYNA ile bir masaya otur ya da kendi masanı aç.", Fonts.Alert.In(Theme.Lilac).Wrapped)).Box(460, 480, 1000, 200).Hidden()),
        PictureFrame.Against(Anchor.Bottom,
            new GameButton("HEMEN OYNA", Hue.Green, QuickPlay, ArtFiles.Glyph("play")).Box(485, 940, 463, 108),
            new GameButton("MASA AÇ", Hue.Teal, CreateTable, ArtFiles.Glyph("plus")).Box(972, 940, 463, 108)),
        PictureFrame.Against(Anchor.BottomRight, (JugSpot = new Node()).Box(1596, 940, 292, 108)),
        new Image(Surfaces.Header) { Stretches = true }.AlongTop(120),
        PictureFrame.Against(Anchor.TopLeft,
            new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, GoBack).Box(76 - 44, 58 - 44, 88, 88),
            new Label("ODA SEÇ", Fonts.Title(56).Left).Box(144, 22, 600, 72)),
        PictureFrame.Against(Anchor.TopRight,
            GoldPanel.Box(1760 - TZGemPanel.DefaultWidth - 24 - TZGoldPanel.DefaultWidth, 22, TZGoldPanel.DefaultWidth, 76),
            GemPanel.Box(1760 - TZGemPanel.DefaultWidth, 22, TZGemPanel.DefaultWidth, 76),
            new RoundButton(ArtFiles.Glyph("cart"), Hue.Green, ShowShop).Box(1844 - 44, 58 - 44, 88, 88)),
        PictureFrame.Against(Anchor.Top, (TabContainer = new Node()).Box(0, TabsTop, 1920, TabsHeight)),
    }.Fill();
}
