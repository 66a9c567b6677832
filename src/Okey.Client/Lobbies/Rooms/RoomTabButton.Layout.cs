/*
 * Builds the child nodes of a room tab once, from the constructor, and dresses them again each
 * time the room data or the toggle state changes. Build fixes sizes and places; Restyle swaps the
 * background, shows or hides the marks, and moves and recolours the two texts. Restyle takes its
 * whole state from roomData, IsOn and IsLocked, and IsLocked is read from the Lock image itself,
 * so SetRoomData has to set that image before it calls Restyle.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Lobbies.Rooms;

public sealed partial class RoomTabButton
{
    public const double TabWidth = 296, TabHeight = 100, Gap = 16;

    static readonly Sprite Open = new CardArt(Radius: 24);
    static readonly Sprite Chosen = new BoxArt(new Gradient(Theme.GoldLight, Theme.Gold), 24, new Gradient(Color.White.WithAlpha(0.6), Theme.BrassDark), 2, Shadow.Card);
    static readonly Sprite Locked = new BoxArt(Theme.Night.WithAlpha(0.72), 24, Theme.Edge.WithAlpha(0.5), 2);
    static readonly Sprite Vip = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 24, Theme.Brass, 4, Shadow.Card);
    static readonly Sprite ChosenVip = new BoxArt(new Gradient(Color.Hex(0x4A3E52), Color.Hex(0x231B2B)), 24, Theme.Brass, 6, Shadow.Card);
    static readonly Sprite ChosenPointer = new PointerArt(Theme.Gold);

    public Label RoomNameText { get; private set; } = null!;

    public Label UserCountText { get; private set; } = null!;

    public Solid Seperator { get; private set; } = null!;

    public Image Lock { get; private set; } = null!;

    public Image Background { get; private set; } = null!;

    public Node VipBadge { get; private set; } = null!;

    /// <summary>The chosen mark of an ordinary room: the pointer under the gold tab.</summary>
    public Image CheckMark { get; private set; } = null!;

    public Image CheckMarkVip { get; private set; } = null!;

    void Build()
    {
        Size = (TabWidth, TabHeight);
        Background = Add(new Image(Open) { Stretches = true }.Fill());
        CheckMark = Add(new Image(ChosenPointer).Sized(36, 18).At(Anchor.Bottom, 0, -9));
        CheckMarkVip = Add(new Image(new PointerArt(Theme.GoldLight)).Sized(36, 18).At(Anchor.Bottom, 0, -9));
        Lock = Add(new Image(ArtFiles.Glyph("lock")) { Tint = Theme.Muted }.Sized(44).At(Anchor.Left, 46));
        VipBadge = Add(new Image(ArtFiles.Art("objects", "vip")).Sized(64).At(Anchor.Left, 44));
        RoomNameText = Add(new Label(Fonts.Rounded(34)).Box(20, 12, TabWidth - 40, 44));
        UserCountText = Add(new Label(Fonts.Plain(24)).Box(20, 56, TabWidth - 40, 32));
        // Its left edge is the tab's right edge, so it spans 296 to 298, inside the gap of 16
        // before the next tab.
        Seperator = Add(new Solid(Color.Clear).Box(TabWidth, 30, 2, 40));
    }

    void Restyle()
    {
        // The toggle state can change before a room is set; the tab then keeps the look Build gave
        // it.
        if (roomData is not { } room)
            return;
        var vip = room.IsVip;
        // VIP is tested first, then chosen, then locked, so a locked VIP tab keeps its VIP
        // background and tells of the lock only by the icon and faded text.
        Background.Sprite = vip ? (IsOn ? ChosenVip : Vip) : IsOn ? Chosen : IsLocked ? Locked : Open;
        VipBadge.Active = vip;
        CheckMark.Active = IsOn && !vip;
        CheckMarkVip.Active = IsOn && vip;
        // The badge or the lock takes the left side: the texts then start at 80 and are 296 - 80 -
        // 20 = 196 wide, against 256 from 20 otherwise.
        var textLeft = vip || IsLocked ? 80.0 : 20;
        RoomNameText.Box(textLeft, 12, TabWidth - textLeft - 20, 44);
        UserCountText.Box(textLeft, 56, TabWidth - textLeft - 20, 32);
        // A VIP room goes by its badge and the words of its title in gold.
        var colour = IsOn && !vip ? Theme.OnGold : vip ? Theme.GoldLight : Theme.Ivory;
        var alpha = IsLocked ? 0.25 : 1;
        // A long title or count beside the lock shrinks further rather than lose its end.
        RoomNameText.Style = Fonts.Rounded(34).In(colour.WithAlpha(alpha)) with { LeastScale = 0.45 };
        UserCountText.Style = Fonts.Plain(24).In((IsOn && !vip ? Theme.OnGold : Theme.Lilac).WithAlpha(alpha)) with { LeastScale = 0.45 };
    }
}
