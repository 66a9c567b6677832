/*
 * Builds the fixed tree of nodes for the middle of the table: badges, draw pile with its count,
 * indicator tile in its well, and the strip of stakes. The property initialisers make the nodes
 * before the constructor body runs, and the constructor then places them once. After that,
 * Initialize, SetDeck, UpdateUI and ClearData only fill, recolour, show or hide these same nodes,
 * so nothing here is rebuilt between games.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Tables.Tiles;

public sealed partial class TableGamePanel
{
    /// <summary>Where the middle lies on the table, measured as in a picture.</summary>
    public const double PanelLeft = 620, PanelTop = 190, PanelWidth = 680, PanelHeight = 470;

    static readonly Sprite CountPlate = new BoxArt(new Gradient(Color.Hex(0xFBF0D3), Color.Hex(0xEEDBAE)), BoxArt.Round, Color.Hex(0xD9BF88), 2);
    static readonly Sprite CountPlateNight = new BoxArt(new Gradient(Color.Hex(0x3E3374), Color.Hex(0x241C4A)), BoxArt.Round, Theme.Gold, 2);
    static readonly Sprite IndicatorWell = new BoxArt(Theme.FeltDark.WithAlpha(0.6), 20, Theme.Brass, 4);
    static readonly Sprite Strip = new BoxArt(Theme.Night.WithAlpha(0.72), BoxArt.Round, Theme.GoldLight.WithAlpha(0.3), 2);

    public TableGamePanel()
    {
        Size = (PanelWidth, PanelHeight);
        Add(VIPMotifs);
        Add(PrivateTablePanel);
        Add(DeckCardsImage);
        Add(DeckCardsPlate.With(DeckCards.Fill()));
        Add(new Image(IndicatorWell) { Stretches = true }.Box(360, 118, 120, 160).With(SignCard.Centred()));
        // The strip leaves 20 units on either side of the 680-wide panel. Its divider stands at
        // 320, half of 640, and both halves share one layout: the coin starts at 24 and its text
        // at 80, the pot's picture at 344 and its text at 400, each 24 and 80 past the start of
        // its half.
        Add(TableInfo.Box(20, 398, 640, 64).With(
            new Image(SpriteCatalogue.Coin).Sized(44).Pin(Anchor.Left, 24),
            VaultText.Pin(Anchor.Left, 80),
            new Solid(Theme.GoldLight.WithAlpha(0.3)).Sized(2, 40).Centred(),
            new Image(SpriteCatalogue.PotTypes[0]).Sized(48).Pin(Anchor.Left, 344),
            PotText.Pin(Anchor.Left, 400)));
    }

    /// <summary>The strip of the table's stakes under the middle.</summary>
    public Image TableInfo { get; } = new(Strip) { Stretches = true };

    /// <summary>The draw pile: three backs of the player's tile skin.</summary>
    public Image DeckCardsImage { get; } = new Image { Stretches = true, TakesHits = true }.Box(216, 112, TileFace.Width, TileFace.Height + 2 * TilePile.Step);

    /// <summary>How many tiles the middle still holds.</summary>
    public Label DeckCards { get; } = new(Fonts.Counter) { Name = "DeckCards" };

    /// <summary>
    /// Has no sprite until ColourCount picks the day or night plate, from the theme of the
    /// indicator tile.
    /// </summary>
    public Image DeckCardsPlate { get; } = new Image { Stretches = true }.Box(230, 248, 76, 44);

    public CardPanel SignCard { get; } = new() { Name = "SignCard" };

    /// <summary>
    /// Tagged, because the formats written into it carry colour tags.
    /// </summary>
    public Label VaultText { get; } = new(Fonts.Counter.In(Theme.Ivory).Left) { Tagged = true, Name = "VaultText" };

    public Label PotText { get; } = new(Fonts.Counter.In(Theme.Ivory).Left) { Tagged = true, Name = "PotText" };

    public Node PrivateTablePanel { get; } = new Image(new Tinted(ArtFiles.Glyph("lock"), Theme.GoldLight)).Sized(40).Box(40, 40, 40, 40).Hidden();

    public Node VIPMotifs { get; } = new Image(ArtFiles.Svg("objects/crown-1")).Box(580, 30, 64, 64).Hidden();
}
