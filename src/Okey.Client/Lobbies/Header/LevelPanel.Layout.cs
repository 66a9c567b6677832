/*
 * Lays out the player's header panel at fixed coordinates. The constructor calls Build once, and
 * Build assigns the properties that UpdateProfile and UpdateXP later write to, so it has to run
 * before either.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Header;

public sealed partial class LevelPanel
{
    public const double PanelWidth = 480, PanelHeight = 100;

    static readonly Sprite Star = new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight);

    void Build()
    {
        Size = (PanelWidth, PanelHeight);
        // The plate spans 40 to 480, the panel's full width, so the avatar added after it overlaps
        // its first 60 units.
        Add(new Image(Surfaces.Plate(28)).Box(40, 4, 440, 92));
        Add(AvatarLoader = new ZLVAvatarLoader().Box(0, 0, 100, 100));
        Add(new Image(Star)
        {
            (LevelText = new Label(Fonts.Rounded(28).Outlined(Theme.Cobalt.Mix(Color.Black, 0.4))).Centred()),
        }.Box(109, 22, 54, 54));
        Add(UsernameText = new Label(Fonts.Name.Left).Box(172, 6, 240, 44));
        Add(VIPBadge = new Image(ArtFiles.Art("objects", "vip")).Box(420, 8, 48, 40).Hidden());
        Add(XPBar = new ProgressBar().Box(172, 52, 288, 32));
        Add(notificationIcon = new Badge().Pin(Anchor.TopLeft, 74, 0).Hidden());
    }
}
