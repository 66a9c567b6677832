/*
 * Lays out the reward pop-up: a dimmer and a centred panel with avatar, crown, wings, rank, prize
 * and share button. The constructor runs Build; OnStart later writes the texts and has ShowHonours
 * choose crown and feathers by rank. Positions inside the panel count on its width of 900, so x =
 * 450 is the middle.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Leaderboards;

public sealed partial class LeaderboardRewardPopup
{
    const double PanelWidth = 900, PanelHeight = 720;

    static readonly Sprite Wing = ArtFiles.Art("objects", "wing");

    public Solid Dimmer { get; } = new Solid(Surfaces.Dimmer).Fill().Blocking();
    public Panel Container { get; private set; } = null!;
    public ZLVAvatarLoader Avatar { get; } = new ZLVAvatarLoader().Box(340, 190, 220, 220);
    public Image Crown { get; } = new Image().Box(385, 104, 130, 110).Turned(-8);
    public IReadOnlyList<Sprite> CrownSprites { get; } = [.. Enumerable.Range(1, 3).Select(rank => ArtFiles.Art("objects", "crown-" + rank))];
    /// <summary>
    /// The top feather comes first. Each right one mirrors its left partner about x = 450, as in
    /// 900 - 270 = 630, with the sign of the angle turned.
    /// </summary>
    public IReadOnlyList<Image> LeftWings { get; } = [Feather(270, 180, 150, 20), Feather(236, 232, 130, 0), Feather(214, 284, 110, -20)];
    public IReadOnlyList<Image> RightWings { get; } = [Feather(630, 180, 150, -20, right: true), Feather(664, 232, 130, 0, right: true), Feather(686, 284, 110, 20, right: true)];
    /// <summary>
    /// One set for each honoured rank: as drawn for the first, greyed for the second, tinted for
    /// the third. ShowHonours reads indexes 0 to 2 of the chosen set for both sides, so a set needs
    /// three sprites.
    /// </summary>
    public IReadOnlyList<Sprite> WingSprites0 { get; } = [Wing, Wing, Wing];
    public IReadOnlyList<Sprite> WingSprites1 { get; } = [new Greyed(Wing), new Greyed(Wing), new Greyed(Wing)];
    public IReadOnlyList<Sprite> WingSprites2 { get; } = [.. Enumerable.Repeat<Sprite>(new Tinted(Wing, Color.Hex(0xE29A66)), 3)];
    public Label HeaderText => Container.Title;
    public Label RankText { get; } = new Label(Fonts.Title(80)).Box(300, 404, 300, 96);
    public Label PrizeText { get; } = new(Fonts.Rounded(56).In(Theme.Lime).Outlined(Theme.Night));

    void Build()
    {
        this.Fill();
        Add(Dimmer);
        // The title stays empty until OnStart writes the league into it.
        Add(Container = new Panel("", (PanelWidth, PanelHeight), Close, headerHeight: 104).Centred());
        Container.With(
            new Image(ArtFiles.Art("objects", "rays")) { Tint = Color.White.WithAlpha(0.5) }.Box(210, 70, 480, 480),
            LeftWings[0], LeftWings[1], LeftWings[2],
            RightWings[0], RightWings[1], RightWings[2],
            Avatar,
            Crown,
            RankText,
            new Row(14)
            {
                new Image(ArtFiles.Art("objects", "gem")).Sized(64),
                PrizeText,
            }.Pin(Anchor.Top, 0, 506),
            new GameButton("PAYLAŞ", Hue.Teal, Share, ArtFiles.Glyph("share")).Box(300, 604, 300, 88));
    }

    // A feather of a wing, its root at the avatar; those on the right are the left ones turned round.
    static Image Feather(double centreX, double centreY, double width, double degrees, bool right = false)
    {
        var feather = new Image().Sized(width, width * 0.8).Spot(centreX, centreY).Turned(degrees).Hidden();
        // The negative x scale flips the picture, so that one wing drawing serves both sides.
        if (right)
            feather.Scale = (-1, 1);
        return feather;
    }
}
