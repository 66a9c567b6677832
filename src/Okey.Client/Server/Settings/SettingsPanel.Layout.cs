/*
 * Builds the settings window: a dimmer behind a centred panel with three switch rows, the action
 * buttons, two text links and a version label. Build creates the nodes and wires their handlers,
 * but leaves the switch values, the version text and the choice of account button to be filled in
 * later through the fields.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Settings;

public sealed partial class SettingsPanel
{
    static readonly Sprite VipBody = new BoxArt(new Gradient(Color.Hex(0x352C3C), Color.Hex(0x17121D)), 36, Theme.Brass, 5, new Shadow(18, 24, 0.6));

    Solid Dimmer = null!;
    Panel Container = null!;
    SettingRow SoundRow = null!, VibrateRow = null!, InviteRow = null!;
    GameButton FBButton = null!, LogoutButton = null!, DeleteButton = null!, RulesButton = null!;
    Label VersionText = null!;

    void Build()
    {
        this.Fill();
        Add(Dimmer = new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(Container = new Panel("AYARLAR", (880, 720), OnCloseClick, headerHeight: 104).Centred());
        // FBButton and LogoutButton share the box at (40, 472) and both start hidden, so at most
        // one may be shown at a time or they overlap.
        Container.With(
            SoundRow = new SettingRow("Ses").Box(40, 136, 380, 88),
            VibrateRow = new SettingRow("Titreşim").Box(40, 240, 380, 88),
            InviteRow = new SettingRow("Masa davetleri").Box(40, 344, 380, 88),
            new GameButton("DESTEK", Hue.Teal, ShowContactPanel, ArtFiles.Glyph("mail")).Box(460, 136, 380, 88),
            RulesButton = new GameButton("OYUN KURALLARI", Hue.Plum, ShowGameRules, ArtFiles.Glyph("help")).Box(460, 240, 380, 88),
            new GameButton("PROFİLİ DÜZENLE", Hue.Gold, ShowAvatarPanel, ArtFiles.Glyph("edit")).Box(460, 344, 380, 88),
            FBButton = new GameButton("FACEBOOK İLE BAĞLAN", Hue.Teal, OnFBConnectClick, ArtFiles.Glyph("link")).Box(40, 472, 380, 88).Hidden(),
            LogoutButton = new GameButton("ÇIKIŞ YAP", Hue.Red, OnFBLogoutClick, ArtFiles.Glyph("exit")).Box(40, 472, 380, 88).Hidden(),
            DeleteButton = new GameButton("HESABIMI SİL", Hue.Plum, OnDeleteAccountClick, ArtFiles.Glyph("trash")).Box(460, 472, 380, 88),
            Link("Gizlilik politikası", ShowPrivacy).Box(40, 600, 300, 64),
            Link("Kullanım koşulları", ShowConditions).Box(360, 600, 300, 64),
            VersionText = new Label(Fonts.Note.In(Theme.Muted)).Pin(Anchor.BottomRight, 40, 44));
    }

    /// <summary>
    /// The button gets its area from the caller's Box, so the tap target can be wider than the
    /// words.
    /// </summary>
    static Button Link(string text, Action onClick) => new Button(onClick)
        .With(new Label(text, Fonts.Note.In(Theme.Lilac)).Pin(Anchor.Left));

    /// <summary>
    /// Needs Container, so Build must have run; every type but VIP gets the standard panel, drawn
    /// for this header's height.
    /// </summary>
    void ApplyLook(ProfileType look) => Container.Sprite = look == ProfileType.VIP ? VipBody : Surfaces.Panel(Container.HeaderHeight);
}
