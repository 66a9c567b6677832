/*
 * Lays out the friends screen: backdrop, hostess picture, list card and a header with back button,
 * search and invitation. The view properties are initialised before the constructor calls Build,
 * which joins them into one tree and ties taps and typing to the screen's methods. The list stays
 * empty until the screen sets its source in OnStart.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Friends;

public sealed partial class FriendsCenter
{

    public ListView TVMain { get; } = new() { Movement = Movement.Elastic };

    public InputBox searchField { get; } = new("Arkadaşını ara");

    public Image searchIcon { get; } = new Image(new Tinted(ArtFiles.Glyph("search"), Theme.Muted)).Sized(36);

    public Image Girls { get; } = new();

    /// <summary>
    /// Hidden from the start, so that it can't show before the first Reload has counted the rows.
    /// </summary>
    public Label NoFriendsText { get; } = new Label("Henüz arkadaşın yok. Oyuncuların profilinden arkadaş ekleyebilirsin.", Fonts.Body.In(Theme.Lilac).Wrapped)
        .Sized(900, 120).Hidden();

    /// <summary>
    /// In the header the search box ends at 1004 + 580 = 1584, and the invitation button runs from
    /// 1604 to 1888, leaving the same 32 at the edge as the back button does.
    /// </summary>
    void Build()
    {
        this.Fill();
        this.Blocking();
        searchField.Field.Changed += DidValueChanged;
        searchField.Field.MaxLength = 40;
        // Drawn for 1920 x 1080: on another shape the hostess keeps to the lower left, the search and the invitation to the right,
        // and the list to the middle, running down to the foot.
        this.With(
            new Image(Surfaces.Backdrop).Fill(),
            PictureFrame.Against(Anchor.BottomLeft, Girls.Box(0, 320, 520, 760)),
            PictureFrame.Middle(new Image(Surfaces.Card(featured: true)).Fill(520, 148, 32, 24).With(
                TVMain.Clipping().Fill(24),
                NoFriendsText.Centred())),
            new Image(Surfaces.Header).AlongTop(120).With(
                PictureFrame.Against(Anchor.TopLeft,
                    new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, () => CloseFriendsCenter(false)).Box(32, 16, 88, 88),
                    new Label("ARKADAŞLAR", Fonts.Title(56).Left).Box(144, 16, 600, 88)),
                PictureFrame.Against(Anchor.TopRight,
                    searchField.Box(1004, 28, 580, 64).With(searchIcon.Pin(Anchor.Right, 20)),
                    new GameButton("DAVET ET", Hue.Gold, InviteFacebookFriends, ArtFiles.Glyph("person-add")).Box(1604, 18, 284, 84))));
    }
}
