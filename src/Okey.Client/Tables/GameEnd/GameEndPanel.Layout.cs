/*
 * Creates the game-end panel's widgets and lays them out over the table. Build fills the parent
 * with this node, adds a dark backdrop and then the centred ContentPanel, in whose coordinates
 * nearly every Box here is given; the emoji bar, share button, flying pot and pot hint start
 * hidden. Most widgets come from property initialisers, but ContentPanel has none and must be
 * assigned in the constructor before Build, WinText or CloseButton uses it. Build also hooks the
 * button clicks, so a second call would hook them twice.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;
using Okey.Client.Tables.Emojis;
using Okey.Client.Tables.Rack;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.GameEnd;

public sealed partial class GameEndPanel
{
    /// <summary>The panel's size on the 1920 x 1080 screen, measured as in a picture.</summary>
    public const double PanelWidth = 1480, PanelHeight = 920, RackScale = 0.8, RackTop = 470;

    const double FaceSide = 84, FaceGap = 14;

    static readonly Sprite Strip = new BoxArt(Theme.Night.WithAlpha(0.72), BoxArt.Round, Theme.GoldLight.WithAlpha(0.3), 2);

    void Build()
    {
        this.Fill();
        // EmojiPanel is the round button declared below; inside this class its name hides the
        // EmojiPanel class of Tables.Emojis.
        EmojiPanel.Clicked += EmojiButtonClicked;
        ShareButton.Clicked += ShareClicked;
        EmojiBar.Add(new Image(Surfaces.Plate(radius: 32)) { Stretches = true }.Fill());
        EmojiBar.Add(new Row(FaceGap).Centred().With(EmojiBtns));
        Add(new Solid(Color.Black.WithAlpha(0.55)) { TakesHits = true }.Fill());
        Add(ContentPanel.Centred());
        ContentPanel.Add(RotatingLine.Box(50, 96, 300, 300));
        // Shares its centre with RotatingLine: 100 + 100 and 50 + 150 both give 200 across, 146 +
        // 100 and 96 + 150 both give 246 down.
        ContentPanel.Add(WinnerAvatar.Box(100, 146, 200, 200));
        // The coin spans 12 to 52 in the strip, so the text pinned at 62 starts 10 after it.
        ContentPanel.Add(new Image(Strip) { Stretches = true }.Box(90, 370, 220, 56).With(
            new Image(SpriteCatalogue.Coin).Sized(40).Pin(Anchor.Left, 12),
            CoinText.Pin(Anchor.Left, 62)));
        ContentPanel.Add(new Image(Strip) { Stretches = true }.Box(400, 150, 620, 64).With(VaultText.Centred()));
        ContentPanel.Add(new Image(Strip) { Stretches = true }.Box(400, 232, 620, 64).With(PotText.Centred()));
        ContentPanel.Add(ThrownCard.Box((PanelWidth - TileFace.Width) / 2, 316, TileFace.Width, TileFace.Height));
        ContentPanel.Add(WinnerGirl.Box(1130, 96, 300, 340));
        ContentPanel.Add(WinnerPot.Box(1160, 150, 240, 240));
        // The rack keeps its own measures and is shrunk as a whole, about its centre, into its place.
        ContentPanel.Add(new Node().Box((PanelWidth - Deck.RackWidth * RackScale) / 2, RackTop, Deck.RackWidth * RackScale, Deck.RackHeight * RackScale)
            .With(WinnerDeck.Centred()));
        WinnerDeck.Scale = (RackScale, RackScale);
        ContentPanel.Add(EmojiPanel.Box(40, PanelHeight - 130, 100, 100));
        // Six faces give 6 * 98 - 14 + 32 = 606 wide, which leaves 16 at each end, and 84 + 28 =
        // 112 high; each further face in Faces.Table widens the bar by 98.
        ContentPanel.Add(EmojiBar.Box(150, PanelHeight - 136, EmojiBtns.Count * (FaceSide + FaceGap) - FaceGap + 32, FaceSide + 28).Hidden());
        ContentPanel.Add(ShareButton.Box(PanelWidth - 340, PanelHeight - 130, 300, 100).Hidden());
        // Added to this full-size node and not to ContentPanel, so its position is not counted
        // from the panel's corner; it gets only a size here.
        Add(WinnerPotAnimated.Sized(240, 240).Hidden());
        // Ends at 806 + 320 = 1126, short of the pot, which starts at 1160.
        ContentPanel.Add(PotHintPanel.Box(806, 300, 320, 150).Hidden());
    }

    public Panel ContentPanel { get; }

    /// <summary>The headline, in the panel's header.</summary>
    public Label WinText => ContentPanel.Title;

    public Node RotatingLine { get; } = new Image(ArtFiles.Svg("objects/rays")) { Alpha = 0.55 };

    public ZLVAvatarLoader WinnerAvatar { get; } = new(ZLVAvatarLoader.AvatarType.ProfileAvatar);

    public Label CoinText { get; } = new(Fonts.Counter.In(Theme.GoldLight).Left) { Name = "CoinText" };

    public Label VaultText { get; } = new(Fonts.Heading.In(Theme.Ivory)) { Tagged = true, Name = "VaultText" };

    public Label PotText { get; } = new(Fonts.Heading.In(Theme.Ivory)) { Tagged = true, Name = "PotText" };

    /// <summary>The finishing tile.</summary>
    public CardPanel ThrownCard { get; } = new() { Name = "ThrownCard" };

    /// <summary>The figure of a plain win, and of a broken pot once the pot has flown.</summary>
    public Image WinnerGirl { get; } = new(ArtFiles.Svg("people/hostess-trophy"));

    public Image WinnerPot { get; } = new();

    public Image WinnerPotAnimated { get; } = new() { Name = "WinnerPotAnimated" };

    /// <summary>The pots by their type.</summary>
    public IReadOnlyList<Sprite> PotSprites { get; } = SpriteCatalogue.PotTypes;

    public Balloon PotHintPanel { get; } = new("ÇANAĞI KIRDIN!", "Çanaktaki altınlar da senin oldu.", 320, TailSide.Right, 0.5, isHint: true);

    public Deck WinnerDeck { get; } = new();

    public RoundButton CloseButton => ContentPanel.Close!;

    /// <summary>Opens and closes the emoji bar.</summary>
    public RoundButton EmojiPanel { get; } = new(ArtFiles.Svg("faces/" + Faces.Looks[Faces.Table[0]].Picture), Hue.Gold, null, 100);

    public Node EmojiBar { get; } = new() { Name = "EmojiBar" };

    /// <summary>Button i stands for emoji kind i.</summary>
    public IReadOnlyList<Button> EmojiBtns { get; } = [.. Faces.Table.Select(face => new FaceButton(face))];

    public GameButton ShareButton { get; } = new GameButton("PAYLAŞ", Hue.Teal).Sized(300, 100);

    /// <summary>A face that grows a little under the pointer and gives way when pressed.</summary>
    sealed class FaceButton : Button
    {
        public FaceButton(AnimatedEmoji.EmojiTypes face)
        {
            Name = face.ToString();
            Size = (FaceSide, FaceSide);
            // Faces.Looks must hold the face, or the indexer throws while the buttons are being
            // created.
            Add(new Image(ArtFiles.Svg("faces/" + Faces.Looks[face].Picture)).Fill());
        }

        protected override void OnStateChanged()
        {
            // Hover makes the 84 side 90.72, a growth smaller than the gap of 14 to the next face;
            // any state but hover and pressed returns to full size.
            var scale = State switch { ButtonState.Hover => 1.08, ButtonState.Pressed => 0.92, _ => 1 };
            Scale = (scale, scale);
        }
    }
}
