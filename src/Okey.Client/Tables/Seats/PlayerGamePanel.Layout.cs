/*
 * Builds the node tree of a seat and places its parts by the SeatShape of its Location. Build must
 * run after Location is set and before anything touches the rings, the avatar or the gift panel,
 * which are null until then. It stacks the player's panel, the empty seat's panel, the tile
 * preview and the sit and invite buttons in one node, with the first three hidden until they are
 * switched on. ShowCoins and InsetName later move the name within the boxes that Build worked out.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Tables.Seats;

public sealed partial class PlayerGamePanel
{
    const double StarDiameter = 54, DoubleSignSide = 48, NameInset = 60;
    const double PreviewWidth = 200, PreviewTileWidth = 32, PreviewTileHeight = 44;

    /// <summary>
    /// Static, so the seats share one set of these sprites rather than each making its own.
    /// </summary>
    static readonly Sprite LevelStar = new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight);
    static readonly Sprite VipRim = new BoxArt(Gradient.Clear, BoxArt.Round, Theme.Brass, 4);
    static readonly Sprite EmptyDisc = new BoxArt(Theme.FeltDark.WithAlpha(0.55), BoxArt.Round, Theme.GoldLight.WithAlpha(0.2), 2);
    static readonly Sprite DoubleDisc = new BoxArt(Theme.Brass, BoxArt.Round, Theme.OnGold, 2);

    public Node PlayerPanel { get; } = new();
    public Node PlayerCoinPanel { get; } = new();
    public Node NoPlayerPanel { get; } = new();
    public SitPanel SitPanel { get; } = new();
    public InvitePanel InvitePanel { get; } = new();
    public IngameGiftPanel GiftPanel { get; private set; } = null!;
    public Node DoubleSign { get; } = new Image(DoubleDisc) { new Image(new Tinted(ArtFiles.Glyph("sort-pairs"), Theme.OnGold)).Fill(8) }.Sized(DoubleSignSide);
    public Node NamePanel { get; } = new();
    public ZLVAvatarLoader Avatar { get; private set; } = null!;
    public Label PlayerName { get; } = new(Fonts.Rounded(32).In(Theme.Ivory));
    public Label Coin { get; } = new(Fonts.SmallAmount.In(Theme.GoldLight));
    public Label Level { get; } = new(Fonts.Rounded(28).Outlined(Theme.Cobalt.Mix(Color.Black, 0.4)));
    public Node VIPAvatar { get; } = new Image(VipRim).Hidden();
    public TimerRing Timer { get; private set; } = null!;
    public TimerRing TimerVIP { get; private set; } = null!;
    public Node PlayerDeck { get; } = new Node().Sized(PreviewWidth, PreviewTileHeight + 20);
    public Image[] PlayerCards { get; } = [.. Enumerable.Range(0, 5).Select(_ => new Image { Stretches = true })];

    /// <summary>Where the seat's parts lie within it.</summary>
    public SeatShape Shape { get; private set; }

    /// <summary>
    /// Set in Build; the image is made without a sprite, so it has no picture until one is given.
    /// </summary>
    Image deckImage = null!;

    // The name sits at the plate's top over the gold, or in its middle while the gold is hidden.
    (double Left, double Top, double Width, double Height) nameWithCoins, nameAlone;

    // Where the tail of a balloon over the seat points.
    readonly Node balloonSpot = new();

    void Build()
    {
        // Everything below is measured from this shape, so a seat's layout is changed there and
        // not by moving single parts here.
        var shape = Shape = SeatShape.Of(Location);
        Size = shape.Size;
        var own = Location == PlayerLocation.Me;
        var (avatarX, avatarY) = (shape.Avatar.X, shape.Avatar.Y);
        var diameter = shape.Diameter;
        Timer = new TimerRing(diameter);
        TimerVIP = new TimerRing(diameter);
        // The ring's own width, not the avatar's diameter, sizes the VIP rim: 8 more in all puts
        // it 4 outside the ring on each side.
        var ringSide = Timer.Width;
        Avatar = new ZLVAvatarLoader(ZLVAvatarLoader.AvatarType.InGameAvatar);
        GiftPanel = new IngameGiftPanel(SendGift);

        var plate = shape.Plate;
        PlayerPanel.Fill();
        // Added first, so that the rings, the avatar and the texts lie over the plate.
        PlayerPanel.Add(new Image(Surfaces.Plate(own ? 28 : 24)) { Stretches = true }.Box(plate.Left, plate.Top, plate.Width, plate.Height));
        PlayerPanel.Add(VIPAvatar.Sized(ringSide + 8).Spot(avatarX, avatarY));
        PlayerPanel.Add(Timer.Spot(avatarX, avatarY));
        // Shares its spot with Timer and starts hidden, so that just one ring shows at first.
        PlayerPanel.Add(TimerVIP.Spot(avatarX, avatarY).Hidden());
        PlayerPanel.Add(Avatar.Sized(diameter).Spot(avatarX, avatarY));
        // An offset of 0.36 both ways puts the star on the avatar's lower right rim: for a
        // diameter of 100 its centre lies 36 right and 36 down, about 51 from the middle against a
        // radius of 50.
        PlayerPanel.Add(new Image(LevelStar) { Level.Centred() }.Sized(own ? 48 : StarDiameter)
            .Spot(avatarX + diameter * 0.36, avatarY + diameter * 0.36));
        PlayerPanel.Add(NamePanel);
        NamePanel.Add(DoubleSign.Pin(Anchor.Left).Hidden());
        NamePanel.Add(PlayerName.Fill());
        PlayerPanel.Add(PlayerCoinPanel);
        var coinIcon = new Image(SpriteCatalogue.Coin).Sized(own ? 40 : 28);
        // The own seat stacks the coin over the amount, the others set them side by side; the cast
        // gives both branches a common type.
        PlayerCoinPanel.Add(own ? new Column(4).With(coinIcon, Coin).Fill() : (Node)new Row(8).With(coinIcon, Coin).Fill());
        if (own)
        {
            // The own plate is filled downwards: name from 178 to 226, dividing line at 234, gold
            // from 244 to 320.
            NamePanel.Box(8, 178, plate.Width - 16, 48);
            PlayerPanel.Add(new Solid(Theme.GoldLight.WithAlpha(0.3)).Box(20, 234, plate.Width - 40, 2));
            PlayerCoinPanel.Box(8, 244, plate.Width - 16, 76);
            Coin.Style = Fonts.Counter.In(Theme.GoldLight);
        }
        else
        {
            // The name and the gold share the plate right of the avatar, or the whole plate under it.
            var textLeft = Location is PlayerLocation.North or PlayerLocation.South ? plate.Left + 56 : plate.Left + 8;
            // Runs to 8 short of the plate's right edge. A plate at 100 that is 244 wide gives a
            // north or south seat a text from 156, 180 wide.
            var textWidth = plate.Left + plate.Width - 8 - textLeft;
            nameWithCoins = (textLeft, plate.Top + 4, textWidth, 42);
            // Centres the same 42 high box: on a plate 88 high the name moves from 4 to 23 below
            // its top.
            nameAlone = (textLeft, plate.Top + (plate.Height - 42) / 2, textWidth, 42);
            NamePanel.Box(nameWithCoins.Left, nameWithCoins.Top, textWidth, 42);
            PlayerCoinPanel.Box(textLeft, plate.Top + 46, textWidth, 32);
        }

        NoPlayerPanel.Fill();
        NoPlayerPanel.Add(new Image(EmptyDisc).Sized(diameter).Spot(avatarX, avatarY));
        NoPlayerPanel.Add(new Image(new Tinted(ArtFiles.Glyph("sit"), Theme.Muted)).Sized(diameter * 0.42).Spot(avatarX, avatarY));

        PlayerDeck.Spot(shape.Preview.X, shape.Preview.Y);
        // Reaches from 36 to 64, the deck's full height. It is added before the tiles, which end
        // at 50, so their lower 14 lie over it.
        PlayerDeck.Add(deckImage = new Image { Stretches = true }.Box(0, PreviewTileHeight - 8, PreviewWidth, 28));
        // Tiles start at 12, 48, 84, 120 and 156; the last ends at 188, which leaves 12 on the
        // right as on the left. A sixth would run out of the 200 wide preview.
        for (var i = 0; i < PlayerCards.Length; i++)
            PlayerDeck.Add(PlayerCards[i].Box(12 + i * (PreviewTileWidth + 4), 6, PreviewTileWidth, PreviewTileHeight));

        Add(PlayerDeck.Hidden());
        Add(NoPlayerPanel.Hidden());
        Add(PlayerPanel.Hidden());
        Add(GiftPanel.Spot(shape.Gift.X, shape.Gift.Y).Hidden());
        // The sit and invite buttons lie over the avatar's spot and, unlike the panels above, are
        // not hidden here.
        Add(SitPanel.Spot(avatarX, avatarY));
        Add(InvitePanel.Spot(avatarX, avatarY));
        Add(balloonSpot.Spot(shape.Balloon.X, shape.Balloon.Y));
    }

    void ShowCoins(bool shown)
    {
        PlayerCoinPanel.Active = shown;
        var box = shown ? nameWithCoins : nameAlone;
        // An empty box means that Build set none, as on the own seat; applying it would shrink the
        // name to nothing.
        if (box.Width > 0)
            NamePanel.Box(box.Left, box.Top, box.Width, box.Height);
    }

    /// <summary>The name stands clear of the going-double sign while it shows.</summary>
    void InsetName(double left) => PlayerName.Fill(left, 0, 0, 0);

    /// <summary>
    /// The sign is 48 wide at the panel's left, so an inset of 60 leaves 12 between it and the
    /// name.
    /// </summary>
    static double NameInsetFor(bool isShown) => isShown ? NameInset : 0;
}
