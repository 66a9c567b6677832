/*
 * Lays out a seat's avatar, plate, texts and VIP badge in one of two forms, with the plate beside
 * the avatar or below it. The constructor runs Build once, which fixes the form; SetData and
 * SetVip then only change the contents of the nodes made here.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Rooms;

public sealed partial class PlayerProfile
{
    public const double AvatarDiameter = 124;

    /// <summary>
    /// Both plate looks are made once and shared by all seats; SetVip swaps which of them the plate
    /// shows.
    /// </summary>
    public static readonly Sprite NormalProfileImage = new BoxArt(new Gradient(Theme.Night, Color.Hex(0x1E1438)), 22, Theme.PanelLight, 2, Shadow.Card);
    public static readonly Sprite VipProfileImage = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 22, Theme.Brass, 3, Shadow.Card);

    public ZLVAvatarLoader AvatarLoader { get; private set; } = null!;

    public Image Plate { get; private set; } = null!;

    public Label UsernameText { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public Label LevelText { get; private set; } = null!;

    public Node VipBadge { get; private set; } = null!;

    // Beside: the avatar's centre at (62, 62) and a 256 x 112 plate from x 62. Below: the avatar's centre at (90, 62) and a 180 x 128 plate from y 110.
    void Build(bool plateBelow)
    {
        // The outer edges of avatar and plate together: 110 + 128 = 238 high with the plate below,
        // 62 + 256 = 318 wide with it beside.
        Size = plateBelow ? (180, 238) : (318, 124);
        var (plateBox, textLeft, textTop, textWidth) = plateBelow
            ? (Box: (0.0, 110.0, 180.0, 128.0), Left: 8.0, Top: 124.0, Width: 164.0)
            : (Box: (62.0, 6.0, 256.0, 112.0), Left: 130.0, Top: 12.0, Width: 180.0);
        // The plate is added before the avatar because they overlap: the picture reaches down to
        // 124, while a plate below starts at 110.
        Plate = Add(new Image(NormalProfileImage) { Stretches = true }.Box(plateBox.Item1, plateBox.Item2, plateBox.Item3, plateBox.Item4));
        var centreX = plateBelow ? 90 : 62;
        AvatarLoader = Add(new ZLVAvatarLoader().Box(centreX - AvatarDiameter / 2, 0, AvatarDiameter, AvatarDiameter));
        // The three text rows take 100 in height from textTop: name at 0, gold at 36, level at 68.
        // In the tighter form, beside, they end at 112 and the plate at 118, so a taller row needs
        // a new plate size.
        UsernameText = Add(new Label(Fonts.Rounded(28)).Box(textLeft, textTop, textWidth, 36));
        Add(new Image(ArtFiles.Art("objects", "coin")).Box(textLeft + 2, textTop + 38, 28, 28));
        // Moved in by 32 to clear the 28 wide coin, and narrowed by as much to keep the same right
        // edge.
        CoinText = Add(new Label(Fonts.Heavy(24).In(Theme.GoldLight)).Box(textLeft + 32, textTop + 36, textWidth - 32, 32));
        LevelText = Add(new Label(Fonts.Plain(24).In(Theme.Sky)).Box(textLeft, textTop + 68, textWidth, 32));
        // Under the avatar beside a plate, at its top right over one.
        VipBadge = Add(new Tag("VIP", Hue.Gold).At(Anchor.TopLeft, plateBelow ? centreX + 52 : centreX, plateBelow ? -12 : -AvatarDiameter + 6).Hidden());
    }
}
