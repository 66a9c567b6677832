/*
 * Lays out the VIP greeting and plays its entrance. The constructor runs Build, SetData fills the
 * header, the gold and the badge, and OnStart runs PlayIntro. The intro ends by calling
 * SetCanClose, without which Close does nothing.
 */
using Okey.Client.Economy.Pots;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Levels;

public sealed partial class VIPEnabledPanel
{
    Node SelfCG = null!, Heading = null!;
    Image Rays = null!, VIPImage = null!, CoinPanel = null!;
    Label HeaderText = null!, CoinText = null!;
    GameButton CloseButton = null!;

    /// <summary>
    /// All parts hang under SelfCG, so fading that one node brings the whole pop-up in or out. The
    /// coin and its amount share a centred row inside CoinPanel, and SetData hides the plate with
    /// both when there is no gold.
    /// </summary>
    void Build() => this.Fill().With(
        SelfCG = new Node().Fill().With(
            new Solid(RewardStage.Dimmer).Fill().Blocking(),
            Rays = new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.6) }.Sized(1180).Centred(0, 40),
            new Sparkles(),
            Heading = new Node().Sized(1200, 200).Centred(0, 370).With(
                HeaderText = new Label(Fonts.Title(80)).Centred(0, 30),
                new Label("VIP ÜYELİĞİN BAŞLADI!", Fonts.Heading.In(Theme.GoldLight).Outlined(Theme.TitleOutline)).Centred(0, -50)),
            VIPImage = new Image(ArtFiles.Art("objects", "vip")).Sized(400).Centred(0, 50),
            CoinPanel = new Image(RewardStage.AmountPlate).Sized(460, 100).Centred(0, -220).With(
                new Row(14).Centred().With(
                    new Image(ArtFiles.Art("objects", "coin")).Sized(64),
                    CoinText = new Label(Fonts.Heavy(56).In(Theme.GoldLight).Outlined(Theme.TitleOutline)))),
            CloseButton = new GameButton("TAMAM", Hue.Green, Close).Sized(440, 120).Centred(0, -390)));

    void PlayIntro()
    {
        SelfCG.Alpha = 0;
        // The parts start at nothing because their tweens are staggered: the coin plate, for one,
        // waits 0.8 seconds and must not be seen before.
        VIPImage.Scale = Heading.Scale = CoinPanel.Scale = Rays.Scale = Vec.Zero;
        CloseButton.Alpha = 0;
        SelfCG.FadeTo(1, 0.3);
        Rays.ScaleTo(1, 0.6, Ease.OutQuad).Delay(0.2);
        VIPImage.ScaleTo(1, 0.6, Ease.OutBack).Delay(0.3);
        Heading.ScaleTo(1, 0.4, Ease.OutBack).Delay(0.6);
        CoinPanel.ScaleTo(1, 0.4, Ease.OutBack).Delay(0.8);
        // The button is fully in after 1.3 seconds, and the same moment makes the panel closable,
        // by button or back key.
        CloseButton.FadeTo(1, 0.3).Delay(1.0).Then(SetCanClose);
    }
}
