/*
 * Builds the node tree of the profile screen and keeps the nodes that the rest of the class
 * changes later. Everything hangs under Body, so that opening and closing can slide the dimmer,
 * the panel and both pop-ups as one. Buttons get their handlers here, while the privacy row and
 * the nickname pop-up are wired in OnStart.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Server.Settings;

namespace Okey.Client.Server.Profiles;

public sealed partial class AvatarPanel
{
    const double CarouselDrop = 302, ItemGap = 20;

    static readonly Sprite Blocker = new BoxArt(Theme.Shade.WithAlpha(0.6), BoxArt.Round);

    /// <summary>
    /// The fields from here on are filled by Build, which the constructor runs, so no later method
    /// meets the null they start with.
    /// </summary>
    Node Body = null!;
    Label coinText = null!, gemText = null!;
    ScrollView scrollRect = null!;
    Row content = null!;
    ZLVAvatarLoader ownAvatar = null!;
    AvatarResetPanel avatarResetPanel = null!;
    Image avatarThumbnail = null!, AvatarImage = null!, AvatarBlocker = null!;
    /// <summary>
    /// The setter of _dataChanged switches this button, so it must exist before that property is
    /// first set.
    /// </summary>
    GameButton SaveButton = null!;
    Image SaveIndicator = null!;
    Label NickNameText = null!;
    NickInputPanel nickNamePanel = null!;
    SettingRow PrivacyRow = null!;

    /// <summary>
    /// The three preview images share one spot: the blocker covers the loader's 260 square, and the
    /// pictures sit 6 inside it on each side, which leaves 248. They start hidden, so the player's
    /// present avatar shows until something is chosen.
    /// </summary>
    void Build()
    {
        this.Fill();
        Add(Body = new Node().Fill());
        Body.Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        var panel = Body.Add(new Panel("PROFİLİ DÜZENLE", (1480, 940), closeAvatarWindow, headerHeight: 104).Centred());
        // Only the counters' value labels are kept, for RefreshWallet to write; until then they
        // are empty.
        Counter coins, gems;
        panel.With(
            ownAvatar = new ZLVAvatarLoader { OpensProfile = false }.Box(90, 146, 260, 260),
            AvatarBlocker = new Image(Blocker).Box(90, 146, 260, 260).Hidden(),
            AvatarImage = new Image().Box(96, 152, 248, 248).Hidden(),
            avatarThumbnail = new Image().Box(96, 152, 248, 248).Hidden(),
            new GameButton("FOTOĞRAF SEÇ", Hue.Teal, ChoosePictureFromGallery, ArtFiles.Glyph("camera")).Box(60, 430, 320, 88),
            coins = new Counter(ArtFiles.Art("objects", "coin"), "", 300).Box(460, 140, 300, 76),
            gems = new Counter(ArtFiles.Art("objects", "gem"), "", 236).Box(790, 140, 236, 76),
            new Label("KULLANICI ADI", Fonts.Note.In(Theme.Lilac)).Pin(Anchor.TopLeft, 464, 236),
            new Image(Surfaces.Field()).Box(460, 272, 620, 88).With(NickNameText = new Label(Fonts.Name).Pin(Anchor.Left, 26)),
            new GameButton("DEĞİŞTİR", Hue.Plum, OnChangeNickNameButtonClick, ArtFiles.Glyph("edit")).Box(1100, 272, 320, 88),
            PrivacyRow = new SettingRow("Profilimi gizle").Box(460, 390, 620, 88),
            new Label("HAZIR AVATARLAR", Fonts.Heading.In(Theme.GoldLight)).Pin(Anchor.TopLeft, 64, 548),
            scrollRect = new ScrollView(content = new Row(ItemGap), Axis.Horizontal).Box(240, 590, 1000, 210),
            SaveButton = new GameButton("KAYDET", Hue.Green, SaveAvatar, ArtFiles.Glyph("check")).Box(550, 818, 380, 96),
            SaveIndicator = new Spinner().Sized(72).Spot(1000, 866).Hidden());
        (coinText, gemText) = (coins.Value, gems.Value);
        // Each scroll rescales the items, since their size depends on where they stand on the
        // screen.
        scrollRect.Scrolled += ScrollChanged;
        Body.Add(nickNamePanel = new NickInputPanel().Hidden());
        // Needs no Hidden, because its constructor already switches it off.
        Body.Add(avatarResetPanel = new AvatarResetPanel());
    }
}
