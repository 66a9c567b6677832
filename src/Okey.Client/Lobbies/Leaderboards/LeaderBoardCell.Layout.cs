/*
 * Gives a leaderboard cell one of two looks, a row for the list or a large card for the first
 * three. Both builders assign the same properties, so SetData fills either look alike, save for
 * the form of the coin amount. The medal, the VIP ground and badge and the mark of the player's
 * own entry begin hidden, and SetData turns them on.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Leaderboards;

public sealed partial class LeaderBoardCell
{
    public const double RowHeight = ListRow.RowHeight, TopWidth = 400, TopHeight = 236;

    static readonly Sprite VipRow = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 20, Theme.Brass, 3);
    static readonly Sprite VipCard = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 28, Theme.Brass, 4, new Shadow(10, 12, 0.45));

    /// <summary>
    /// The fill is clear and only the lime edge shows, so a VIP player's own card keeps the VIP
    /// ground visible underneath.
    /// </summary>
    static readonly Sprite OwnCard = new BoxArt(Gradient.Clear, 28, Theme.Lime, 4);

    /// <summary>
    /// The null! here and below holds only until the constructor has run Build, since both builders
    /// assign these properties.
    /// </summary>
    public Label Username { get; private set; } = null!;

    public Label Rank { get; private set; } = null!;

    public Label Coin { get; private set; } = null!;

    public ZLVAvatarLoader Avatar { get; private set; } = null!;

    public Node MyRankIndicator { get; private set; } = null!;

    /// <summary>The medal of the first three.</summary>
    public Image? PrizeImage { get; private set; }

    /// <summary>
    /// Indexed by rank less one: rank 3 takes PrizeSprites[2], which is medal-3. SetData looks here
    /// only for ranks 1 to 3, as another rank would fall outside the list.
    /// </summary>
    public IReadOnlyList<Sprite> PrizeSprites { get; } = [.. Enumerable.Range(1, 3).Select(rank => ArtFiles.Art("objects", "medal-" + rank))];

    public Node VipBackground { get; private set; } = null!;

    public Node VipBadge { get; private set; } = null!;

    void Build(bool isTop)
    {
        if (isTop)
            BuildCard();
        else
            BuildRow();
    }

    void BuildRow()
    {
        Height = RowHeight;
        Add(new Image(Surfaces.Row()) { Stretches = true }.Fill());
        Add(VipBackground = new Image(VipRow) { Stretches = true }.Fill().Hidden());
        Add(MyRankIndicator = new Image(Surfaces.Row(own: true)) { Stretches = true }.Fill().Hidden());
        Add(Rank = new Label(Fonts.Heading.In(Theme.GoldLight)).Box(8, 0, 96, RowHeight));
        // The medal lies over the rank number, both boxes being centred on x = 56 (24 + 32 and 8 +
        // 48).
        Add(PrizeImage = new Image().Box(24, 12, 64, 64).Hidden());
        Add(Avatar = new ZLVAvatarLoader().Box(112, 10, 68, 68));
        Add(Username = new Label(Fonts.Name.Left).Box(200, 0, 420, RowHeight));
        Add(VipBadge = new Image(ArtFiles.Art("objects", "vip")).Box(150, 44, 42, 36).Hidden());
        Add(new Row(10)
        {
            new Image(ArtFiles.Art("objects", "coin")).Sized(40),
            (Coin = new Label(Fonts.Counter.In(Theme.GoldLight))),
        }.Pin(Anchor.Right, 28));
    }

    void BuildCard()
    {
        Size = (TopWidth, TopHeight);
        Add(new Image(Surfaces.Card(featured: true)) { Stretches = true }.Fill());
        Add(VipBackground = new Image(VipCard) { Stretches = true }.Fill().Hidden());
        Add(MyRankIndicator = new Image(OwnCard) { Stretches = true }.Fill().Hidden());
        // Here the medal starts at 312, past the rank's right edge at 306, so both can be read.
        Add(PrizeImage = new Image().Box(312, 16, 72, 72).Hidden());
        Add(Avatar = new ZLVAvatarLoader().Box(24, 40, 132, 132));
        Add(Rank = new Label(Fonts.Title(56).Left).Box(176, 24, 130, 64));
        Add(Username = new Label(Fonts.Name.Left).Box(176, 92, 208, 48));
        Add(new Row(8) { Align = Anchor.Left }
            .With(new Image(ArtFiles.Art("objects", "coin")).Sized(36))
            .With(Coin = new Label(Fonts.Counter.In(Theme.Lime)))
            .Pin(Anchor.TopLeft, 176, 150));
        Add(VipBadge = new Image(ArtFiles.Art("objects", "vip")).Box(24, 176, 60, 50).Hidden());
    }
}
