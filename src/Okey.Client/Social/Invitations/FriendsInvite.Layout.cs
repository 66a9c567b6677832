/*
 * Builds the invite screen's controls and ties them to the handlers that search, select, invite
 * and close. Build fills the fields once, and the rest of the class then reads and changes those
 * controls: the panel slides, the list reloads and the labels take the counts.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Invitations;

public sealed partial class FriendsInvite
{
    /// <summary>
    /// Kept apart from the dimmer behind it, so that opening and closing can slide the panel alone.
    /// </summary>
    Node content = null!;
    ListView TVMain = null!;
    InputBox searchField = null!;
    Image searchIcon = null!;
    GameButton selectAllButton = null!;
    Label selectedFriendCount = null!, totalGoldWillBeWonCount = null!;

    public ListView List => TVMain;

    public GameButton InviteButton { get; private set; } = null!;

    /// <summary>
    /// The constructor calls this, which is why the fields can be declared non-null without a
    /// value; nothing may use them earlier.
    /// </summary>
    void Build()
    {
        this.Fill();
        Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(content = new Panel("ARKADAŞLARINI DAVET ET", (1480, 940), CloseFriendsInvite, headerHeight: 104).Centred());
        content.With(
            searchField = new InputBox("Arkadaşını ara...").Box(48, 132, 620, 64),
            selectAllButton = new GameButton("HEPSİNİ SEÇ", Hue.Plum, SelectAll, BuiltInSprites.Get("unchecked")) { LabelSize = 30 }.Box(1052, 126, 380, 76),
            TVMain = new ListView().Box(38, 214, 1404, 570),
            new Image(Surfaces.Plate(24)) { Stretches = true }.Box(48, 812, 820, 96).With(
                selectedFriendCount = new Label(Fonts.Heading.In(Theme.Ivory)).Pin(Anchor.Left, 28),
                new Label("ÖDÜL", Fonts.Note.In(Theme.Lilac)).Pin(Anchor.Left, 400),
                new Image(ArtFiles.Art("objects", "coin")).Sized(48).Pin(Anchor.Left, 484),
                totalGoldWillBeWonCount = new Label(Fonts.Counter.In(Theme.GoldLight)).Pin(Anchor.Left, 544)),
            InviteButton = new GameButton("DAVET ET", Hue.Green, InviteSelectedFriends, ArtFiles.Glyph("send")).Box(1052, 812, 380, 96));
        searchField.Add(searchIcon = new Image(ArtFiles.Glyph("search")) { Tint = Theme.Muted }.Sized(32).Pin(Anchor.Right, 20));
        // Typing filters at once through DidValueChanged, with no separate search button.
        searchField.Field.Changed += _ => DidValueChanged();
    }
}
