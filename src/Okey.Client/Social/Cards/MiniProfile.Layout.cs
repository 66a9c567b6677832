/*
 * Builds the card's widgets and places them, and switches between the plain and the VIP look. The
 * constructor calls Build once, which wires the buttons to their handlers, lays the figures and
 * buttons out on Card and adds the report popup beside it. The texts set here are placeholders or
 * defaults; SetData later fills in the player's values and calls ApplyVipLook.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Reports;

namespace Okey.Client.Social.Cards;

public sealed partial class MiniProfile
{
    /// <summary>
    /// The boxes in Build are laid out by hand for this size: the header line, for example, starts
    /// at 280 and is 720 wide, so it ends at 1000 and leaves a margin of 40. A new size means new
    /// boxes.
    /// </summary>
    const double CardWidth = 1040, CardHeight = 400;

    /// <summary>
    /// These are hues despite their names; ShowFriendState assigns them to the friend button's Hue.
    /// </summary>
    static readonly Hue AddFriendSprite = Hue.Green, RemoveFriendSprite = Hue.Red;
    /// <summary>
    /// Static, so that cards share these sprites instead of building new ones for each player.
    /// </summary>
    static readonly Sprite VipBackground = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 28, Theme.Brass, 4, Shadow.Card);
    static readonly Sprite VipLineSprite = new BoxArt(Theme.Brass, 0), LineSprite = new BoxArt(Theme.GoldLight.WithAlpha(0.3), 0);

    public Image Card { get; } = new(Surfaces.Card(featured: true));
    public Label UserNameText { get; } = new(Fonts.Title(44).Left);
    public Label CoinText { get; } = new(Fonts.Counter.In(Theme.GoldLight).Left);
    public Label LevelText { get; } = new(Fonts.Counter.In(Theme.Sky).Left);
    public Label WinRatio { get; } = new(Fonts.Counter.In(Theme.Lime).Left);
    public ZLVAvatarLoader Avatar { get; } = new();
    public GameButton FriendButton { get; } = new("Arkadaş Ekle", Hue.Green);
    public GameButton BlockButton { get; } = new("Engelle", Hue.Plum);
    public GameButton ReportButton { get; } = new("Şikayet Et", Hue.Plum);
    public GameButton DetailButton { get; } = new("Profili Gör", Hue.Gold);
    public Image VipIcon { get; } = new Image(ArtFiles.Art("objects", "vip")).Sized(64);
    public Image HeaderLineImage { get; } = new(LineSprite) { Stretches = true };
    public Image SeperatorImage { get; } = new(LineSprite) { Stretches = true };
    public ReportPopup reportPopup { get; } = new();

    /// <summary>
    /// Relies on the widgets already existing: property initializers run before the constructor's
    /// body, which calls this.
    /// </summary>
    void Build()
    {
        this.Fill();
        Avatar.OpensProfile = false;
        FriendButton.Clicked += AddFriend;
        BlockButton.Clicked += BlockUser;
        ReportButton.Clicked += ReportUser;
        DetailButton.Clicked += ShowUserDetail;
        Card.PressedOutside += OutsideTapped;
        // The card starts at the Hidden offset, from which SetData slides it into view.
        Add(Card.Blocking().Sized(CardWidth, CardHeight).Centred(0, Hidden));
        Card.With(
            Avatar.Box(40, 48, 200, 200),
            UserNameText.Box(280, 36, 620, 64),
            VipIcon.Pin(Anchor.TopRight, 40, 36),
            HeaderLineImage.Box(280, 108, 720, 3),
            Figure(SpriteCatalogue.Coin, "ALTIN", CoinText).Box(280, 132, 260, 96),
            Figure(new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight), "SEVİYE", LevelText).Box(560, 132, 200, 96),
            Figure(ArtFiles.Art("objects", "trophy"), "KAZANMA", WinRatio).Box(780, 132, 220, 96),
            SeperatorImage.Box(40, 276, 960, 3),
            new Row(20).Box(40, 300, 960, 76).With(
                FriendButton.Sized(270, 76),
                BlockButton.Sized(210, 76),
                ReportButton.Sized(220, 76),
                DetailButton.Sized(220, 76)));
        // Added to this node rather than to Card, so the popup does not move along when the card
        // slides.
        Add(reportPopup);
    }

    /// <summary>An amount with its picture and, above it, what it counts.</summary>
    static Node Figure(Sprite picture, string caption, Label value) => new Node().With(
        new Image(picture).Sized(56).Pin(Anchor.Left),
        new Label(caption, Fonts.Note.In(Theme.Lilac).Left).Box(68, 8, 200, 32),
        value.Box(68, 40, 200, 44));

    /// <summary>
    /// Both cases set the background and both lines, so a card that is filled again with another
    /// player loses the earlier look.
    /// </summary>
    void ApplyVipLook(bool vip)
    {
        Card.Sprite = vip ? VipBackground : Surfaces.Card(featured: true);
        HeaderLineImage.Sprite = SeperatorImage.Sprite = vip ? VipLineSprite : LineSprite;
    }
}
