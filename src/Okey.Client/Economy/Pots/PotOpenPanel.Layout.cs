/*
 * Lays out the reward-pot pop-up as one node tree. The constructor calls Build before anything
 * else, and each field is filled as its node is created, so the entrance, reveal and closing code
 * can use them without null checks.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Pots;

public sealed partial class PotOpenPanel
{
    Button FullCloseBtn = null!;
    Image BackLight = null!;
    Sparkles ParticleImage = null!;
    Label HeaderText = null!;
    PotPanel Pot = null!;
    Node RewardPanel = null!;
    /// <summary>
    /// RewardCount is a child of AmountPlate, so a reward without an amount, such as VIP, hides
    /// both when ShowReward switches the plate off.
    /// </summary>
    Image RewardImage = null!, AmountPlate = null!;
    Label RewardHeader = null!, RewardCount = null!;
    GameButton OpenBtn = null!, NextBtn = null!, CloseBtn = null!;

    Image PotLight => Pot.PotLight;

    /// <summary>
    /// The three buttons share one place, so no two may be active together: OpenBtn until the
    /// answer comes, NextBtn while rewards remain, CloseBtn on the last.
    /// </summary>
    void Build() => this.Fill().With(
        new Solid(RewardStage.Dimmer).Fill().Blocking(),
        FullCloseBtn = new Button(ClosePopup).Fill(),
        BackLight = new Image(RewardStage.Light) { Tint = Theme.GoldLight.WithAlpha(0.6) }.Sized(RewardStage.LightSide).Centred(0, 40),
        ParticleImage = new Sparkles(),
        HeaderText = new Label(Fonts.Title(64)).Centred(0, 390),
        Pot = new PotPanel().Sized(560).Centred(0, 40),
        RewardPanel = new Node().Sized(900, 600).Centred(0, 50).With(
            new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.7))).Sized(520).Centred(0, 10),
            RewardHeader = new Label(Fonts.Title(64)).Centred(0, 240),
            RewardImage = new Image().Sized(300).Centred(0, 10),
            AmountPlate = new Image(RewardStage.AmountPlate).Sized(420, 100).Centred(0, -210).With(
                RewardCount = new Label(Fonts.Heavy(60).In(Theme.GoldLight).Outlined(Theme.TitleOutline)).Centred())),
        OpenBtn = new GameButton("ÇANAĞI AÇ", Hue.Green, OnOpenClick).Sized(440, 120).Centred(0, -390),
        NextBtn = new GameButton("DEVAM", Hue.Gold, OnNextClick).Sized(440, 120).Centred(0, -390).Hidden(),
        CloseBtn = new GameButton("TAMAM", Hue.Green, OnCloseClick).Sized(440, 120).Centred(0, -390).Hidden());
}
