/*
 * Builds the details pop-up's node tree: a dimmer, and over it a body with the picture and the
 * coin plates at the left and the rules and the last breaker at the right. The constructor calls
 * Build, so the nodes exist before SetData writes to them. Build gives the jug's arrangement;
 * ShowJug and ShowCruse then fill in texts and pictures, and ShowCruse also moves the left column.
 * The two buttons lead back to OnHelpButtonClick and OnOkButtonClick.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Lobbies.Jackpots;

public sealed partial class JugCruiseDetailsPanel
{
    /// <summary>
    /// Static, so the panels share one sprite; ShowJug and ShowCruse switch ItemImage between this
    /// and CruseSprite.
    /// </summary>
    static readonly Sprite JugSprite = ArtFiles.Art("objects", "jug");
    static readonly Sprite CruseSprite = ArtFiles.Art("objects", "cruse");
    static readonly Sprite AmountPlate = Surfaces.Plate(38);
    static readonly Sprite BreakerPlate = new BoxArt(Theme.Night.WithAlpha(0.55), 28, Theme.PanelLight, 2);

    public Solid Dimmer { get; private set; } = null!;

    /// <summary>The sliding body.</summary>
    public Panel Content { get; private set; } = null!;

    /// <summary>
    /// The body's own title, built empty; ShowJug and ShowCruse write the heading through it.
    /// </summary>
    public Label HeaderText => Content.Title;

    public Image ItemImage { get; private set; } = null!;

    public Image ItemLight { get; private set; } = null!;

    public ZLVAvatarLoader Avatar { get; private set; } = null!;

    public Label SubTitleText1 { get; private set; } = null!;

    public Label SubTitleText2 { get; private set; } = null!;

    public Label SubTitleText3 { get; private set; } = null!;

    public Label PlayerNameText { get; private set; } = null!;

    public Label DescriptionText { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public Label MinCoinText { get; private set; } = null!;

    public Label OrderNoText { get; private set; } = null!;

    /// <summary>
    /// Stands at the same place as OrderNoText: ShowJug turns the card on and the number off,
    /// ShowCruse the reverse.
    /// </summary>
    public CardPanel Card { get; private set; } = null!;

    public Node CoinPanel { get; private set; } = null!;

    public Node MinCoinPanel { get; private set; } = null!;

    /// <summary>
    /// Must run in the constructor, since the properties above hold null until then. The dimmer is
    /// added before the body so that it lies beneath it.
    /// </summary>
    void Build()
    {
        this.Fill();
        Add(Dimmer = new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(Content = new Panel("", (1160, 800), headerHeight: 104).Centred());
        // The card is scaled about its top left corner: 104 wide at 0.42 is about 44, so it ends
        // near 692 and leaves SubTitleText2 its start at 706.
        Content.With(
            ItemLight = new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.6))).Box(40, 130, 380, 380),
            ItemImage = new Image(JugSprite).Box(90, 180, 280, 280),
            CoinPanel = Amount("BİRİKEN", CoinText = AmountLabel(Theme.Lime)).Box(48, 520, 364, 84),
            MinCoinPanel = Amount("MİNİMUM", MinCoinText = AmountLabel(Theme.GoldLight)).Box(48, 620, 364, 84),
            DescriptionText = new Label(Fonts.Rounded(32).In(Theme.Ivory).Wrapped).Box(460, 130, 660, 250),
            new Image(BreakerPlate) { Stretches = true }.Box(460, 400, 660, 236),
            SubTitleText1 = new Label(Fonts.Rounded(32).In(Theme.GoldLight)).Box(480, 410, 620, 48),
            Avatar = new ZLVAvatarLoader().Box(488, 470, 132, 132),
            PlayerNameText = new Label(Fonts.Name.Left).Box(648, 466, 450, 44),
            Card = new CardPanel { Scale = (0.42, 0.42) }.Pivoted(Anchor.TopLeft).Box(648, 514, 104, 144),
            OrderNoText = new Label(Fonts.Heavy(30).In(Theme.Lime).Left with { LeastScale = 0.4 }).Box(648, 518, 90, 48),
            SubTitleText2 = new Label(Fonts.Body.In(Theme.Lilac).Left).Box(706, 518, 392, 48),
            SubTitleText3 = new Label(Fonts.Heavy(30).In(Theme.Lime).Left).Box(648, 580, 450, 44),
            new RoundButton(ArtFiles.Glyph("help"), Hue.Plum, OnHelpButtonClick).Box(520, 666, 88, 88),
            new GameButton("TAMAM", Hue.Green, OnOkButtonClick).Box(700, 662, 360, 96));
    }

    static Label AmountLabel(Color colour) => new(Fonts.Heavy(34).In(colour).Left);

    // A plate with the coin at its left, its caption over the amount.
    static Node Amount(string caption, Label amount) => new Image(AmountPlate) { Stretches = true }.With(
        new Image(ArtFiles.Art("objects", "coin")).Box(14, 12, 60, 60),
        new Label(caption, Fonts.Note.In(Theme.Lilac).Left).Box(90, 6, 260, 32),
        amount.Box(90, 34, 264, 44));
}
