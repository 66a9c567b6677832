/*
 * Lays out one row of the friends screen: avatar, name, level and gold on the left, the state and
 * buttons on the right. Build runs once from the constructor and fills the fields; SetData then
 * writes the texts and switches the optional nodes for each profile the row is given.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Friends;

public sealed partial class FriendsCenterCell
{
    public const double RowHeight = 175;
    /// <summary>
    /// Gap is taken out of RowHeight, so the card is 175 - 12 = 163 high. The avatar spans 28 to
    /// 156, which leaves 40 before the text at 196.
    /// </summary>
    const double Gap = 12, AvatarSide = 128, TextStart = 196;

    ZLVAvatarLoader avatarLoader = null!;
    Label nameText = null!, levelText = null!, goldText = null!;
    Label inGameText = null!;
    Image onlineIcon = null!, VIPProfileBadge = null!;
    Node facebookIcon = null!, ActionButtonPanel = null!;
    GameButton gotoTableButton = null!;

    /// <summary>
    /// The table button and the two answer buttons share the same place at the right edge; SetData
    /// shows at most one of them, as a request never counts as being at a table. The state label at
    /// 360 clears the table button, which ends at 32 + 300 = 332.
    /// </summary>
    void Build()
    {
        var row = Add(new Image(Surfaces.Row(false, 28)) { Stretches = true }.Fill(0, 0, 0, Gap));
        row.With(
            avatarLoader = new ZLVAvatarLoader().Sized(AvatarSide).At(Anchor.Left, 28 + AvatarSide / 2),
            onlineIcon = new Image().Sized(34).At(Anchor.Left, 28 + AvatarSide - 14, -AvatarSide / 2 + 18),
            nameText = new Label(Fonts.Name.Left.Cut).Pin(Anchor.TopLeft, TextStart, 26).Sized(560, 48),
            new Row(14) { Align = Anchor.Left }.Pin(Anchor.BottomLeft, TextStart, 28).Sized(560, 48).With(
                VIPProfileBadge = new Image(ArtFiles.Art("objects", "vip")).Sized(44),
                new Label("SEVİYE", Fonts.Note.In(Theme.Sky)),
                levelText = new Label(Fonts.SmallAmount.In(Theme.Sky)),
                new Image(SpriteCatalogue.Coin).Sized(36),
                goldText = new Label(Fonts.SmallAmount.In(Theme.GoldLight)),
                facebookIcon = new Tag("FACEBOOK", Hue.Teal)),
            inGameText = new Label("MASADA", Fonts.Heading.In(Theme.Lime)).Pin(Anchor.Right, 360),
            gotoTableButton = new GameButton("MASAYA GİT", Hue.Green, GoToTable, ArtFiles.Glyph("table")).Sized(300, 88).Pin(Anchor.Right, 32),
            ActionButtonPanel = new Row(16).Pin(Anchor.Right, 32).With(
                new GameButton("KABUL ET", Hue.Green, AcceptFriendRequest, ArtFiles.Glyph("check")).Sized(250, 88),
                new GameButton("REDDET", Hue.Red, DeclineFriendRequest, ArtFiles.Glyph("close")).Sized(230, 88)));
    }
}
