/*
 * Lays out the level-up pop-up and plays its entrance. The constructor runs Build, and OnStart
 * runs PlayIntro once the level text is set. The last tween of the intro calls LetItClose, and
 * until then Close does nothing.
 */
using Okey.Client.Economy.Pots;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Levels;

public sealed partial class LevelUpPanel
{
    static readonly Sprite LevelStar = new StarArt(new Gradient(Theme.LevelBlue, Theme.Cobalt), Theme.GoldLight, 10);

    Image Rays = null!, Star = null!, UnlockedItemImage = null!;
    Label LevelText = null!, UnlockText = null!;
    Node Heading = null!, Buttons = null!;

    /// <summary>
    /// The two buttons sit in one node so that the intro can fade them together and Sharing can
    /// hide them together. Each is 400 wide and centred at 220 to either side, which leaves a gap
    /// of 40 between them.
    /// </summary>
    void Build() => this.Fill().With(
        new Solid(RewardStage.Dimmer).Fill().Blocking(),
        Rays = new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.Sky.WithAlpha(0.55) }.Sized(1180).Centred(0, 40),
        new Sparkles(),
        Heading = new Node().Sized(1200, 200).Centred(0, 370).With(
            new Label("TEBRİKLER!", Fonts.Title(88)).Centred(0, 30),
            new Label("YENİ SEVİYEYE ULAŞTIN", Fonts.Heading.In(Theme.Sky).Outlined(Theme.TitleOutline)).Centred(0, -50)),
        Star = new Image(LevelStar).Sized(400).Centred(0, 40).With(
            new Label("SEVİYE", Fonts.Name.In(Theme.GoldLight).Outlined(Theme.TitleOutline)).Centred(0, 86),
            LevelText = new Label(Fonts.Title(120)).Centred(0, -10)),
        UnlockedItemImage = new Image().Sized(500).Centred(560, 100),
        UnlockText = new Label(Fonts.Title(52)).Centred(560, -230),
        Buttons = new Node().Sized(900, 120).Centred(0, -390).With(
            new GameButton("PAYLAŞ", Hue.Teal, Share, ArtFiles.Glyph("share")).Sized(400, 120).Centred(-220, 0),
            new GameButton("TAMAM", Hue.Green, Close).Sized(400, 120).Centred(220, 0)));

    void PlayIntro()
    {
        // The start values are set before any tween, as the delayed parts would otherwise stand at
        // full size until their turn.
        Alpha = 0;
        Star.Scale = Heading.Scale = UnlockedItemImage.Scale = Vec.Zero;
        Buttons.Alpha = 0;
        this.FadeTo(1, 0.3);
        Star.ScaleTo(1, 0.6, Ease.OutBack).Delay(0.2);
        Heading.ScaleTo(1, 0.4, Ease.OutBack).Delay(0.5);
        UnlockedItemImage.ScaleTo(1, 0.5, Ease.OutBack).Delay(0.8);
        // The buttons are fully in after 1.0 + 0.3 = 1.3 seconds, and only then can the pop-up be
        // closed.
        Buttons.FadeTo(1, 0.3).Delay(1.0).Then(LetItClose);
    }
}
