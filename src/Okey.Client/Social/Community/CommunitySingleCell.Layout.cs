/*
 * Builds the community tile's node tree and dresses it for the player it holds. Build runs from
 * the constructor and fills the node fields, which SetData writes to each time the tile is given a
 * player. SetData stores the profile first, then calls SetDeck for the rack and tiles and, at its
 * end, SetVisual for the VIP or plain look. DidTap runs SetVisual again before it reports the tap.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Social.Community;

public sealed partial class CommunitySingleCell
{
    /// <summary>
    /// Five tiles of 52 with four gaps of 6 take 284 of the deck's width of 376.
    /// </summary>
    const double AvatarSide = 176, TileWidth = 52, TileGap = 6;
    const int PlainRack = 1;

    /// <summary>
    /// Static, so the tiles share these sprites; SetVisual picks the plain or the VIP one.
    /// </summary>
    static readonly Sprite BandNormal = new BoxArt(new Gradient(Theme.Violet, Theme.PanelLight), 18, Theme.Edge, 2);
    static readonly Sprite BandVip = new BoxArt(Theme.Brass, 18, Theme.BrassDark, 2);
    static readonly Sprite VipBackground = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 28, Theme.Brass, 4);
    static readonly Sprite SuccessNormal = Surfaces.Plate(18);
    static readonly Sprite SuccessVip = new BoxArt(Color.Black.WithAlpha(0.5), 18, Theme.GoldLight.WithAlpha(0.5), 2);

    CommunityAvatarLoader avatarLoader = null!;
    Image BG = null!, NameBand = null!, SuccessBG = null!, playerDeck = null!, onlineIcon = null!;
    Tag VipBadge = null!;
    Label playerName = null!, lastSeenOrGameState = null!, gold = null!, level = null!;
    ProgressBar winRate = null!;
    readonly Image[] playerCards = new Image[5];

    void Build()
    {
        this.With(
            BG = new Image(Surfaces.Card()).Fill(),
            new Button(DidTap).Fill(),
            avatarLoader = new CommunityAvatarLoader().Sized(AvatarSide).At(Anchor.Top, 0, -28 - AvatarSide / 2),
            onlineIcon = new Image(SpriteCatalogue.Online).Sized(34).At(Anchor.Top, 62, -192),
            VipBadge = new Tag("VIP", Hue.Gold).Pin(Anchor.TopLeft, 18, 18),
            NameBand = new Image(BandNormal) { Stretches = true }.At(Anchor.Top, 0, -252).Sized(376, 60).With(
                playerName = new Label(Fonts.Name) { MaxWidth = 352 }.Centred()),
            lastSeenOrGameState = new Label(Fonts.Note.In(Theme.Lilac)).At(Anchor.Top, 0, -310),
            SuccessBG = new Image(SuccessNormal) { Stretches = true }.At(Anchor.Top, 0, -362).Sized(376, 56).With(
                new Label("BAŞARI", Fonts.Note.In(Theme.Lilac)).Pin(Anchor.Left, 18),
                winRate = new ProgressBar().Pin(Anchor.Right, 14).Sized(220, 32)),
            new Image(ArtFiles.Art("objects", "coin")).Sized(40).At(Anchor.Top, -158, -420),
            gold = new Label(Fonts.Counter.In(Theme.GoldLight)) { MaxWidth = 170 }.Pivoted(Anchor.Left).At(Anchor.Top, -132, -420),
            new Image(ArtFiles.Art("objects", "level-star")).Sized(44).At(Anchor.Top, 72, -420),
            level = new Label(Fonts.Counter.In(Theme.Sky)) { MaxWidth = 100 }.Pivoted(Anchor.Left).At(Anchor.Top, 100, -420),
            playerDeck = new Image { Stretches = true }.At(Anchor.Top, 0, -500).Sized(376, 104));
        // Tile 2 sits in the middle: with a step of 58 the offsets are -116, -58, 0, 58 and 116.
        // The 2 depends on there being five tiles.
        for (var i = 0; i < playerCards.Length; i++)
            playerDeck.Add(playerCards[i] = new Image().Sized(TileWidth, 72).Centred((i - 2) * (TileWidth + TileGap), 6));
    }

    /// <summary>The player's rack skin with four tiles and a false joker in the player's tile theme.</summary>
    void SetDeck()
    {
        var bundle = AssetBundleManager.Instance;
        // Without the bundle the rack and tiles keep the sprites they had.
        if (bundle is null)
            return;
        // The profile must be set by now, or this throws; SetData assigns it before the call.
        var (rack, theme) = (Id(profile!.Cue, PlainRack), Id(profile.Card, CardPanel.PlainTheme));
        playerDeck.Sprite = bundle.GetSprite("item_large_" + rack);
        // One face for each entry of playerCards; a sixth would run past the array. Theme 3 makes
        // the first name brick_1_1_3.
        string[] faces = ["brick_1_1_", "brick_2_2_", "brick_3_3_", "brick_4_4_", "joker_"];
        for (var i = 0; i < faces.Length; i++)
            playerCards[i].Sprite = bundle.GetSprite(faces[i] + theme);
    }

    /// <summary>
    /// Only a missing item takes the fallback, an id of 0 stays 0. The digits go into sprite names,
    /// so they must not vary with the culture.
    /// </summary>
    static string Id(Item? item, int fallback) => (item?.Id ?? fallback).ToString(System.Globalization.CultureInfo.InvariantCulture);

    void SetVisual()
    {
        var vip = profile?.isVip == true;
        // Both looks are set in full each time, since a tile that showed a VIP may get a plain
        // player next.
        BG.Sprite = vip ? VipBackground : Surfaces.Card();
        VipBadge.Active = vip;
        NameBand.Sprite = vip ? BandVip : BandNormal;
        playerName.Color = vip ? Color.Black : Color.White;
        SuccessBG.Sprite = vip ? SuccessVip : SuccessNormal;
    }
}
