/*
 * Builds the pop-up's nodes and fills the properties that the rest of the class works with. The
 * constructor calls Build once, before anything else reads them, since they are null until then.
 * The buttons and the box's close action are wired here to CreateTable, OnHelpButtonClick and
 * Hide.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Rooms;

public sealed partial class CreateTablePanel
{
    public Solid Dimmer { get; private set; } = null!;

    /// <summary>The sliding box.</summary>
    public Panel Container { get; private set; } = null!;

    public Dropdown RoomSelect { get; private set; } = null!;

    public GameButton CreateButton { get; private set; } = null!;

    public RoundButton HelpButton { get; private set; } = null!;

    public Label NoRoomText { get; private set; } = null!;

    void Build()
    {
        this.Fill();
        // Added before the box, so that the shade lies behind it.
        Add(Dimmer = new Solid(Theme.Shade).Fill().Blocking());
        Add(Container = new Panel("MASA AÇ", (880, 600), Hide, headerHeight: 104).Centred());
        // Places are relative to the 880 wide box: the dropdown runs from 80 to 800, leaving 80 on
        // both sides. NoRoomText starts hidden, and SetData shows it when no room fits.
        Container.With(
            new Image(ArtFiles.Glyph("table")) { Tint = Theme.GoldLight }.Box(80, 150, 96, 96),
            new Label("Arkadaşlarınla oynamak için kendi masanı aç.\nMasanı hangi odada açacağını seç.", Fonts.Body.In(Theme.Lilac).Left.Wrapped).Box(200, 144, 620, 110),
            new Label("ODA", Fonts.Heading.In(Theme.GoldLight).Left).Box(80, 282, 200, 48),
            NoRoomText = new Label("Altının açık masa kurmaya yetmiyor.", Fonts.Note.In(Theme.Muted).Left).Box(80, 420, 720, 40).Hidden(),
            CreateButton = new GameButton("MASA AÇ", Hue.Green, CreateTable, ArtFiles.Glyph("plus")).Box(240, 472, 400, 100),
            HelpButton = new RoundButton(ArtFiles.Glyph("help"), Hue.Plum, OnHelpButtonClick, 72).Box(720, 484, 72, 72),
            // Last, so that its opened list lies over the buttons below it.
            RoomSelect = new Dropdown(() => new DropDownItemRoom(), "ODA SEÇ").Box(80, 336, 720, 64));
    }
}
