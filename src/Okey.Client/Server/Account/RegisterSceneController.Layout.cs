using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Account;

public sealed partial class RegisterSceneController
{
    static readonly Color Ground = Color.Hex(0x26174A);

    // The band that the hostess stands behind, as on the home screen.
    static readonly Sprite Dock = new BoxArt(new Gradient(Theme.Panel, Theme.Night), 0);

    Image Girl = null!;
    GameButton appleSignInBtn = null!;

    // The scene's own children, not a node made from the list. Drawn for 1920 x 1080: on another shape the lanterns hang from
    // the top, the hostess stands on the band at the foot, and the logo and the buttons stay in the middle.
    void Build() => this.With(new Node[]
    {
        new Image(Surfaces.EveningSky).Fill(),
        new Solid(Ground).AlongBottom(150),
        new Image(ArtFiles.Art("table", "skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        PictureFrame.Against(Anchor.Top,
            new Image(ArtFiles.Art("table", "lantern")).Box(500, 24, 105, 280),
            new Image(ArtFiles.Art("table", "lantern")).Box(1315, 24, 105, 280)),
        PictureFrame.Against(Anchor.BottomLeft, Girl = new Image().Box(40, 196, 520, 760).Hidden()),
        PictureFrame.Against(Anchor.Centre,
            new Image(ArtFiles.Art("table", "logo")).Box(620, 136, 680, 340),
            new GameButton("FACEBOOK İLE BAĞLAN", Hue.Teal, RegisterWithFacebook, ArtFiles.Glyph("link")) { Radius = 36, LabelSize = 48 }
                .Box(600, 520, 720, 150),
            appleSignInBtn = new GameButton("APPLE İLE GİRİŞ", Hue.Plum, RegisterWithApple) { Radius = 36, LabelSize = 48 }.Box(600, 520, 720, 150),
            new GameButton("MİSAFİR OLARAK OYNA", Hue.Green, RegisterAsGuest, ArtFiles.Glyph("play")) { Radius = 40, LabelSize = 52 }
                .Box(600, 700, 720, 168)),
        new Image(Dock).AlongBottom(144).With(new Solid(Theme.Gold).AlongTop(3)),
        PictureFrame.Against(Anchor.Bottom,
            new Label("Facebook ile bağlanırsan arkadaşlarınla oynar, hesabını her cihazda kullanırsın.", Fonts.Body.In(Theme.Lilac))
                .Box(360, 986, 1200, 44)),
    });
}
