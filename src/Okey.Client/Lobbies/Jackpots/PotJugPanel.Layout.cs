using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Jackpots;

public sealed partial class PotJugPanel
{
    public const double BannerWidth = 480, BannerHeight = 112;

    // The banner's centre. Open, it lies wholly in view; drawn back, only the avatar's end shows; hidden, it is beyond the edge.
    const double OpenX = 250, MinimisedX = -120, HiddenX = -264, TopY = 318, BottomY = 600;

    // The avatar's end, which stays in view when the banner draws back.
    const double AvatarEnd = 120;

    static readonly Sprite JugBackground = new BoxArt(new Gradient(Color.Hex(0x5A3C1E), Color.Hex(0x2E1C10)), BoxArt.Round, Theme.Brass, 3, Shadow.Card);
    static readonly Sprite CruseBackground = new BoxArt(new Gradient(Color.Hex(0x7A3A12), Color.Hex(0x3A1808)), BoxArt.Round, Theme.Brass, 3, Shadow.Card);
    static readonly Sprite JugAvatarBackground = new BoxArt(new Gradient(Theme.GoldLight, Theme.Gold), BoxArt.Round);
    static readonly Sprite CruseAvatarBackground = new BoxArt(new Gradient(Color.Hex(0xFFC07A), Color.Hex(0xE0701C)), BoxArt.Round);

    public Image BackgroundImage { get; private set; } = null!;

    public Image AvatarBackgroundImage { get; private set; } = null!;

    public Label HeaderText { get; private set; } = null!;

    public Label PlayerNameText { get; private set; } = null!;

    public Button PanelButton { get; private set; } = null!;

    public ZLVAvatarLoader AvatarLoader { get; private set; } = null!;

    void Build()
    {
        Size = (BannerWidth, BannerHeight);
        BackgroundImage = Add(new Image(JugBackground) { Stretches = true }.Fill());
        AvatarBackgroundImage = Add(new Image(JugAvatarBackground) { Stretches = true }.Box(BannerWidth - 112, 4, 104, 104));
        AvatarLoader = Add(new ZLVAvatarLoader().Box(BannerWidth - 108, 8, 96, 96));
        HeaderText = Add(new Label(Fonts.Rounded(26).In(Theme.GoldLight).Right).Box(28, 14, BannerWidth - 150, 36));
        PlayerNameText = Add(new Label(Fonts.Name.Right).Box(28, 54, BannerWidth - 150, 44));
        // Over the avatar too, so that a tap on the part in view opens the banner rather than a profile.
        PanelButton = Add(new Button(OnPanelButtonClick).Fill());
    }

    void PlaceAt(SnapType snap)
    {
        var bottom = snap is SnapType.SNAP_TO_BOTTOM_LEFT or SnapType.SNAP_TO_BOTTOM_RIGHT;
        this.At(Anchor.TopLeft, TargetX(PotState.HIDE), -(bottom ? BottomY : TopY));
        if (IsLeft)
            return;
        // Mirrored as a whole, with its picture and words turned back so that they read.
        Scale = (-1, 1);
        foreach (var node in (Node[])[AvatarLoader, HeaderText, PlayerNameText])
            node.Scale = (-1, 1);
        HeaderText.Style = HeaderText.Style.Left;
        PlayerNameText.Style = PlayerNameText.Style.Left;
    }

    /// <summary>The right corners mirror the left ones about the middle of the screen.</summary>
    double TargetX(PotState state)
    {
        var x = state switch { PotState.MAXIMIZE => OpenX, PotState.MINIMIZE => MinimisedX, _ => HiddenX };
        return IsLeft ? x : Screen.Width - x;
    }

    void CoverTapArea(bool whole) => PanelButton.Fill(0, 0, whole ? 0 : AvatarEnd, 0);
}
